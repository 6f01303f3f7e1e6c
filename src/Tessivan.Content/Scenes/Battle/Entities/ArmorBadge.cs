/*
 * Builds an armour badge: an inactive shield picture with its number, under a root that holds the
 * clip player, the launcher and the shower that drives both. Both clips are named after constants
 * of the shower, and each calls the launcher once, through Moment. The controller is static, so
 * all badges share its clips and nothing in them may belong to one entity.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.EntityUI;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The shield at the end of a health bar.</summary>
public static class ArmorBadge
{
    /// <summary>
    /// The gain clip raises its event at 0, as the growth starts. The lose clip raises it at 0.28
    /// s, with its last keys, so the shrink and the turn have played out before the launcher acts.
    /// </summary>
    private static readonly AnimationController Clips = new(
        new AnimationClip(ArmorShower.GainClip, 0.35f)
        {
            Tracks = [new("", AnimatedProperty.Scale, new(0.12f, 0.4f, Ease.OutQuad), new(0.35f, 0))],
            Events = [Moment(0)],
        },
        new AnimationClip(ArmorShower.LoseClip, 0.3f)
        {
            Tracks =
            [
                new("", AnimatedProperty.Scale, new Key(0.28f, -0.9f, Ease.InBack)),
                new("", AnimatedProperty.Rotation, new Key(0.28f, 35)),
            ],
            Events = [Moment(0.28f)],
        });

    public static SceneObject For(SceneObject entity)
    {
        var shield = Icons.Picture("Icons/Shield", 76).Named("Shield").Inactive().WithChildren(
            Labels.Strong().FontSized(32).Colored(Palette.Night).Stretch(0, 0, 0, 4).Exposing(out Label number));
        shield.Get<Image>().RaycastTarget = true;
        return new SceneObject("Armor").WithChildren(shield).With(
            new ClipPlayer { Controller = Clips },
            new AnimationLauncher(),
            new ArmorShower { entity = entity, armorText = number });
    }

    private static ClipEvent Moment(float time) =>
        new(time, "LaunchAnimationAction", badge => badge.Get<AnimationLauncher>().LaunchAnimationAction());
}
