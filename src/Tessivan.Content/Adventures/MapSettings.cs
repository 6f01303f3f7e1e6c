using Tessivan.Game.Run.MapMaker.Generation;

namespace Tessivan.Content.Adventures;

/// <summary>The map of each kind of run, as a click handler for the button that starts it.</summary>
public static class MapSettings
{
    /// <summary>The map of whichever adventure is chosen at the click.</summary>
    public static SetMapData Adventure() => For(isAdventure: true);

    public static SetMapData Daily() => For(isAdventure: false, chambers: 24, floors: 3, elitesPerFloor: 1);

    public static SetMapData Custom() => For(isAdventure: false, chambers: 27, floors: 3, elitesPerFloor: 1);

    private static SetMapData For(bool isAdventure, int chambers = 0, int floors = 0, int elitesPerFloor = 0) => new()
    {
        isAdventure = isAdventure,
        chambers = chambers,
        floors = floors,
        totalRandomElitesPerFloor = elitesPerFloor,
        adventurePlan = Assets.Adventures.Plan,
        totalChambersSo = Assets.Map.Chambers,
        totalFloorsSo = Assets.Map.Floors,
        totalRandomElitesPerFloorSo = Assets.Map.RandomElitesPerFloor,
        isSetForcedEliteSo = Assets.Map.HasForcedElites,
        isDoubleBossSo = Assets.Map.HasDoubleBoss,
        isAdventureSo = Assets.Run.IsAdventure,
    };
}
