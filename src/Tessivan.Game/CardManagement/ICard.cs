using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.CardManagement;

/// <summary>One card of a run: its costs, upgrades, triggers and the events that its views follow.</summary>
public interface ICard
{
    event Action? OnCardCounterUpdated;
    event Action? OnCardPriceChanged;
    event Action<Action?>? OnCardExhausted;
    event Action<Itargetable?>? OnCardLaunched;
    event Action? OnCardCleared;
    event Action? OnCardUpgraded;
    event Action? OnEnergyCostChanged;

    /// <summary>The card's identity across saves.</summary>
    string guid { get; }
    CardSO cardSo { get; set; }
    string Name { get; }
    int Price { get; set; }

    ICardObject? cardObject { get; set; }
    Sprite? CardSprite { get; set; }

    /// <summary>The place of the card's view in the hand, which the hand view keeps current.</summary>
    int handIndex { get; set; }

    List<ICardAction> UseModifiers { get; set; }
    List<ICardAction> DrawModifiers { get; set; }
    List<ICardAction> DiscardModifiers { get; set; }
    List<ICardAction> ExhaustModifiers { get; set; }
    CardSO.DiscardAction DiscardAction { get; set; }
    TargetType useTargetType { get; }
    bool hasUseEffect { get; }
    bool hasDrawEffect { get; }
    bool hasDiscardEffect { get; }
    bool hasExhaustEffect { get; }

    /// <summary>While set, playing the card launches nothing.</summary>
    bool IsInert { get; set; }

    /// <summary>Plays counted so far by the effects that fire on every Nth play.</summary>
    int Counter { get; set; }

    /// <summary>What playing the card costs now.</summary>
    int EnergyCost { get; set; }

    /// <summary>What the card costs at the start of every battle.</summary>
    int EnergyCostPermanent { get; set; }
    bool HasTurnSpecificCost { get; }

    int Upgrades { get; set; }
    int PermanentUpgrades { get; set; }
    bool Upgradeable { get; }
    int UpgradesLeft { get; }

    void ClearCard();
    void UpdatePrice(int newPrice);

    /// <summary>Asks the card's view to dissolve; without a view the callback never runs.</summary>
    void Exhaust(Action? onComplete);

    /// <summary>Tells the card's view that the player let go of the card.</summary>
    void Launch(Itargetable? target);

    void OnUse(Itargetable? target, SceneObject player);
    void OnDraw(Itargetable? target, SceneObject player);
    void OnDiscard(Itargetable? target, SceneObject player);
    void OnExhaust(Itargetable? target, SceneObject player);

    void Upgrade();
    void PermanentUpgrade();
    void ResetCardToPermanentState();

    int GetEnergyCostForBattle();
    void SetEnergyCostForEntireRun(int newCost);
    void SetEnergyCostForTurn(int newEnergyCost);
    void SetEnergyCostForBattle(int newEnergyCost);
    void RemoveTurnEffects();

    /// <summary>The explanations of the keywords in the rules text.</summary>
    List<string> GetExtraDetails();
    string GetDescription(SceneObject? player, bool forceUpdate = false, bool showUpgradeSample = false);

    /// <summary>Whether both are the same card of the run, even when loaded separately.</summary>
    bool IsSimilarTo(ICard? otherCard);
}
