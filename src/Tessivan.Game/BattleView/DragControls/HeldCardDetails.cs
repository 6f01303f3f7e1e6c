using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.CardActions;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>What a drag needs to know of one card view.</summary>
public sealed record HeldCardDetails(
    CardDragger Dragger,
    IMover Mover,
    CanvasGroup CanvasGroup,
    ICardBrain CardBrain,
    ICardData CardData,
    TargetType TargetType)
{
    /// <summary>The card's targets that are alive now.</summary>
    public TargetGetter TargetGetter => new(TargetFinder.FindLiveTargets(), TargetType);

    /// <summary>False once the card is on its way out of the hand.</summary>
    public bool IsAvailable => Dragger.IsDraggable;
}
