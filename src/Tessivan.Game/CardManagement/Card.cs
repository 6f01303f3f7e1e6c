/*
 * Keeps the changing state of one card on top of its authored CardSO, and launches the card's
 * action entries when it is used, drawn, discarded or exhausted. The energy cost has three layers,
 * for the run, the battle and the turn; each wider setter also updates the narrower layers, and
 * RemoveTurnEffects and ResetCardToPermanentState fall back to a wider one. Upgrades likewise has
 * a permanent counterpart that a reset returns to. Views follow the card through its events.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Diagnostics;

namespace Tessivan.Game.CardManagement;

/// <summary>A card in play during a run, shared by reference between the deck and the battle piles.</summary>
public sealed class Card : ICard
{
    /// <summary>
    /// The middle cost layer, which EnergyCost returns to when turn effects are removed.
    /// </summary>
    private int _energyCostPerBattle;

    /// <summary>A new card as authored.</summary>
    public Card(CardSO cardSo)
    {
        this.cardSo = cardSo;
        // New lists, so that adding or removing entries on this card leaves the authored lists
        // alone. The entries themselves are shared.
        UseModifiers = [.. cardSo.useModifiers];
        DrawModifiers = [.. cardSo.drawModifiers];
        DiscardModifiers = [.. cardSo.discardModifiers];
        ExhaustModifiers = [.. cardSo.exhaustModifiers];
        EnergyCostPermanent = cardSo.cardCost;
        Price = cardSo.cardTierSo.price;
        handIndex = -1;
        // Has to follow the assignment of EnergyCostPermanent, from which it fills the battle and
        // turn costs.
        ResetCardToPermanentState();
    }

    /// <summary>A card as it was saved.</summary>
    public Card(BasicCard card, CardDatabaseSO cardDatabaseSo)
        : this(cardDatabaseSo.GetItem(card.cardID))
    {
        // The layers are restored one by one, because SetEnergyCostForBattle would overwrite a
        // saved turn cost with the battle cost.
        EnergyCostPermanent = card.energyCostPermanent;
        _energyCostPerBattle = card.energyCostForBattle;
        EnergyCost = card.energyCost;
        Counter = card.counter;
        PermanentUpgrades = card.permanentUpgrades;
        Upgrades = card.upgrades;
        handIndex = 0;
        // A save without a guid keeps the fresh one made by the property's initializer.
        if (!string.IsNullOrEmpty(card.guid))
        {
            guid = card.guid;
        }
    }

    /// <summary>A copy with an identity of its own and the authored run cost.</summary>
    public Card(ICard card)
        : this(card.cardSo)
    {
        // The current entries replace the authored ones, but the run cost and price stay as
        // authored. A card authored at 2 and lowered to 1 for the run gives a copy that costs 1
        // now and 2 after a reset.
        UseModifiers = [.. card.UseModifiers];
        DrawModifiers = [.. card.DrawModifiers];
        DiscardModifiers = [.. card.DiscardModifiers];
        ExhaustModifiers = [.. card.ExhaustModifiers];
        DiscardAction = card.DiscardAction;
        EnergyCost = card.EnergyCost;
        _energyCostPerBattle = card.GetEnergyCostForBattle();
        PermanentUpgrades = card.PermanentUpgrades;
        Counter = card.Counter;
        Upgrades = card.Upgrades;
    }

    public event Action? OnCardCounterUpdated;
    public event Action? OnCardPriceChanged;
    public event Action<Action?>? OnCardExhausted;
    public event Action<Itargetable?>? OnCardLaunched;
    public event Action? OnCardCleared;
    public event Action? OnCardUpgraded;
    public event Action? OnEnergyCostChanged;

    public string guid { get; } = Host.NewGuid().ToString();
    public CardSO cardSo { get; set; }
    public string Name => Upgrades == 0 ? cardSo.cardName : $"{cardSo.cardName} + {Upgrades}";
    public int Price { get; set; }
    public ICardObject? cardObject { get; set; }
    public Sprite? CardSprite { get; set; }
    public int handIndex { get; set; }

    public List<ICardAction> UseModifiers { get; set; }
    public List<ICardAction> DrawModifiers { get; set; }
    public List<ICardAction> DiscardModifiers { get; set; }
    public List<ICardAction> ExhaustModifiers { get; set; }
    public CardSO.DiscardAction DiscardAction { get; set; }
    public bool IsInert { get; set; }

    /// <summary>
    /// A discard action counts as a use effect even when there are no use entries.
    /// </summary>
    public bool hasUseEffect => UseModifiers.Count > 0 || DiscardAction != CardSO.DiscardAction.None;
    public bool hasDrawEffect => DrawModifiers.Count > 0;
    public bool hasDiscardEffect => DiscardModifiers.Count > 0;
    public bool hasExhaustEffect => ExhaustModifiers.Count > 0;

    /// <summary>
    /// The most demanding entry decides: one that needs a single enemy wins over one that hits them
    /// all, and a card with neither targets Self.
    /// </summary>
    public TargetType useTargetType =>
        UseModifiers.Exists(entry => entry.targetType == TargetType.OneEnemy) ? TargetType.OneEnemy
        : UseModifiers.Exists(entry => entry.targetType == TargetType.AllEnemies) ? TargetType.AllEnemies
        : TargetType.Self;

    public int Counter { get; set => Change(ref field, value, OnCardCounterUpdated); }
    public int EnergyCost { get; set => Change(ref field, value, OnEnergyCostChanged); }
    public int EnergyCostPermanent { get; set => Change(ref field, value, OnEnergyCostChanged); }
    public bool HasTurnSpecificCost => EnergyCost != _energyCostPerBattle;

    public int Upgrades { get; set => Change(ref field, value, OnCardUpgraded); }
    public int PermanentUpgrades { get; set; }
    public bool Upgradeable => UpgradesLeft > 0;
    public int UpgradesLeft => cardSo.maxUpgrades - Upgrades;

    public void ClearCard() => OnCardCleared?.Invoke();

    /// <summary>
    /// The listener receives onComplete; nothing here calls it.
    /// </summary>
    public void Exhaust(Action? onComplete) => OnCardExhausted?.Invoke(onComplete);

    public void Launch(Itargetable? target) => OnCardLaunched?.Invoke(target);

    public void UpdatePrice(int newPrice)
    {
        Price = newPrice;
        OnCardPriceChanged?.Invoke();
    }

    public void OnUse(Itargetable? target, SceneObject player)
    {
        CustomLog.Log("Card Used: " + cardSo.cardName);
        foreach (var entry in UseModifiers)
        {
            // An entry may make the card inert, which stops those behind it.
            if (!IsInert)
            {
                // Upgrades is read afresh for each entry, so an entry that upgrades the card
                // strengthens those behind it. An entry must not add to or remove from this list
                // while it runs, or the loop throws.
                entry.Launch(this, target, player, Upgrades, null);
            }
        }
    }

    public void OnDraw(Itargetable? target, SceneObject player) =>
        Trigger("Card OnDraw: ", DrawModifiers, target, player);

    public void OnDiscard(Itargetable? target, SceneObject player) =>
        Trigger("Card OnDiscard: ", DiscardModifiers, target, player);

    public void OnExhaust(Itargetable? target, SceneObject player) =>
        Trigger("Card OnExhaust: ", ExhaustModifiers, target, player);

    public void Upgrade()
    {
        if (Upgradeable)
        {
            Upgrades++;
        }
    }

    public void PermanentUpgrade()
    {
        Upgrade();
        // Checked apart from Upgradeable, since battle upgrades may have reached the limit first.
        // With a limit of 2, Upgrades at 2 and PermanentUpgrades at 0, only the latter rises, and
        // a reset then leaves the card at 1.
        if (PermanentUpgrades < cardSo.maxUpgrades)
        {
            PermanentUpgrades++;
        }
    }

    /// <summary>
    /// Counter and the entry lists are not touched and carry over.
    /// </summary>
    public void ResetCardToPermanentState()
    {
        SetEnergyCostForBattle(EnergyCostPermanent);
        Upgrades = PermanentUpgrades;
        DiscardAction = cardSo.discardAction;
        IsInert = false;
    }

    public int GetEnergyCostForBattle() => _energyCostPerBattle;

    public void SetEnergyCostForTurn(int newEnergyCost) => EnergyCost = newEnergyCost;

    public void SetEnergyCostForBattle(int newEnergyCost)
    {
        // Set before EnergyCost, so that a listener to OnEnergyCostChanged already gets the right
        // answer from HasTurnSpecificCost.
        _energyCostPerBattle = newEnergyCost;
        EnergyCost = newEnergyCost;
    }

    public void SetEnergyCostForEntireRun(int newCost)
    {
        // Taken before the run cost is overwritten, then applied to the other layers so that their
        // temporary discounts survive. Costs of 3, 2 and 1 for run, battle and turn, with a new
        // cost of 2, become 2, 1 and 0; the floor of zero applies to the last two only.
        var delta = newCost - EnergyCostPermanent;
        EnergyCostPermanent = newCost;
        _energyCostPerBattle = Math.Max(0, _energyCostPerBattle + delta);
        EnergyCost = Math.Max(0, EnergyCost + delta);
    }

    public void RemoveTurnEffects() => EnergyCost = _energyCostPerBattle;

    public List<string> GetExtraDetails() => CardDescriptor.GetExtraDetails(this);

    public string GetDescription(SceneObject? player, bool forceUpdate = false, bool showUpgradeSample = false) =>
        CardDescriptor.GetDescription(
            player, UseModifiers, DrawModifiers, DiscardModifiers, ExhaustModifiers, this, showUpgradeSample);

    /// <summary>
    /// Compares identity, not content: two copies of the same card differ, and null gives false.
    /// </summary>
    public bool IsSimilarTo(ICard? otherCard) => otherCard?.guid == guid;

    public override string ToString() => Name;

    private static void Change(ref int stored, int value, Action? changed)
    {
        // Setting an equal value raises no event. The new value is stored first, so handlers that
        // read the property see it.
        if (stored != value)
        {
            stored = value;
            changed?.Invoke();
        }
    }

    /// <summary>
    /// Unlike OnUse, this does not look at IsInert, so an inert card still runs its draw, discard
    /// and exhaust entries.
    /// </summary>
    private void Trigger(string logPrefix, List<ICardAction> entries, Itargetable? target, SceneObject player)
    {
        CustomLog.Log(logPrefix + cardSo.cardName);
        foreach (var entry in entries)
        {
            entry.Launch(this, target, player, Upgrades, null);
        }
    }
}
