using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Explainers;

/// <summary>Explains the draw pile with the first card drawn.</summary>
public sealed class DrawExplainer : Explainer
{
    public required CardPileSO drawPile;

    public override bool IsExplained { get => Served.draw; set => Served = Served with { draw = value }; }

    protected override void Register() => drawPile.OnCardDrawn += ExplainDraw;

    protected override void Dispose() => drawPile.OnCardDrawn -= ExplainDraw;

    private void ExplainDraw(ICard card) => Explain();
}

/// <summary>Explains the discard pile with the first card played.</summary>
public sealed class DiscardExplainer : Explainer
{
    public required IntSO cardsUsed;

    public override bool IsExplained { get => Served.discard; set => Served = Served with { discard = value }; }

    protected override void Register() => cardsUsed.OnChange += Explain;

    protected override void Dispose() => cardsUsed.OnChange -= Explain;
}

/// <summary>Explains the first shuffle of the discards back into the draw pile.</summary>
public sealed class ShuffleBackExplainer : Explainer
{
    public required CardPileSO drawPile;

    public override bool IsExplained { get => Served.shuffleBack; set => Served = Served with { shuffleBack = value }; }

    protected override void Register() => drawPile.OnPileRefilledAndShuffled += Explain;

    protected override void Dispose() => drawPile.OnPileRefilledAndShuffled -= Explain;
}
