/*
 * Gives an entity the effects that answer hits, buffs, healing, armour, attacks and death. For
 * subscribes handlers that pick a sound for each event, then adds the effect components, which
 * share one maker and listen to the same health. RisingIcon is the template for the icons that
 * float up, held as a child of the effects object. The handlers must stay ahead of the components,
 * or an effect would play the sound of the event before.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.BattleView.FX;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The sounds and rising icons that answer what happens to an entity.</summary>
public static class EntityEffects
{
    private const int SortingOrder = 15;

    public static SceneObject For(SceneObject entity)
    {
        var (health, maker, sounds) = (entity.Get<Health>(), new FXMaker(), Assets.Sounds);
        var (cross, shield) = (Pictures.Get("Intents/Heal"), Pictures.Get("Icons/Shield"));
        var skull = Pictures.Get("Icons/Skull");
        // Hurt and buff are kept in variables because their sounds change with the event, while
        // the other effects have a fixed one. For a hit the amount is tested first: 0 or less
        // sounds blocked even if poison caused it, then poison has its own sound, and the rest
        // share the plain hit.
        var hurt = new FXHurt { entityHealth = health, fxMaker = maker };
        var buff = new FXBuff { entityHealth = health, fxMaker = maker };

        // Subscribed before the effects are, so each has its sound by the time it plays.
        health.OnDamageTaken += (amount, cause) =>
            hurt.SFX = amount <= 0 ? sounds.BlockedHit : cause == Assets.Stats.Poison ? sounds.Poison : sounds.Hit;
        // A harmful gain clears this sound, so that the debuff effect's own is not doubled.
        entity.Get<IBuffable>().OnBuff += gained => buff.SFX = Assets.Buffs.IsHarmful(gained) ? null : sounds.Buff;
        health.OnArmorBreak += sounds.ArmorBreak.Play;

        return new SceneObject("Effects").WithChildren(SceneObject.From(RisingIcon)).AtHeightOf(entity, 0.45f).With(
            maker,
            hurt,
            buff,
            new FXDebuff { entityHealth = health, fxMaker = maker, SFX = sounds.Debuff },
            new FXHeal { entityHealth = health, fxMaker = maker, SFX = sounds.Heal, sprite = cross },
            new FXArmor { entityHealth = health, fxMaker = maker, SFX = sounds.ArmorGain, sprite = shield },
            new FXDeath { entityHealth = health, fxMaker = maker, SFX = sounds.Death, sprite = skull },
            new FXAttack { entity = entity });
    }

    private static SceneObject RisingIcon()
    {
        var icon = new SpriteRenderer { SortingOrder = SortingOrder };
        var rise = new FeedbackPlayer((sequence, self) =>
        {
            // Icons that leave together go up side by side.
            var x = (self.SiblingIndex % 3) switch { 0 => 0, 1 => 0.8f, _ => -0.8f };
            // Siblings 0, 1 and 2 start at x = 0, 0.8 and -0.8, and sibling 3 is back at 0. Size
            // and colour are set again because the last run left the icon large and clear. The
            // climb ends at 0.9 s, as does the fade (0.55 + 0.35), and only then is the sprite
            // dropped.
            self.Positioned(x, 0).Scaled(0.5f);
            icon.Color = Color.White;
            sequence
                .Append(self.Rect.ScaleTo(1.5f, 0.3f).Eased(Ease.OutBack))
                .Join(self.Rect.MoveLocalTo(new(x, 1), 0.9f))
                .Insert(0.55f, icon.FadeTo(0, 0.35f))
                .AppendCallback(() => icon.Sprite = null);
        });
        return new SceneObject("Rising Icon")
            .With(icon, rise, new FloatingSprite { spriteRenderer = icon, feedbacks = rise });
    }
}
