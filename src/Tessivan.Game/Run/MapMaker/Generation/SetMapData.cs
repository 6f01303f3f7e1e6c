/*
 * Copies one set of map settings into shared variables when the button is clicked. The set comes
 * from the button's own fields, or from the plan's current adventure if isAdventure is on. Until
 * the click the variables keep whatever they held.
 */
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.Generation;

/// <summary>Hands the map settings of the run that its button starts to the map's variables.</summary>
public sealed class SetMapData : CustomButton
{
    public bool isAdventure;
    public int chambers;
    public int floors;
    public int totalRandomElitesPerFloor;
    public bool isSetForcedElite;
    public bool isDoubleBoss;
    public required AdventurePlan adventurePlan;
    public required IntSO totalChambersSo;
    public required IntSO totalFloorsSo;
    public required IntSO totalRandomElitesPerFloorSo;
    public required BoolSO isSetForcedEliteSo;
    public required BoolSO isDoubleBossSo;
    public required BoolSO isAdventureSo;

    public override void OnClick()
    {
        // Null outside an adventure, which makes each ?? below fall back to the button's own
        // field.
        AdventureDetails? adventure = isAdventure ? adventurePlan.CurrentAdventure : null;
        isAdventureSo.Value = isAdventure;
        totalChambersSo.Value = adventure?.totalChambers ?? chambers;
        totalRandomElitesPerFloorSo.Value = adventure?.totalRandomElitesPerFloor ?? totalRandomElitesPerFloor;
        // An adventure gets a single floor whatever the button says: with floors at 3, 1 is
        // written.
        totalFloorsSo.Value = isAdventure ? 1 : floors;
        isSetForcedEliteSo.Value = adventure?.setForcedElites ?? isSetForcedElite;
        isDoubleBossSo.Value = adventure?.doubleBoss ?? isDoubleBoss;
    }
}
