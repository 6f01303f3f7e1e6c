using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Layout.Backgrounds;

/// <summary>Asks backgrounds to fit themselves again whenever its own rectangle changes size.</summary>
public sealed class RequestResize : Component
{
    public required CSharpEventSO resizeBackground;

    protected override void OnRectResized() => resizeBackground.Raise(null);
}
