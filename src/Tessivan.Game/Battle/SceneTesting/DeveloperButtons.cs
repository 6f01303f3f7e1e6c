using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.SceneTesting;

/// <summary>Opens the animation test scene, without the loading screen and without saving.</summary>
public sealed class GoToTestAnimScene : CustomButton
{
    public override void OnClick() => Host.Scenes.LoadAsync("TestingAnimsScene");
}

/// <summary>Runs its response on every so-many-th click.</summary>
public sealed class HiddenButton : CustomButton
{
    public Action? onLaunch;
    public required int threshold;

    private int _counter;

    public override void OnClick()
    {
        CustomLog.Log($"{++_counter}");
        if (_counter >= threshold)
        {
            CustomLog.Log("launching!");
            onLaunch?.Invoke();
            _counter = 0;
        }
    }
}

/// <summary>Switches developer mode on at the seventh click.</summary>
public sealed class DevModeButton : CustomButton
{
    private const int ClicksIgnored = 6;

    public required BoolSO devMode;

    private int _counter;

    public override void OnClick()
    {
        CustomLog.Log($"{_counter++}");
        if (_counter > ClicksIgnored)
        {
            devMode.Value = true;
        }
    }
}
