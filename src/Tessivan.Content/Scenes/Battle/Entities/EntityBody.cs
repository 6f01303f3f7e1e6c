/*
 * Assembles what both sides of a battle share: the figure with its ground marks, the stats, health
 * and attack, the effects of each turn, and the button for choosing a target. Build adds the
 * components in a fixed order, and its three helpers add the rest. After that, events drive the
 * entity: a new turn reaches the tickers, a turn transition ticks the buffs, a gained buff may
 * launch the debuff reaction, and a change of battle state shows or hides the button.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Content.Battle.Creatures;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.Battle.Placement;
using Tessivan.Game.Battle.Reactions;
using Tessivan.Game.Battle.Setup;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.Battle.Turns;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>
/// What the player and the monsters have in common: a body, a figure that moves, and per-turn effects.
/// </summary>
public static class EntityBody
{
    /// <summary>Each component finds those before it ready, so the order matters.</summary>
    public static SceneObject Build(string name, string team, EntityData data, EntityVariableProvider variables)
    {
        // The tag is more than a label: IsOffered compares it with the player's team to decide
        // which side a card may be aimed at.
        var entity = new SceneObject(name).Tagged(team);
        // One renderer is shared by the tinter, the flash, the shadow and the ring, so it is made
        // before them. The ring and the shadow read its sprite only when they are enabled, because
        // a monster has none yet at this point.
        var figure = new SpriteRenderer();
        var flash = new FeedbackPlayer((sequence, self) => sequence.Append(Flash(figure, self)));
        var marker = GroundMarks.TargetRing(figure).Inactive();
        var stats = new EntityStats();
        // SignallingCurses looks up the buffable as soon as it is called, so it must stay after
        // the components. ChosenByClick looks things up only when the battle state changes.
        return entity
            .WithChildren(
                new SceneObject(CreatureRig.Figure)
                    .With(figure, new EntityTinter { spriteRenderer = figure, colorSO = Assets.Battle.EntityTint }),
                GroundMarks.Shadow(figure),
                marker)
            .With(data, variables, stats)
            .With(new Health
            {
                statPoison = Assets.Stats.Poison,
                thorns = Assets.Stats.Thorns,
                bleed = Assets.Stats.Bleed,
                bikeModeEnabled = Assets.Settings.BikeMode,
                bikeMultiplier = Assets.Bike.Multiplier,
            })
            .With(new Attacker { statThorn = Assets.Stats.Thorns, statBleed = Assets.Stats.Bleed })
            .With(new ClipPlayer(), flash)
            .With(new AnimationDispatcher { coroutineQueue = Assets.Battle.Queue, hurtFeedback = flash })
            .With(new Targetable { targetUI = [marker] }, new EntityBrain(), new EntityPositionSetter())
            .With(new EntitySetup { entity = entity, buffDb = Assets.Buffs.Database })
            .With(new RemoveBuffsOnDeath { entity = entity })
            .With(new GameEventListener { Event = Assets.Battle.TurnTransition, Response = stats.TickBuffs })
            .With(Tickers(entity))
            .SignallingCurses()
            .ChosenByClick();
    }

    /// <summary>The size of the entity's picture in its own units. A monster has one once it is active.</summary>
    public static Vector2 FigureSize(this SceneObject entity) =>
        entity.Child(CreatureRig.Figure).Get<SpriteRenderer>().Sprite!.WorldSize;

    /// <summary>
    /// A canvas that moves and scales with an entity; its children are measured like the entity's picture.
    /// </summary>
    public static SceneObject Overlay(string name, int sortingOrder) => new SceneObject(name)
        .With(new Canvas { InWorld = true, SortingOrder = sortingOrder })
        .Scaled(1 / Sprite.ArtUnitsPerUnit);

    // Poison comes first, so that healing cannot undo a tick that the health bar showed as lethal.
    private static Component[] Tickers(SceneObject entity)
    {
        // The four tickers hang on this one event, so their place in the list is what puts one
        // before another within a turn.
        var newTurn = Assets.Battle.NewTurn;
        var stats = Assets.Stats;
        return
        [
            new DealTurnDamage { entity = entity, newTurnEvent = newTurn, poisonStatType = stats.Poison },
            new GainTurnArmor
            {
                entity = entity,
                newTurnEvent = newTurn,
                armorPerTurnStat = stats.ArmorPerTurn,
                retainArmorStat = stats.RetainArmor,
            },
            new GainTurnHealth { entity = entity, newTurnEvent = newTurn, statHealPerTurn = stats.Regeneration },
            new GainTurnStat
            {
                entity = entity,
                newTurnEvent = newTurn,
                statPerTurnStat = stats.StrengthPerTurn,
                buffToIncrease = Assets.Buffs.Strength,
            },
        ];
    }

    private static SceneObject SignallingCurses(this SceneObject entity)
    {
        // Subscribes once, while the entity is built. The brain is looked up at each harmful gain,
        // and other gains cause no reaction here.
        entity.Get<IBuffable>().OnBuff += buff =>
        {
            if (Assets.Buffs.IsHarmful(buff))
            {
                entity.Get<IEntityBrain>().LaunchDebuff();
            }
        };
        return entity;
    }

    // The button exists only while a card waits for a target of this side, so that it hides no other control.
    private static SceneObject ChosenByClick(this SceneObject entity)
    {
        // The clear image draws nothing, but it gives the button an area to be hit, 280 by 380 in
        // the units of the entity's picture.
        var button = new SceneObject("Choose").Sized(280, 380)
            .With(new Image { Color = Color.Clear }, new Button(), new EntityButton());
        var overlay = Overlay("Targeting", sortingOrder: 8).WithChildren(button).Inactive();
        return entity
            .WithChildren(overlay)
            .With(new ObjectListener { objectSO = Assets.Battle.CurrentState, OnObjectChanged = FollowState });

        // Runs when the battle state changes. The overlay's active flag doubles as the record that
        // this entity was offered: one that was not has nothing to end, so most changes of state
        // pass it by. An offered entity that dies, or whose state moves on, is ended first and
        // then hidden.
        void FollowState()
        {
            var target = entity.Get<Itargetable>();
            if (IsOffered(entity))
            {
                overlay.SetActive(true);
                target.PrepareForTargeting();
                target.RemoveFocus();
            }
            else if (overlay.IsActive)
            {
                target.EndTargeting();
                overlay.SetActive(false);
            }
        }
    }

    /// <summary>
    /// The last test compares two truths: whether the card targets its user, and whether this
    /// entity is the player. A self card gives true == true for the player and true == false for a
    /// monster, so only the player is offered; any other target type turns that round. The state is
    /// tested first because the queued action is read without a null check and is only expected
    /// while targeting.
    /// </summary>
    private static bool IsOffered(SceneObject entity) =>
        Assets.Battle.CurrentState.Value == StateNames.Targeting
        && !entity.Get<IDamageable>().IsDead
        && Host.Scenes.Find<BattleStateController>()!.TargetQueuedAction!.targetType == TargetType.Self
            == (entity.Tag == Teams.Player);

    // It leaves the alpha to the death clip.
    private static Tween Flash(SpriteRenderer figure, SceneObject owner)
    {
        // The amount runs from 1 down to 0, so the figure is at its reddest at once and then
        // returns to its tint over 0.28 s.
        return Tweens.To(() => 1, Redden, 0, seconds: 0.28f, owner);

        // At 1 the colour is ember, at 0.5 halfway, at 0 the tint. The tint is read at each step,
        // so a tint that changes during the flash is the one it ends on.
        void Redden(float amount) =>
            figure.Color = Color.Lerp(Assets.Battle.EntityTint.Value, Palette.Ember, amount).WithAlpha(figure.Color.A);
    }
}
