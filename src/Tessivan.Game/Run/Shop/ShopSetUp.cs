using Tessivan.Engine.Scenes;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Shop;

/// <summary>Marks the chamber in play as a shop, for the return to the map to record.</summary>
public sealed class ShopSetUp : Component
{
    public required ChamberChoiceSO chamberChoice;

    protected override void OnCreate() => chamberChoice.chamberChoiceDetails = new(ChamberChoice.Shop);
}
