/*
 * Plays a card, or one of its triggers, on a private copy of a board and returns that copy, so
 * TurnPlanner can branch many lines from one board. Run finds the recipients of each entry, and
 * Land either strikes them or hands the effect to Cast. What the fighters' state cannot show, such
 * as cards drawn or gold earned, is added to the copy's Promise and Legacy, which Outlook later
 * turns into a score.
 */
using Tessivan.Content;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.CardActions.Attacks;
using Tessivan.Game.CardManagement.CardActions.Moves;
using Tessivan.Game.CardManagement.CardActions.Picks;
using Tessivan.Game.CardManagement.CardActions.Spells;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>Does to an imagined board what a card's text says. A new kind of effect needs a line here.</summary>
internal sealed class Rehearsal
{
    /// <summary>
    /// Like other Blows this is the figure before strength and bleed, which Strike applies.
    /// </summary>
    private const float ProvokedBlow = 5;

    private readonly Board _board;
    private readonly Fighter _self;
    private readonly Fighter _target;

    private Rehearsal(Board board, int target)
    {
        // The copy must come first: both fighters are taken from it, so that changes to them never
        // reach the caller's board. The index must name an existing foe, even for a card that aims
        // at none.
        _board = board.Copy();
        _self = _board.Self;
        _target = _board.Foes[target];
    }

    /// <summary>The board once the card has been paid for and played.</summary>
    public static Board Play(Board board, ICard card, int target = 0)
    {
        var rehearsal = new Rehearsal(board, target);
        var after = rehearsal._board;
        // A negative cost spends all energy and runs once per point, plus any extra plays: 3
        // energy with TimesToPlay 2 gives 2 + 3 - 1 = 4 runs. With no energy and TimesToPlay 1 it
        // runs 0 times, yet still leaves the hand. Whether the card can be afforded is for the
        // caller to check.
        var times = card.EnergyCost < 0 ? board.TimesToPlay + board.Energy - 1 : board.TimesToPlay;
        after.Energy = card.EnergyCost < 0 ? 0 : board.Energy - card.EnergyCost;
        after.HandSize--;
        // Reset before the runs, so that an echo gained by this card is kept for the next one.
        after.TimesToPlay = 1;
        for (; times > 0; times--)
        {
            rehearsal.Run(card.UseModifiers, card.Upgrades);
        }

        return after;
    }

    /// <summary>The board once one of a card's triggers has run.</summary>
    public static Board Trigger(Board board, List<ICardAction> entries, int upgrades)
    {
        // Nothing is paid here and the hand keeps its size. An entry for one enemy lands on the
        // first foe.
        var rehearsal = new Rehearsal(board, target: 0);
        rehearsal.Run(entries, upgrades);
        return rehearsal._board;
    }

    private void Run(List<ICardAction> entries, int upgrades)
    {
        foreach (var entry in entries.OfType<CardAction>())
        {
            var numbers = entry.GetRelevantParams();
            numbers.Upgrade(upgrades);
            IEnumerable<Fighter> recipients = entry.targetType switch
            {
                TargetType.AllEnemies => _board.Foes,
                TargetType.OneEnemy => [_target],
                _ => [_self],
            };
            // Life is tested as each recipient is reached, so a foe killed by an earlier entry or
            // run is passed over.
            foreach (var recipient in recipients.Where(recipient => recipient.IsAlive))
            {
                Land(entry.action, numbers, recipient);
            }

            // Counted once per entry, however many recipients it had, and after it has landed:
            // PromiseOf reads the energy now left, and LegacyOf whether the target died.
            _board.Promise += PromiseOf(entry.action, numbers);
            _board.Legacy += LegacyOf(entry.action, numbers.value);
        }
    }

