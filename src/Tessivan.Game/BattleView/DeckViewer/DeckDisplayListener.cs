using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>A part of the pile viewer: it shows the stored request when enabled, and each new one.</summary>
public abstract class DeckDisplayListener : Component
{
    protected abstract CSharpEventSO Requests { get; }

    protected abstract void Show(DeckDisplayParams request);

    /// <summary>The cards of a request that are worth showing: for an upgrade, only those that can take one.</summary>
    protected static List<ICard> CardsOf(DeckDisplayParams request) =>
        request.Cards.FindAll(card => request.ActionType != CardButtonType.Upgrade || card.Upgradeable);

    protected override void OnEnable()
    {
        Requests.OnEventRaised += ShowStored;
        ShowStored();
    }

    protected override void OnDisable() => Requests.OnEventRaised -= ShowStored;

    private void ShowStored()
    {
        if (Requests.param is DeckDisplayParams request)
        {
            Show(request);
        }
    }
}
