using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Menus.Developer;

/// <summary>Opens a scene at once, without the loading screen and without saving.</summary>
public sealed class TestGoToScene : CustomButton
{
    public required string sceneName;

    public override void OnClick() => Host.Scenes.LoadAsync(sceneName);
}
