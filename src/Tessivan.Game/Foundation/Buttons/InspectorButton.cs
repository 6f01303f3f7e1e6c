using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Buttons;

/// <summary>Asks for an entity to be inspected when its object is clicked.</summary>
public sealed class InspectorButton : RaycastButton
{
    public required CSharpEventSO InspectEntityEvent;
    public SceneObject? entityToInspect;

    public override void LaunchClick()
    {
        if (entityToInspect is null)
        {
            Log.Info("No entity to inspect!");
            return;
        }

        InspectEntityEvent.Raise(entityToInspect);
    }
}
