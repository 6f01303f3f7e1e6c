/*
 * Connects one card to the parts that draw it, and redraws the affected part of the face when the
 * card or a relevant player stat changes. SetCard drops the previous card's events, subscribes to
 * the new one's, draws the whole face, then hands the card to the brain and raises OnCardSet. The
 * update handlers read Bound, which is null once the card is cleared, so a later stat event draws
 * nothing. Initialize does its work once, for whichever of OnCreate and SetCard comes first.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>Binds a card to a card view and keeps the face current.</summary>
public sealed class CardData : Component, ICardData
{
    public CardSO? _cardSoTesting;
    public required CardDetailsBuilder _cardDetailsDisplay;
    public List<StatTypeSO> statsToUpdateDescriptionFor = [];
    public bool ignorePlayerStats;

    private bool _initialized;
    private bool _cardSet;
    private ICardBrain? _cardBrain;
    private CardPriceDisplay? _cardPriceDisplay;
    private SceneObject? _player;
    private EntityStats? _entityStats;

    public event Action? OnCardSet;

    /// <summary>The card bound last; it stays set after the card is cleared.</summary>
    public ICard? Card { get; private set; }
    public int Index => Card?.handIndex ?? -1;

    /// <summary>
    /// Card outlives a clear, so Index and SetFree still reach the last card, whereas code that
    /// reads Bound treats the view as empty.
    /// </summary>
    private ICard? Bound => _cardSet ? Card : null;

    public void SetCard(ICard card, bool showUpgradeSample = false)
    {
        Initialize();
        // Bound still gives the old card here; after the assignment below, the handlers would be
        // taken off the wrong card.
        Unsubscribe();
        Card = card;
        _cardSet = true;
        card.OnCardPriceChanged += UpdatePrice;
        card.OnCardCleared += ClearCard;
        card.OnCardUpgraded += UpdateNameAndDescription;
        card.OnEnergyCostChanged += UpdateCost;
        card.OnCardCounterUpdated += UpdateDescription;

        // An upgrade sample lasts only until the next counter, upgrade or relevant stat event, as
        // UpdateDescription passes false for it.
        _cardDetailsDisplay.UpdateCardDetails(card, _player, showUpgradeSample);
        UpdatePrice();
        _cardBrain?.CardModified(card);
        OnCardSet?.Invoke();
    }

    /// <summary>Shows the authored sample card.</summary>
    public void SetCard() =>
        SetCard(new Card(_cardSoTesting ?? throw new InvalidOperationException("No sample card is set.")));

    public void ClearCard()
    {
        Unsubscribe();
        _cardSet = false;
    }

    public void SetFree() => Card?.SetEnergyCostForTurn(0);

    public List<string> GetExtraDetails() => Bound?.GetExtraDetails() ?? [];

    protected override void OnCreate() => Initialize();

    protected override void OnEnable() => _entityStats?.OnStatsChanged += UpdateDescriptionIfStatRelevant;

    protected override void OnDisable()
    {
        // The card stays bound, but its events do not reach this view again until the next
        // SetCard.
        Unsubscribe();
        _entityStats?.OnStatsChanged -= UpdateDescriptionIfStatRelevant;
    }

    // The card lives on in the deck, and through its view it would keep the whole of a past battle in memory.
    protected override void OnDestroy()
    {
        // Another view may have taken the card over since, so only a link that still points to
        // this view is cut.
        if (Card?.cardObject?.SceneObject == SceneObject)
        {
            Card.cardObject = null;
        }
    }

    // A view can be bound while it is still inactive, before it has been created.
    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _cardBrain = Find<ICardBrain>();
        _cardPriceDisplay = Find<CardPriceDisplay>();
        // With ignorePlayerStats there is no player: descriptions are requested with null, and no
        // stat events are subscribed to.
        _player = ignorePlayerStats ? null : Host.Scenes.FindTagged(Teams.Player);
        _entityStats = _player?.Find<EntityStats>();
    }

    private void Unsubscribe()
    {
        if (Bound is { } card)
        {
            card.OnCardPriceChanged -= UpdatePrice;
            card.OnCardCleared -= ClearCard;
            card.OnCardUpgraded -= UpdateNameAndDescription;
            card.OnEnergyCostChanged -= UpdateCost;
            card.OnCardCounterUpdated -= UpdateDescription;
        }
    }

    private void UpdatePrice()
    {
        if (Bound is { } card)
        {
            _cardPriceDisplay?.UpdatePriceText(card.Price);
        }
    }

    private void UpdateCost()
    {
        if (Bound is { } card)
        {
            _cardDetailsDisplay.UpdateCardEnergyCost(card);
        }
    }

    private void UpdateNameAndDescription()
    {
        if (Bound is { } card)
        {
            _cardDetailsDisplay.UpdateCardName(card);
            UpdateDescription();
        }
    }

    private void UpdateDescription()
    {
        if (Bound is { } card)
        {
            _cardDetailsDisplay.UpdateCardDescription(card, _player, forceUpdate: true, showUpgradeSample: false);
        }
    }

    private void UpdateDescriptionIfStatRelevant(StatTypeSO stat)
    {
        if (statsToUpdateDescriptionFor.Contains(stat))
        {
            UpdateDescription();
        }
    }
}
