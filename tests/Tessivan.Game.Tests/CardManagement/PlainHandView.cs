/*
 * Stands in for the animated hand: it listens to the drawer's animation events and updates its
 * list of views at once, but puts the callbacks of those animations in a queue that the test
 * empties when it likes. Tests can therefore act in the gap between a card leaving the hand and
 * its animation ending. Show builds a view and Leave takes one away. A view's position in _views
 * has to match its card's handIndex, because the drawer names cards by index.
 */
using Tessivan.Content;
using Tessivan.Content.Art;
using Tessivan.Content.Cards;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.Tests.CardManagement;

/// <summary>A hand view without pictures: real card views, moved at once, whose callbacks wait in a queue.</summary>
internal sealed class PlainHandView : IHandView
{
    private readonly List<ICardObject> _views = [];
    private readonly SceneObject _parent;

    public PlainHandView(CardDrawer drawer, SceneObject parent, Queue<Action> later)
    {
        _parent = parent;
        drawer.handDisplay = this;
        drawer.QueueDrawAnim += (card, _) => Show(card);
        drawer.QueueAddCardToHandAnim += (card, _, _, _) => Show(card);
        // Using a card moves no view, so only the index is checked; one out of range means that
        // the drawer and this view disagree about the hand.
        drawer.QueueUseCardAnim += (index, _) => Assert.InRange(index, 0, _views.Count - 1);
        drawer.QueueDiscardAnim += (index, done, _) => Leave(index, done);
        drawer.QueueExhaustCardAnim += (index, done, _) => Leave(index, done);
        drawer.QueuePocketAnim += index => Leave(index, null);
        drawer.QueueReturnToDeckAnim += index => Leave(index, null);
        // No view is involved, but the callback still waits its turn in the queue like the others.
        drawer.QueueShowCaseCardAnim += (_, done) => later.Enqueue(() => done?.Invoke());
        // Plain actions share the queue with the callbacks, so they run in the order in which they
        // were raised.
        drawer.QueueAction += later.Enqueue;
        drawer.QueueDiscardAllAnim += _ =>
        {
            while (_views.Count > 0)
            {
                // Index 0 each time, since removing a view moves the rest down by one.
                Leave(0, null);
            }
        };

        // The view leaves the list now, so later indices are right, but its callback and
        // destruction wait. The callback runs first, while the view still exists. Until then the
        // card may already have a second view if it was drawn again.
        void Leave(int index, Action<ICard>? done)
        {
            var view = _views[index];
            RemoveCard(view);
            later.Enqueue(() =>
            {
                done?.Invoke(view.card!);
                view.SceneObject.Destroy();
            });
        }
    }

    public IEnumerable<ICard> Cards => _views.Select(view => view.card!);

    /// <summary>
    /// Finds only views still in the hand; a view that is leaving is no longer in the list, and the
    /// result is null without a match.
    /// </summary>
    public ICardObject? GetCardObject(ICard card) => _views.Find(view => view.card == card);

    public void AddCard(ICardObject cardObject)
    {
        // The count before adding is the index the view is about to get.
        cardObject.SetIndex(_views.Count);
        _views.Add(cardObject);
    }

    public void RemoveCard(ICardObject cardObject)
    {
        _views.Remove(cardObject);
        // Renumbers the views that remain. The removed card keeps its old handIndex.
        for (var i = 0; i < _views.Count; i++)
        {
            _views[i].SetIndex(i);
        }
    }

    /// <summary>
    /// Builds a new set of labels and components on each call, so no two cards share a face. Only
    /// Strength is watched, which the test of the rules text depends on.
    /// </summary>
    private static SceneObject Face()
    {
        Label name = new(), rules = new(), cost = new();
        Image background = new();
        var details = new CardDetailsBuilder
        {
            nameText = name,
            descriptionText = rules,
            costText = cost,
            cardBackground = background,
            temporaryCostColor = Palette.Teal,
        };
        return new SceneObject("Card")
            .With(background, details, new CardBrain())
            .With(new CardData { _cardDetailsDisplay = details, statsToUpdateDescriptionFor = [Assets.Stats.Strength] })
            .With(CardLogic.Launchers())
            .WithChildren(new[] { name, rules, cost }.Select(label => new SceneObject("Text").With(label)));
    }

    private void Show(ICard card)
    {
        var view = new View(SceneObject.Spawn(Face, _parent));
        // The card must be set before AddCard, because SetIndex writes the index to the card.
        view.SetCard(card);
        AddCard(view);
    }

    private sealed class View(SceneObject face) : ICardObject
    {
        public bool IsVisible { get; private set; }
        public bool IsAvailable => !face.IsActive;
        public SceneObject SceneObject => face;
        public ScreenRect Transform => face.Rect;
        public ICard? card { get; private set; }
        public IHandAnimator? handAnimator { get; set; }

        public void SetCard(ICard shown)
        {
            card = shown;
            // A card points to its latest view, so a card drawn again is linked to the new one
            // while the old one is still leaving.
            shown.cardObject = this;
            face.Get<ICardData>().SetCard(shown);
        }

        public void SetIndex(int index) => card!.handIndex = index;

        public void SetActive(bool active) => face.SetActive(active);

        public void SetVisible(bool visible) => IsVisible = visible;

        public Button? GetButton() => null;
    }
}
