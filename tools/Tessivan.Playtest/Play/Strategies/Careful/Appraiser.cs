using Tessivan.Content;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.CardActions;

namespace Tessivan.Playtest.Play.Strategies.Careful;

/// <summary>Values cards by trying them in two ordinary battles, as they would stand with the run's deck.</summary>
internal sealed class Appraiser
{
    private const int Energy = 3;
    private const int HandSize = 5;
    private const float PerCopy = 0.75f;

    // The share of the hands in which a card is discarded or exhausted by another.
    private const float TriggerChance = 0.25f;

    private readonly List<ICard> _deck = Assets.Piles.Deck.cards;
    private readonly Board[] _battles;

    public Appraiser()
    {
        _battles = [Battle(Foe(80, 100, blow: 13)), Battle(Foe(26, 26, blow: 7), Foe(22, 30, blow: 6))];
        Array.ForEach(_battles, Warm);
        Average = _deck.Count == 0 ? 0 : _deck.Average(Value);
    }

    public float Average { get; }

    /// <summary>What drawing the card is worth beyond the energy that it takes.</summary>
    public float Value(ICard card) => card.cardSo.cardTierSo == Assets.Tiers.Curse
        ? Worth.Curse + Trigger(card.DrawModifiers, card)
        : (card.hasUseEffect ? Gain(board => Rehearsal.Play(board, card)) : 0)
            + Trigger(card.DrawModifiers, card)
            + (TriggerChance * (Trigger(card.DiscardModifiers, card) + Trigger(card.ExhaustModifiers, card)));

    /// <summary>How much better the card is than the deck that it would join.</summary>
    public float GainFromAdding(ICard card) =>
        Value(card) - Average - (PerCopy * _deck.Count(owned => owned.cardSo == card.cardSo));

    public float GainFromUpgrading(ICard card) => card.Upgradeable
        ? Gain(board => Rehearsal.Trigger(board, card.UseModifiers, card.Upgrades + 1))
            - Trigger(card.UseModifiers, card)
        : 0;

    /// <summary>What the deck gains when it is one card shorter.</summary>
    public float GainFromRemoving(ICard card) => Average - Value(card);

    private static Fighter Foe(float health, float maxHealth, float blow) => new(health, maxHealth) { Blows = [blow] };

    private static Board Battle(params Fighter[] foes) =>
        new(new Fighter(60, 80), foes) { Energy = Energy, HandSize = HandSize - 1, SizeOf = _ => HandSize - 1 };

    // Gives both sides what one hand of this deck leaves on them, so that a card is valued by the company it keeps.
    private void Warm(Board battle)
    {
        var (stats, handShare) = (Assets.Stats, Math.Min(1, HandSize / (float)Math.Max(_deck.Count, 1)));
        var untouched = battle.Copy();
        foreach (var after in _deck.Select(card => Rehearsal.Play(untouched, card)))
        {
            battle.Self.Armor += after.Self.Armor * handShare / 3;
            Add(battle.Self, after.Self, [stats.Strength, stats.Dexterity, stats.Thorns]);
            Add(battle.Foes[0], after.Foes[0], [stats.Poison, stats.Bleed, stats.Rot]);
        }

        void Add(Fighter total, Fighter after, StatTypeSO[] kinds) =>
            Array.ForEach(kinds, stat => total[stat] += after[stat] * handShare / 2);
    }

    private float Trigger(List<ICardAction> entries, ICard card) =>
        entries.Count == 0 ? 0 : Gain(board => Rehearsal.Trigger(board, entries, card.Upgrades));

    private float Gain(Func<Board, Board> act) => _battles.Average(battle => Standing(act(battle)) - Standing(battle));

    private static float Standing(Board board) => Outlook.Of(board) + (board.Energy * Worth.Energy);
}
