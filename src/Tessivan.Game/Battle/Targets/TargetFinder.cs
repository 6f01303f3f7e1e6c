using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Targets;

/// <summary>Finds what can be aimed at.</summary>
public static class TargetFinder
{
    public static IEnumerable<Itargetable> FindLiveTargets()
    {
        foreach (var target in Host.Scenes.FindAll<Targetable>())
        {
            if (!target.Get<IDamageable>().IsDead)
            {
                yield return target;
            }
        }
    }
}