    private void Land(BaseCardAction effect, LaunchParams numbers, Fighter recipient)
    {
        // Worked out once per recipient before the first hit, so armour lost between hits does not
        // alter it. A damage of 0 still strikes, and strength can raise it; null goes to Cast
        // instead.
        if (DamageOf(effect, numbers, recipient) is { } damage)
        {
            for (var hit = 0; hit < numbers.timesToLaunch; hit++)
            {
                _self.Strike(recipient, damage);
            }
        }
        else
        {
            Cast(effect, numbers, recipient);
        }
    }

    private float? DamageOf(BaseCardAction effect, LaunchParams numbers, Fighter victim)
    {
        var (value, share) = (numbers.value, numbers.value / 100f);
        // An opening-only hit on a hurt victim falls through to null, and Cast has no case for it,
        // so nothing lands. Reducing to a percentage adds the armour because Strike takes it off
        // again: at 40 of 50 health with 5 armour, a value of 50 gives 40 + 5 - 25 = 20, which
        // leaves 25 health if no stats interfere.
        return effect switch
        {
            RepeatedHitAction or FatalCardAction => value,
            BaseCardActionDamageAllTick => value / (float)numbers.tickThreshold,
            BaseCardActionArmorDamage => value * _self.Armor,
            BaseCardActionArmorDamageTarget => value * victim.Armor,
            BaseCardActionBuffAmountDamage measured => value * victim[measured.statTypeToUse],
            BaseCardActionCardPileDamage =>
                value * (numbers.Pile == Assets.Piles.Hand ? _board.HandSize : _board.SizeOf(numbers.Pile)),
            BaseCardActionOpeningMultDamage => victim.IsUnhurt ? 3 * value : value,
            BaseCardActionOpeningOnlyPercentDamage when victim.IsUnhurt => value,
            BaseCardActionDamageByPercentLostSelfHealth => share * (_self.MaxHealth - _self.Health),
            BaseCardActionReduceHealthByPercent => share * victim.Health,
            BaseCardActionReduceHealthByPercentOfTotal => share * victim.MaxHealth,
            BaseCardActionReduceHealthToPercent or BaseCardActionReduceHealthToPercentAll =>
                victim.Health + victim.Armor - (share * victim.MaxHealth),
            _ => null,
        };
    }

    private void Cast(BaseCardAction effect, LaunchParams numbers, Fighter recipient)
    {
        var value = numbers.value;
        // An effect without a case changes no state here; its worth can still come from PromiseOf
        // or LegacyOf.
        switch (effect)
        {
            case BaseCardActionArmorSelf:
                GainArmor(value);
                break;
            case BaseCardActionArmorByPercentLostSelfHealth:
                GainArmor((_self.MaxHealth - _self.Health) * value / 100);
                break;
            case BaseCardActionLoseArmor:
                recipient.Armor = 0;
                break;
            case BaseCardActionHealSelf:
                _self.Health = Math.Min(_self.Health + value, _self.MaxHealth);
                break;
            case BaseCardActionDamageSelf:
                // Taken straight from health, past armour, bleed and thorns, and it can kill.
                _self.Health -= value;
                break;
            case BaseCardActionEnergizeSelf:
                _board.Energy = Math.Max(0, _board.Energy + value);
                break;
            case BaseCardActionMultiplyEnergy:
                _board.Energy *= value;
                break;
            case BaseCardActionGainEcho:
                _board.TimesToPlay += value;
                break;
            case BaseCardActionProvoke:
                recipient.Blows = [ProvokedBlow];
                break;
            case BaseCardActionApplyBuffs { buff: var buff }:
                Raise(recipient, buff.statToModify!, value, buff.isTimeBased, buff.maxValue);
                break;
            case BaseCardActionApplyStartBuffs { buffToAdd: var buff }:
                Raise(_self, buff.statToModify!, value);
                break;
            case BaseCardActionMultiplyStat { statTypeToUse: var stat }:
                // Raise adds, so it is given the difference: 4 tripled is 4 + 4 * 2 = 12.
                Raise(recipient, stat, recipient[stat] * (value - 1));
                break;
            case BaseCardActionRemoveStat { statTypeToUse: var stat }:
                recipient[stat] = numbers.removeAll ? 0 : Math.Max(0, recipient[stat] - value);
                break;
        }
    }

