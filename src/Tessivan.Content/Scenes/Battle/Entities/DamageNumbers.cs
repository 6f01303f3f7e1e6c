/*
 * Builds the source of an entity's damage numbers and the template they are made from. The sender
 * raises an event and the manager listens to the same one, using pieces made by Number. A piece
 * starts inactive; enabling it plays its rise, which resets the piece, animates it and at the end
 * disables it through its own item.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.BattleUI.FloatingTexts;
using Tessivan.Game.BattleView.EntityUI;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The numbers that burst out of an entity when it is hit.</summary>
public static class DamageNumbers
{
    private const int SortingOrder = 20;

    // The number stays on the body: risen any higher it would stand on the intent above the head.
    private const float Rise = 0.45f;

    private static readonly string[] Bursts = ["Effects/Burst1", "Effects/Burst2", "Effects/Burst3"];

    public static SceneObject For(SceneObject entity)
    {
        // Made anew for each entity and known only to the sender and the manager below, so a hit
        // on one entity shows no number over another.
        var damaged = new CSharpEventSO("floatingText");
        return new SceneObject("Damage Numbers").WithChildren(Number()).AtHeightOf(entity, 0.45f).With(
            new SendDamageToFloatingText { entity = entity, floatingTextEventSO = damaged },
            new FloatingTextManagerWorldSpace
            {
                floatingTextEvent = damaged,
                floatingTextTemplate = Number,
                maxOffset = 0.55f,
            });
    }

    private static SceneObject Number()
    {
        var icon = new SpriteRenderer { SortingOrder = SortingOrder + 1 };
        var burst = new Image { RaycastTarget = false };
        var group = new CanvasGroup();
        // The canvas group covers the burst and the text only. The cause icon is a sprite beside
        // that canvas, so it needs its own fade, and it sorts one step higher to stay in front of
        // the burst.
        var mover = new SceneObject("Mover").WithChildren(
            EntityBody.Overlay("Face", SortingOrder).With(group).WithChildren(
                new SceneObject("Burst").Sized(190).With(burst, new RandomImageOnEnable
                {
                    spriteRenderer = burst,
                    sprites = [.. Bursts.Select(Pictures.Get)],
                }),
                Labels.Title().FontSized(72).Colored(Palette.Glow).Outlined().Exposing(out Label text)),
            new SceneObject("Cause").Positioned(0.68f, 0.5f).Scaled(0.7f).With(icon));
        var item = new FloatingTextIndividual();
        var rise = new FeedbackPlayer((sequence, _) =>
        {
            // The last run left the mover raised and both the group and the icon faded out, so
            // each run has to set the start state again before it adds its tweens.
            mover.Positioned(0, 0).Scaled(0.4f);
            (group.Alpha, icon.Color) = (1, Color.White);
            // The growth runs from 0 to 0.2 s, the climb from 0 to 1.1 s, and the fades from 0.8 s
            // for 0.3 s, so they end at 1.1 s too. The callback is appended after the longest of
            // them; a longer fade must not outlast it, or the number would vanish half faded.
            sequence
                .Append(mover.Rect.ScaleTo(1, 0.2f).Eased(Ease.OutBack))
                .Join(mover.Rect.MoveLocalTo(new(0, Rise), 1.1f))
                .Insert(0.8f, group.FadeTo(0, 0.3f))
                .Insert(0.8f, icon.FadeTo(0, 0.3f))
                .AppendCallback(item.Disable);
        });
        return new SceneObject("Damage").Inactive().WithChildren(mover)
            .With(new FloatingText { text = text, sprite = icon }, item, rise)
            .With(new OnEnableEvent { onEnable = rise.Play });
    }
}
