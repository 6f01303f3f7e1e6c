/*
 * Builds the token that stands for one chamber on the map, out of layered sprites, colliders and
 * the components that colour it by state. Build makes the renderers first, since each goes both
 * into an object of its own and into ChamberStateManager or ChamberDetails. Trimmed then adds the
 * marks that those components do not handle, and refreshes them whenever ChamberDetails reports an
 * update. Clicking the token or its arrow focuses the chamber through the shared map event.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.MapMaker.View;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Content.Scenes.Map;

/// <summary>One chamber on the sheet.</summary>
public static class ChamberToken
{
    private const float BobSeconds = 1.3f;

    public static SceneObject Build()
    {
        // Sorting orders decide what covers what, from the halo at 0 through spikes, disc, centre
        // and icon up to the surveyor at 7 and the pointer at 8. A new layer has to find its place
        // among them.
        var ring = Drawn("Chambers/Disc", order: 2);
        var centre = Drawn("Chambers/Centre", order: 3);
        // Gets no sprite here, because the picture depends on the chamber; ChamberDetails receives
        // the renderer together with the list of completed states.
        var icon = new SpriteRenderer { SortingOrder = 4 };
        // Does not play by itself when enabled, as the state manager is given the effect to run.
        var sparks = new ParticleEffect
        {
            PlayOnEnable = false,
            Color = Palette.Amber,
            EndColor = Palette.Ember.WithAlpha(0),
            Rate = 16,
            Lifetime = 1.8f,
            Speed = 0.85f,
            StartSize = 0.26f,
            EndSize = 0.1f,
        };
        var details = new ChamberDetails { _spriteRenderer = icon, completedStates = CompletedStates() };
        var token = new SceneObject("Chamber").With(
            ring,
            new BoxCollider { Size = new Vector2(1.5f) },
            details,
            new ChamberFocuser { chamberFocusEvent = Assets.Map.ChamberFocused },
            new ChamberLines
            {
                lineMaterial = new LineStyle(Palette.Ember, Dash: 0.16f, Gap: 0.2f),
                visitedLineMaterial = new LineStyle(Palette.Wood),
                unreachableColor = Color.White.WithAlpha(0.5f),
            },
            new ChamberStateManager
            {
                background = ring,
                foreground = centre,
                icon = icon,
                defaultColor = Palette.Paper,
                availableColor = Palette.Amber,
                unavailableColor = Palette.Slate,
                selectedColor = Color.White,
                availableSelectedColor = Palette.Amber.Lighter(0.2f),
                unavailableSelectedColor = Palette.Night,
                particles = sparks,
            });
        token.WithChildren(
            new SceneObject("Sparks").With(sparks),
            new SceneObject("Centre").With(centre),
            new SceneObject("State").Scaled(0.92f).With(icon));
        return Trimmed(token, details);
    }

    /// <summary>Adds what the state's icon leaves out: danger, a cave, the way on and where the player is.</summary>
    private static SceneObject Trimmed(SceneObject token, ChamberDetails details)
    {
        var spikes = Drawn("Chambers/Spikes", order: 1);
        var cave = Drawn("Chambers/CaveMark", order: 4);
        var surveyor = Drawn("Heroes/Surveyor", order: 7);
        var beacon = Beacon();
        // The handler reads details.Chamber without a check, so a chamber has to be set before the
        // update is raised. It also needs the surveyor to be in its object, which happens only in
        // the return below.
        details.OnChamberUpdate += () =>
        {
            var chamber = details.Chamber;
            token.Name = $"Chamber {chamber.chamberID}";
            // A visited chamber loses its spikes. The colour is set either way, and one that is
            // both boss and forced elite takes the boss's.
            spikes.Enabled = !chamber.isVisited && (chamber.isBoss || chamber.isForcedElite);
            spikes.Color = chamber.isBoss ? Palette.Blood : Palette.Ember;
            // The cave shares sorting order 4 with the state's icon, and stands in for it when the
            // chamber has no state.
            cave.Enabled = chamber.StateSo is null;
            cave.Color = chamber.isAvailable ? Palette.Amber : Palette.Stone;
            beacon.SetActive(chamber.isAvailable);
            surveyor.Enabled = chamber.isVisited && chamber == Assets.Run.Record.GetLatestChamber();
            // Dividing by the chamber's scale cancels it, so the figure is equally large on every
            // token: at a scale of 1.5 it gets 0.28, and 0.28 × 1.5 is 0.42 again.
            surveyor.SceneObject.Scaled(0.42f / ChamberInitializer.ScaleOf(chamber));
        };
        return token.WithChildren(
            beacon,
            new SceneObject("Spikes").With(spikes),
            new SceneObject("Cave").Scaled(0.92f).With(cave),
            new SceneObject("Surveyor").Positioned(-0.52f, 0.4f).With(surveyor));
    }

    /// <summary>The glow and the bobbing arrow of a chamber that can be entered.</summary>
    private static SceneObject Beacon()
    {
        var halo = new SceneObject("Halo").With(Drawn("Chambers/Halo", order: 0));
        // The arrow needs its own collider because it hangs outside the token's. That box reaches
        // 0.75 above the centre, while the arrow's spans 0.58 to 1.38 at rest, so the two overlap
        // and leave no dead strip between them.
        var arrow = new SceneObject("Arrow").Positioned(0, 0.98f).With(
            Drawn("Chambers/Pointer", order: 8),
            new BoxCollider { Size = new Vector2(0.8f) },
            new ChamberFocuser { chamberFocusEvent = Assets.Map.ChamberFocused });
        // Starts inactive and is switched by the update handler; the movement begins on enabling,
        // so chambers that cannot be entered run no animation.
        return new SceneObject("Beacon").Inactive().WithChildren(halo, arrow)
            .With(new OnEnableEvent { onEnable = Bob });

        // There-and-back easing ends where it began, so the repeats join without a jump: the arrow
        // goes from 0.98 to 1.2 and back within 1.3 seconds. Unscaled keeps that pace whatever
        // game speed the player has chosen.
        void Bob()
        {
            halo.Transform.ScaleTo(1.12f, BobSeconds).Eased(Ease.ThereAndBack).Repeating().Unscaled();
            arrow.Transform.MoveLocalTo(new(0, 1.2f), BobSeconds).Eased(Ease.ThereAndBack).Repeating().Unscaled();
        }
    }

    private static SpriteRenderer Drawn(string picture, int order) =>
        new() { Sprite = Pictures.Get(picture), SortingOrder = order };

    private static ChamberStatesListSO CompletedStates()
    {
        var run = Assets.Run;
        // These are the same four outcomes that the recorders in ChamberMoves write, so a new
        // outcome there has to be listed here too.
        return new()
        {
            chamberStates = [run.CompletedNormal, run.CompletedElite, run.CompletedBoss, run.CompletedShop],
        };
    }
}
