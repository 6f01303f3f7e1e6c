using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Trackers;

/// <summary>Counts the plays of the card view that it sits on.</summary>
public sealed class CardUseTracker : Component
{
    public required IntSO trackedVariable;

    protected override void OnEnable() => Find<ICardPlay>()?.OnCardPlayed += Track;

    protected override void OnDisable() => Find<ICardPlay>()?.OnCardPlayed -= Track;

    private void Track() => trackedVariable.Value++;
}

/// <summary>Counts the changes of the pocket.</summary>
public sealed class PocketTracker : Component
{
    public required IntSO totalTimesPocketUsed;
    public required CardPileSO pocket;

    protected override void OnEnable() => pocket.OnPileChange += Track;

    protected override void OnDisable() => pocket.OnPileChange -= Track;

    private void Track() => totalTimesPocketUsed.Value++;
}

/// <summary>Records the most cards that a pile has held.</summary>
public sealed class CardPileSizeTracker : Component
{
    public required CardPileSO cardPileSo;
    public required IntSO maxPileSize;

    protected override void OnEnable() => cardPileSo.OnPileChange += Track;

    protected override void OnDisable() => cardPileSo.OnPileChange -= Track;

    private void Track() => maxPileSize.KeepHighest(cardPileSo.cards.Count);
}
