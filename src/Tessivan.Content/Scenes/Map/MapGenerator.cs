/*
 * Sets up one object whose two components share the run's record and a signal of their own. The
 * placement lays chambers out, and the usher holds both that signal and the placement's own
 * method, so that it can have them laid out again.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.MapMaker.Generation;

namespace Tessivan.Content.Scenes.Map;

/// <summary>The unseen object that makes the run's map, or announces the one that the run already has.</summary>
public static class MapGenerator
{
    public static SceneObject Build()
    {
        var generator = new SceneObject("Map Generator");
        // Both components must be given this same instance, or a signal from one would not reach
        // the other.
        var placed = new CSharpEventSO("chambersRandomlyGenerated");
        var placement = new RandomPlacement
        {
            progressTrackerSo = Assets.Run.Record,
            chamberTemplate = () => new SceneObject("Chamber"),
            totalChambers = Assets.Map.Chambers,
            mapSize = Assets.Map.Size,
            mapPadding = 16,
            birthDistance = 2.4f,
            repulsionDistance = 2.2f,
            parent = generator,
            maxAttempts = 1000,
            chambersRandomlyGeneratedEvent = placed,
        };
        // The adventure's least choices are read once, as the object is built; outside an
        // adventure the figure is 0 and the plan is not touched.
        return generator.With(placement, new ChamberUsher
        {
            chamberRadius = 0.9f,
            progressTrackerSo = Assets.Run.Record,
            forcedElite = Assets.Run.UnfoughtElite,
            forcedBoss = Assets.Run.UnfoughtBoss,
            chambersRandomlyGeneratedEvent = placed,
            totalFloors = Assets.Map.Floors,
            totalRandomElitesPerFloor = Assets.Map.RandomElitesPerFloor,
            setForcedElites = Assets.Map.HasForcedElites,
            doubleEndBoss = Assets.Map.HasDoubleBoss,
            placeAfresh = placement.PlaceChambers,
            leastChoices = Assets.Run.IsAdventure.Value ? Assets.Adventures.Plan.CurrentAdventure.leastChoices : 0,
        });
    }
}
