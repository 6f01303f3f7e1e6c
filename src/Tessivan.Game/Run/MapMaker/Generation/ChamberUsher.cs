/*
 * Turns the children of its object into linked chambers and hands them to the progress tracker.
 * The generated event starts GenerateMap, which links the chambers, assigns elites and counts the
 * choices, repeating all three until the map passes or the attempts run out. A child's index
 * becomes its chamber's id, and the ids decide the start, the bosses and the floors, so the order
 * of the children matters. Every linking attempt rebuilds _allChambers, which the later steps then
 * modify and read.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.Generation;

/// <summary>Makes the placed objects under it into the run's map: floors, bosses, links and elites.</summary>
public sealed class ChamberUsher : Component
{
    private const int MostAttempts = 1001;

    // A placement that can be linked nearly always is within a few attempts; some cannot be at all.
    private const int AttemptsPerPlacement = 25;

    /// <summary>
    /// Counted in links back from the boss: 1 marks its parent, 2 the parent of that, and 0 marks
    /// none.
    /// </summary>
    public int forcedEliteDistanceFromBoss = 2;
    public float chamberRadius = 0.5f;
    public int closestChamber = 3;
    public required ProgressTrackerSO progressTrackerSo;
    public required ChamberStateSO forcedElite;
    public required ChamberStateSO forcedBoss;
    public required CSharpEventSO chambersRandomlyGeneratedEvent;
    public required IntSO totalFloors;
    public required IntSO totalRandomElitesPerFloor;
    public required BoolSO setForcedElites;
    public required BoolSO doubleEndBoss;

    /// <summary>
    /// How many chambers, at least, must lead on to chambers of different kinds: a fight or an elite, a fight or the
    /// boss. A map with fewer is made again.
    /// </summary>
    public int leastChoices;

    /// <summary>Scatters the objects anew when they will not link.</summary>
    public Action? placeAfresh;

    private List<Chamber> _allChambers = [];

    /// <summary>
    /// With 20 chambers and 3 bosses the ids are 5, 11 and 19, the last floor taking the remainder
    /// of the division; a double end boss adds 18.
    /// </summary>
    public static List<int> GetBossChamberIds(int totalChambers, int numBosses, bool doubleEndBoss)
    {
        List<int> ids = doubleEndBoss ? [totalChambers - 1, totalChambers - 2] : [totalChambers - 1];
        for (var floor = 1; floor < numBosses; floor++)
        {
            ids.Add((floor * (totalChambers / numBosses)) - 1);
        }

        ids.Sort();
        return ids;
    }

    /// <summary>
    /// Takes the first boss at or after the id, so the list must be ascending. With bosses 5, 11,
    /// 18 and 19, chamber 6 is on floor 1, and 19 is alone on floor 3, reached only through boss
    /// 18. An id past the last boss gives -1.
    /// </summary>
    public static int GetChamberFloor(List<int> bossChamberIds, int chamberId) =>
        bossChamberIds.FindIndex(boss => boss >= chamberId);

    public void GenerateMap()
    {
        // Unsubscribed first, so that another raise does not append a second map to the tracker.
        chambersRandomlyGeneratedEvent.OnEventRaised -= GenerateMap;
        for (var attempt = 1; ; attempt++)
        {
            LinkChambers();
            if (setForcedElites.Value)
            {
                SetForcedElites();
            }

            SetRandomElites();
            // Elites must be set by now, since they count as a kind of their own. The last attempt
            // is accepted whatever its count.
            if (CountChoices() >= leastChoices || attempt == MostAttempts)
            {
                break;
            }

            if (attempt % AttemptsPerPlacement == 0)
            {
                placeAfresh?.Invoke();
            }
        }

        progressTrackerSo.chambers.AddRange(_allChambers);
        progressTrackerSo.MarkChambersReady();
    }

    protected override void OnEnable() => chambersRandomlyGeneratedEvent.OnEventRaised += GenerateMap;

    protected override void OnDisable() => chambersRandomlyGeneratedEvent.OnEventRaised -= GenerateMap;

    private void LinkChambers()
    {
        for (var attempt = 1; ; attempt++)
        {
            Initialize();
            var linker = new ChamberLinker(_allChambers, closestChamber, chamberRadius);
            linker.DepthFirstSearch();
            CustomLog.Log($"Generated map had {linker.LeftOver} left over.");
            if (linker.LeftOver == 0)
            {
                return;
            }

            if (attempt == MostAttempts)
            {
                Log.Error("Too many runs!");
                // The search has failed for the last time, so the remainder is joined without the
                // checks on angle, crossing and distance.
                linker.LinkLeftOvers();
                return;
            }

            if (attempt % AttemptsPerPlacement == 0)
            {
                placeAfresh?.Invoke();
            }
        }
    }

    private int CountChoices()
    {
        static int KindOf(Chamber chamber) => chamber.isBoss ? 2 : chamber.isForcedElite ? 1 : 0;

        return _allChambers.Count(chamber => chamber.children.Select(KindOf).Distinct().Count() > 1);
    }

    private void Initialize()
    {
        var isDouble = doubleEndBoss.Value;
        var bosses = GetBossChamberIds(SceneObject.Children.Count, totalFloors.Value, isDouble);
        // New objects for each attempt, because the linker needs chambers without parents or
        // children, and the elites of a rejected map must not carry over.
        _allChambers =
        [
            .. SceneObject.Children.Select((child, id) => new Chamber
            {
                chamberID = id,
                position = child.Transform.LocalPosition,
                name = child.Name,
                isStart = id == 0,
                isAvailable = id == 0,
                isBoss = bosses.Contains(id),
                isLastBoss = id == bosses[^1],
                isDoubleBoss = isDouble,
                isPenultimateBoss = isDouble && id == bosses[^2],
                floor = GetChamberFloor(bosses, id),
                StateSo = bosses.Contains(id) ? forcedBoss : null,
            }),
        ];
    }

    private void SetForcedElites()
    {
        foreach (var chamber in _allChambers)
        {
            if (chamber.isBoss)
            {
                GuardWayTo(chamber);
            }
            else if (!chamber.isStart && chamber.children.Count == 0)
            {
                MakeElite(chamber);
            }
        }
    }

    /// <summary>
    /// Marks a single ancestor of the boss, or none if the walk ends before the full distance. The
    /// second of two end bosses has the first as its parent, so it gets no guard.
    /// </summary>
    private void GuardWayTo(Chamber boss)
    {
        // The walk stops at the start, and at the boss of the floor before.
        var guard = boss.parent;
        for (var step = 1;
             step <= forcedEliteDistanceFromBoss && guard is { isStart: false, isBoss: false };
             step++, guard = guard.parent)
        {
            if (step == forcedEliteDistanceFromBoss)
            {
                MakeElite(guard);
            }
        }
    }

    private void SetRandomElites()
    {
        for (var floor = 0; floor < totalFloors.Value; floor++)
        {
            // Forced elites are left out, so the random ones come on top of them. A floor with too
            // few candidates has all of them turned into elites.
            var candidates = _allChambers.FindAll(chamber =>
                chamber is { isBoss: false, isStart: false, isForcedElite: false } && chamber.floor == floor);
            for (var i = 0; i < totalRandomElitesPerFloor.Value && candidates.Count > 0; i++)
            {
                var chosen = Host.Random.Pick(candidates);
                MakeElite(chosen);
                candidates.Remove(chosen);
            }
        }
    }

    private void MakeElite(Chamber chamber)
    {
        chamber.isForcedElite = true;
        chamber.StateSo = forcedElite;
    }
}
