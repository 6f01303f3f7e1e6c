using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.Generation;

/// <summary>One attempt to link chambers into a tree whose links neither double back, cross nor graze.</summary>
/// <param name="allChambers">Unlinked chambers, the start first.</param>
/// <param name="closestChamber">How many of the nearest valid chambers a link chooses from.</param>
/// <param name="chamberRadius">How close a link may pass to another chamber of the usual size.</param>
public sealed class ChamberLinker(List<Chamber> allChambers, int closestChamber, float chamberRadius)
{
    private const float SmallestAngle = 15;

    private readonly List<Chamber> _pool = allChambers[1..];
    private readonly List<Chamber> _visitedChambers = [allChambers[0]];

    public int LeftOver => _pool.Count;

    public void DepthFirstSearch()
    {
        for (var current = allChambers[0]; current is not null;)
        {
            var candidates = GetClosestAvailableChambers(current, closestChamber);
            current = candidates.Count > 0 ? Link(current, Host.Random.Pick(candidates)) : current.parent;
        }
    }

    /// <summary>Joins what the search left over by the shortest links that the floors allow, unchecked.</summary>
    public void LinkLeftOvers()
    {
        while (ShortestAllowedLink() is ({ } from, { } to))
        {
            Link(from, to);
        }
    }

    // Floors are joined through their bosses alone.
    private static bool MayLeadTo(Chamber from, Chamber to) => to.floor == from.floor + (from.isBoss ? 1 : 0);

    private static bool ValidAngle(Chamber current, Chamber candidate)
    {
        bool IsClearOf(Chamber other) => SmallestAngle
            <= LinkGeometry.Angle(candidate.position - current.position, other.position - current.position);

        return current.parent is null || (IsClearOf(current.parent) && current.children.TrueForAll(IsClearOf));
    }

    private (Chamber? From, Chamber? To) ShortestAllowedLink() => _visitedChambers
        .SelectMany(from => _pool.Where(to => MayLeadTo(from, to)).Select(to => (From: from, To: to)))
        .OrderBy(link => Vector2.DistanceSquared(link.From.position, link.To.position))
        .FirstOrDefault();

    private Chamber Link(Chamber from, Chamber to)
    {
        to.parent = from;
        to.parentPosition = from.position;
        from.children.Add(to);
        _pool.Remove(to);
        _visitedChambers.Add(to);
        return to;
    }

    private List<Chamber> GetClosestAvailableChambers(Chamber current, int count) =>
    [
        .. _pool
            .Where(candidate => MayLeadTo(current, candidate))
            .OrderBy(candidate => Vector2.DistanceSquared(current.position, candidate.position))
            .Where(candidate => ValidAngle(current, candidate)
                && !LinesCrossVisitedChambers(current, candidate)
                && !LinesGetCloseToVisitedChambers(current, candidate))
            .Take(count),
    ];

    private bool LinesCrossVisitedChambers(Chamber current, Chamber candidate) => _visitedChambers.Exists(other =>
        other.parent is not null
        && LinkGeometry.LinesIntersect(current.position, candidate.position, other.position, other.parentPosition));

    // A boss is drawn larger than the others, and a link that passed under it would seem to lead there.
    private bool LinesGetCloseToVisitedChambers(Chamber current, Chamber candidate) => allChambers.Exists(other =>
        other != current
        && other != candidate
        && LinkGeometry.DistanceToSegment(other.position, current.position, candidate.position)
            < chamberRadius * ChamberInitializer.ScaleOf(other));
}
