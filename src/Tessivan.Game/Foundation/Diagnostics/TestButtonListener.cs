using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Buttons;

namespace Tessivan.Game.Foundation.Diagnostics;

/// <summary>A developer's probe that logs when its button is enabled and clicked.</summary>
public sealed class TestButtonListener : CustomButton
{
    public override void OnClick() => Log.Info(SceneObject.Name);

    protected override void OnEnable()
    {
        base.OnEnable();
        Log.Info(SceneObject.Name + " enabled");
    }
}
