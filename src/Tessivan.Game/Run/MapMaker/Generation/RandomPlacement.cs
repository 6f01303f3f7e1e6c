/*
 * Grows a cluster of positions from the origin, spawns a chamber at each and raises the event on
 * which ChamberUsher builds the map. Spawning follows ascending X because ChamberUsher takes a
 * child's index as its id, which puts the start at the left and the last boss at the right. When
 * the tracker already holds chambers, nothing is placed and they are only announced as ready.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.Generation;

/// <summary>Scatters the chambers of a run that has no map yet, each a step away from an earlier one.</summary>
public sealed class RandomPlacement : Component
{
    public required ProgressTrackerSO progressTrackerSo;
    public required Func<SceneObject> chamberTemplate;
    public required IntSO totalChambers;
    public required Vector3SO mapSize;
    public required int mapPadding;
    public required float birthDistance;
    /// <summary>
    /// Must not exceed birthDistance: a candidate lies at most that far from the position it grew
    /// from, so it would be refused every time.
    /// </summary>
    public required float repulsionDistance;

    /// <summary>The object of the <see cref="ChamberUsher"/>, which has no other children.</summary>
    public required SceneObject parent;

    public required int maxAttempts;
    public required CSharpEventSO chambersRandomlyGeneratedEvent;

    /// <summary>Replaces the parent's children by new chambers, centred on it and ordered from left to right.</summary>
    public void PlaceChambers()
    {
        List<Vector2> positions = [Vector2.Zero];
        for (var i = 1; i < totalChambers.Value; i++)
        {
            AddPosition(positions);
        }

        var (min, max) = (positions.Aggregate(Vector2.Min), positions.Aggregate(Vector2.Max));
        // With X from -3 to 5 and a padding of 2 the width is 10; subtracting the midpoint 1 below
        // puts the outermost chambers at -4 and 4, which leaves 1 on each side.
        mapSize.Value = new Vector3(max - min + new Vector2(mapPadding), 0);

        parent.Children.ToList().ForEach(child => child.Destroy());
        foreach (var position in positions.OrderBy(position => position.X))
        {
            SceneObject.Spawn(chamberTemplate, parent).Transform.LocalPosition = position - ((min + max) / 2);
        }
    }

    protected override void OnStart()
    {
        if (progressTrackerSo.chambers.Count > 0)
        {
            progressTrackerSo.MarkChambersReady();
            return;
        }

        PlaceChambers();
        chambersRandomlyGeneratedEvent.Raise(null);
    }

    private static Vector2 RandomDirection()
    {
        var point = Host.Random.InsideUnitCircle();
        return point.Length() > 1e-5f ? point / point.Length() : Vector2.Zero;
    }

    private void AddPosition(List<Vector2> positions)
    {
        for (var attempt = 0; attempt <= maxAttempts; attempt++)
        {
            var candidate = Host.Random.Pick(positions) + (RandomDirection() * birthDistance);
            if (positions.TrueForAll(other => Vector2.Distance(other, candidate) >= repulsionDistance))
            {
                positions.Add(candidate);
                return;
            }
        }

        // The position is given up and the map gets one chamber fewer, which ChamberUsher allows
        // for by counting the children instead of reading totalChambers.
        Log.Error("Too many attempts!");
    }
}
