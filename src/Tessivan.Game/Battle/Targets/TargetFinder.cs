using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Targets;

/// <summary>Finds what can be aimed at.</summary>
public static class TargetFinder
{
    // Searching the whole scene on every ask is costly, and the targets only change with the scene's structure.
    private static readonly GameLocal<Found> Latest = new(() => new Found());

    public static IEnumerable<Itargetable> FindLiveTargets()
    {
        foreach (var target in Targets())
        {
            if (!target.Get<IDamageable>().IsDead)
            {
                yield return target;
            }
        }
    }

    /// <summary>Lets go of the targets found, so that a scene that has gone is not kept in memory.</summary>
    internal static void Forget() => Latest.Value.Targets = null;

    // A new list each time, so that a search under way never sees the one after it.
    private static List<Targetable> Targets()
    {
        var found = Latest.Value;
        var version = Host.Scenes.StructureVersion;
        if (found.Targets is null || found.Version != version)
        {
            (found.Targets, found.Version) = (Host.Scenes.FindAll<Targetable>(), version);
        }

        return found.Targets;
    }

    private sealed class Found
    {
        public List<Targetable>? Targets { get; set; }

        public int Version { get; set; }
    }
}
