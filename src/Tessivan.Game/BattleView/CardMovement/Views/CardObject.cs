/*
 * Ties a reusable scene object to the card it shows, with a link in both directions: card here and
 * cardObject on the card. SetActive decides whether the pool may hand the view out, while SetIndex
 * and SetVisible keep separate flags for being in play and in sight. Switching the view off ends
 * its animator and undoes the card's link.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardMovement.Views;

/// <summary>One pooled card view.</summary>
public sealed class CardObject : ICardObject
{
    private readonly ICardData _cardData;
    private bool _isAlive;

    public CardObject(SceneObject view)
    {
        SceneObject = view;
        _cardData = view.Get<ICardData>();
        card = _cardData.Card;
        card?.cardObject = this;
    }

    public SceneObject SceneObject { get; }

    public ScreenRect Transform => SceneObject.Rect;

    public ICard? card { get; private set; }

    public IHandAnimator? handAnimator { get; set; }

    /// <summary>
    /// A new view counts as available until SetActive(true), whatever state its scene object is in.
    /// </summary>
    public bool IsAvailable => !_isAlive;

    public bool IsInPlay { get; private set; }

    public bool IsVisible { get; private set; }

    public int index => _cardData.Index;

    public Button? GetButton() => SceneObject.Find<Button>();

    public void SetCard(ICard card)
    {
        this.card = card;
        card.cardObject = this;
        _cardData.SetCard(card);
    }

    public void SetIndex(int index)
    {
        // A negative index takes the view out of play: -1 is stored on the card and clears
        // IsInPlay, while 0 is the first place in the hand.
        card?.handIndex = index;
        IsInPlay = index >= 0;
    }

    public void SetVisible(bool visible) => IsVisible = visible;

    public void SetActive(bool active)
    {
        if (!active)
        {
            IsVisible = false;
            handAnimator?.Dispose();

            // The card may have been drawn again, into another view, while this one was flying away.
            if (card?.cardObject == this)
            {
                card.cardObject = null;
            }
        }

        SceneObject.SetActive(active);
        _isAlive = active;
    }
}
