using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>
/// Counts as the open menu unless there is one, so that keys and pads leave the cards alone, and lets go of a card
/// that the pointer holds, which goes back to the hand as if dropped outside the battlefield.
/// </summary>
internal sealed class Interruption : Component
{
    private readonly BoolSO _flag = new("interruption");

    protected override void OnEnable()
    {
        Host.Events.LetGoOfPointer();
        if (!Assets.Interface.OpenMenu.HasData)
        {
            Assets.Interface.OpenMenu.SetBool(_flag);
        }
    }

    protected override void OnDisable()
    {
        foreach (var holder in new[] { Assets.Interface.OpenMenu, Assets.Interface.BackgroundMenu })
        {
            if (holder.HasReference(_flag))
            {
                holder.ClearBool();
            }
        }
    }
}