    /// <summary>
    /// Negative dexterity can cancel the gain but not eat into armour already held.
    /// </summary>
    private void GainArmor(float amount) => _self.Armor += Math.Max(0, amount + _self[Assets.Stats.Dexterity]);

    private void Raise(Fighter fighter, StatTypeSO stat, float amount, bool isTimed = false, float most = 999)
    {
        fighter[stat] = Math.Min(fighter[stat] + amount, most);
        // Foes are left out because Outlook weighs their stats itself, and timed buffs because
        // they do not last the battle.
        if (fighter == _self && !isTimed)
        {
            _board.Promise += amount * WorthPerTurn(stat) * _board.TurnsAhead;
        }
    }

    private float WorthPerTurn(StatTypeSO stat)
    {
        var stats = Assets.Stats;
        // Strength per turn piles up, so its rate holds TurnsAhead and Raise multiplies by it
        // again: 1 point over 4 turns is 0.9 * 4 * 4 = 14.4. Stats at 0 add no Promise; Outlook
        // reads regeneration and thorns from the fighter directly.
        return stat == stats.Strength ? 1.8f
            : stat == stats.Dexterity ? 1.5f
            : stat == stats.ArmorPerTurn ? 1.2f
            : stat == stats.StrengthPerTurn ? 0.9f * _board.TurnsAhead
            : stat == stats.RetainArmor ? 3
            : 0;
    }

    private float PromiseOf(BaseCardAction effect, LaunchParams numbers)
    {
        // A card is of little use without the energy to play it.
        var card = Worth.Card * Math.Min(_board.Energy + 0.2f, 1);
        // The curse test precedes the hand test, so a curse put into the hand still counts against
        // the card. At 0 energy a drawn card is worth 3 * 0.2 = 0.6, and from 1 energy up the full
        // 3.
        return effect switch
        {
            BaseCardActionDraw => card * numbers.value,
            RetrieveAction => card * 1.5f,
            BaseCardActionPlayTopDraw => Worth.Energy,
            BaseCardActionAddCard when numbers.cardSo?.cardTierSo == Assets.Tiers.Curse => Worth.Curse,
            BaseCardActionAddCard when numbers.relevantCardPile == Assets.Piles.Hand => Worth.Card * numbers.value,
            BaseCardActionDiscardPicked => -Worth.Card / 3,
            BaseCardActionDiscardAll or BaseCardActionExhaustAll => -card * _board.HandSize,
            ImprovementPick => Worth.Upgrade * numbers.value,
            BaseCardActionUpgradeSelf => Worth.Upgrade / 2,
            BaseCardActionGainEcho => Worth.Energy * numbers.value / 2,
            _ => 0,
        };
    }

    /// <summary>
    /// Echo is excluded from the lasting increases because its worth is already in PromiseOf. A
    /// start buff earns 2.5 * 5 = 12.5 per point here, besides what Raise promises for the current
    /// battle.
    /// </summary>
    private float LegacyOf(BaseCardAction effect, int value) => effect switch
    {
        BaseCardActionEarnGold => Worth.Gold * value,
        BaseCardActionAddMaxHealth => Worth.MaxHealth * value,
        BaseCardActionApplyStartBuffs => Worth.Upgrade * Worth.ForTheRun * value,
        BaseCardActionIncreaseIntSo and not BaseCardActionGainEcho => 2 * Worth.Card * Worth.ForTheRun * value,
        BaseCardActionUpgradeSelfPerm or BaseCardActionPermUpgradeCard or BaseCardActionReduceEnergyCostPermSelf =>
            Worth.Upgrade * Worth.ForTheRun / 2,
        FatalCardAction when !_target.IsAlive => Worth.Kill,
        _ => 0,
    };
}
