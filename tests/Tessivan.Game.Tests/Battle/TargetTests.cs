/*
 * Places fighters at chosen positions and checks which of them TargetFinder offers and how
 * TargetGetter marks, steps and picks among them. Getter builds a new TargetGetter from the
 * targets alive at that moment, so a test calls it again after a death. InTurn walks such a getter
 * along the row, and IsMarked reads a fighter's first target marker.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;
using static Tessivan.Content.Cards.Entries;
using static Tessivan.Game.Tests.Battle.Fight;

namespace Tessivan.Game.Tests.Battle;

public sealed class TargetTests
{
    [Fact]
    public void OnlyTheLivingOfOneSideAreOfferedFromLeftToRight()
    {
        using var fight = new Fight(Foe(10), Foe(10), Foe(10)).Begin();
        // The positions given below, 2, -1 and 0.5, do not follow the order of the list, so a
        // result in list order would fail.
        var (right, left, middle) = (fight.Monsters[0], fight.Monsters[1], fight.Monsters[2]);
        right.Transform.Position = new Vector2(2, 0);
        left.Transform.Position = new Vector2(-1, 0);
        middle.Transform.Position = new Vector2(0.5f, 0);
        List<SceneObject> everyone = [fight.Player, .. fight.Monsters];

        Assert.Equal([fight.Player], Marked(TargetType.Self));
        Assert.Equal([left, middle, right], Marked(TargetType.None));
        Assert.Equal([left, middle, right], InTurn(Getter(TargetType.OneEnemy)));

        fight.Play(Damage(10), middle);
        Assert.Equal([left, right], Marked(TargetType.AllEnemies));
        Assert.Equal([left, right], InTurn(Getter(TargetType.OneEnemy)));

        // A whole side is marked at once, and stepping does not move its current target.
        List<SceneObject> Marked(TargetType type)
        {
            var getter = Getter(type);
            getter.FocusTarget();
            getter.MoveTarget(1);
            var marked = everyone.FindAll(IsMarked).OrderBy(entity => entity.Transform.Position.X).ToList();
            Assert.Equal(marked[0], getter.CurrentTarget.SceneObject);
            getter.UntargetAll();
            Assert.DoesNotContain(everyone, IsMarked);
            return marked;
        }
    }

    [Fact]
    public void OneTargetStepsWithinTheRowAndTheNearestOnTheScreenIsTaken()
    {
        using var fight = new Fight(Foe(10), Foe(10)).Begin();
        var (left, right) = (fight.Monsters[0], fight.Monsters[1]);
        left.Transform.Position = new Vector2(-2, 0);
        right.Transform.Position = new Vector2(2, 0);
        var one = Getter(TargetType.OneEnemy);

        one.FocusTarget();
        // A step past either end stays put: this one keeps the leftmost target, and the second of
        // the two steps to the right keeps the rightmost.
        one.MoveTarget(-1);
        Assert.Equal((left, true, false), (one.CurrentTarget.SceneObject, IsMarked(left), IsMarked(right)));
        one.MoveTarget(1);
        one.MoveTarget(1);
        Assert.Equal((right, false, true), (one.CurrentTarget.SceneObject, IsMarked(left), IsMarked(right)));

        // This point is equally far from -2 and 2, and the tie goes to the left monster. One unit
        // to the right on the screen is enough to tip the choice.
        var halfway = Camera.Main!.WorldToScreen(Vector2.Zero);
        Assert.Equal(left, one.GetClosest(halfway)!.SceneObject);
        Assert.Equal(right, one.GetClosest(halfway + Vector2.UnitX)!.SceneObject);
    }

    [Fact]
    public void AMonsterThatLeavesOrComesBackIsOfferedInTheSceneOrder()
    {
        using var fight = new Fight(Foe(10), Foe(10), Foe(10)).Begin();
        var (first, second, third) = (fight.Monsters[0], fight.Monsters[1], fight.Monsters[2]);
        List<SceneObject> Offered() => [.. TargetFinder.FindLiveTargets().Select(target => target.SceneObject)];
        List<SceneObject> InScene() => Host.Scenes.FindAll<Targetable>().ConvertAll(target => target.SceneObject);
        Assert.Equal([fight.Player, first, second, third], Offered());

        second.SetActive(false);
        Assert.Equal([fight.Player, first, third], Offered());

        second.SetActive(true);
        // The order follows the hierarchy: as a child of third, first now comes directly after it,
        // while second is back in its own place.
        first.SetParent(third);
        Assert.Equal([fight.Player, second, third, first], Offered());
        Assert.Equal(InScene(), Offered());

        fight.Play(Damage(10), second);
        Assert.Equal([fight.Player, third, first], Offered());
    }

    private static TargetGetter Getter(TargetType type) => new(TargetFinder.FindLiveTargets(), type);

    private static List<SceneObject> InTurn(TargetGetter getter)
    {
        List<SceneObject> order = [getter.CurrentTarget.SceneObject];
        // Ends when a step leaves the target unchanged, as happens at the right end of the row. If
        // stepping wrapped round, a row of two or more would keep this loop running for ever.
        for (getter.MoveTarget(1); getter.CurrentTarget.SceneObject != order[^1]; getter.MoveTarget(1))
        {
            order.Add(getter.CurrentTarget.SceneObject);
        }

        return order;
    }

    private static bool IsMarked(SceneObject entity) => entity.Get<Targetable>().targetUI[0].IsActive;
}
