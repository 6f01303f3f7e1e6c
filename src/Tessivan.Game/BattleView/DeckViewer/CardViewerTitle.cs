/*
 * Puts the pile name of the stored request on the label when enabled, and again at each request
 * raised while it stays enabled.
 */
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>Writes the name of what the pile viewer shows.</summary>
public sealed class CardViewerTitle : DeckDisplayListener
{
    public required CSharpEventSO deckDisplayEvent;

    protected override CSharpEventSO Requests => deckDisplayEvent;

    protected override void Show(DeckDisplayParams request) => Get<Label>().Text = request.PileName;
}
