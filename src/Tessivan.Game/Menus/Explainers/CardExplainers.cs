using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Play;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>Explains a kind of card with the first one that comes into the hand.</summary>
public abstract class CardExplainer : Explainer
{
    private ICardDrawer _cardDrawer = null!;

    protected override void OnCreate() => _cardDrawer = entity.Get<ICardDrawer>();

    protected override void Register() => _cardDrawer.QueueDrawAnim += ExplainIfRelevant;

    protected override void Dispose() => _cardDrawer.QueueDrawAnim -= ExplainIfRelevant;

    protected abstract bool CardIsRelevant(ICard card);

    private void ExplainIfRelevant(ICard card, Action? onComplete)
    {
        if (CardIsRelevant(card))
        {
            conceptExplanation = conceptExplanation with { isCard = true, card = card };
            Explain();
        }
    }
}

/// <summary>Explains cards that leave the battle once played.</summary>
public sealed class ExhaustExplainer : CardExplainer
{
    public override bool IsExplained { get => Served.exhaust; set => Served = Served with { exhaust = value }; }

    protected override bool CardIsRelevant(ICard card) => card.DiscardAction == CardSO.DiscardAction.Exhaust;
}

/// <summary>Explains cards that leave the deck once played.</summary>
public sealed class DestroyExplainer : CardExplainer
{
    public override bool IsExplained { get => Served.destroy; set => Served = Served with { destroy = value }; }

    protected override bool CardIsRelevant(ICard card) => card.DiscardAction == CardSO.DiscardAction.Destroy;
}

/// <summary>Explains cards that cost all the energy there is.</summary>
public sealed class XCardExplainer : CardExplainer
{
    public override bool IsExplained { get => Served.xCards; set => Served = Served with { xCards = value }; }

    protected override bool CardIsRelevant(ICard card) => card.EnergyCost == -1;
}

/// <summary>Explains cards that act when discarded.</summary>
public sealed class OnDiscardExplainer : CardExplainer
{
    public override bool IsExplained { get => Served.onDiscard; set => Served = Served with { onDiscard = value }; }

    protected override bool CardIsRelevant(ICard card) => card.hasDiscardEffect;
}

/// <summary>Explains cards that act when drawn.</summary>
public sealed class OnDrawExplainer : CardExplainer
{
    public override bool IsExplained { get => Served.onDraw; set => Served = Served with { onDraw = value }; }

    protected override bool CardIsRelevant(ICard card) => card.hasDrawEffect;
}

/// <summary>Explains cards that act when exhausted.</summary>
public sealed class OnExhaustExplainer : CardExplainer
{
    public override bool IsExplained { get => Served.onExhaust; set => Served = Served with { onExhaust = value }; }

    protected override bool CardIsRelevant(ICard card) => card.hasExhaustEffect;
}
