using Tessivan.Engine.Hosting;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Buttons;

/// <summary>Raises an event with its object when that is clicked, unless the interface covers it.</summary>
public sealed class EntityColliderClick : RaycastButton
{
    public required CSharpEventSO OnEntityClicked;

    public override void LaunchClick()
    {
        if (!Helpers.IsPointerOverUIObject(Host.Events))
        {
            OnEntityClicked.Raise(SceneObject);
        }
    }
}
