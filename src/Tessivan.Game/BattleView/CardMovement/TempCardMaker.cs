/*
 * Answers cardPurchasedEvent while enabled: a pooled view takes on the acquired card and the
 * place, rotation and size of the origin in the event's details, then moves and scales at the same
 * time. When the flight ends the view is switched off, which frees it for the next card. The pool
 * is made in OnCreate and must exist before the event arrives.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.BattleView.CardMovement.Views;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>Flies a copy of a newly acquired card to the deck's icon.</summary>
public sealed class TempCardMaker : Component
{
    public required Func<SceneObject> cardTemplate;
    public required CSharpEventSO cardPurchasedEvent;
    public required ScreenRectHolder baseDeckPosition;
    public required float destinationScale;
    public required float duration;

    private readonly CardManipulator _cardManipulator = new();
    private ObjectPooler<ICardObject> _pooler = null!;

    public void AddToBasePile()
    {
        var (card, origin) = cardPurchasedEvent.GetParam<CardAcquireDetails>();
        var view = _pooler.GetNextAvailableItem();
        view.SetActive(true);
        if (card is not null)
        {
            view.SetCard(card);
        }

        var rect = view.Transform;
        rect.Pivot = origin.Pivot;
        rect.Position = origin.Position;
        rect.Rotation = origin.Rotation;
        // The view hangs under this object, so the parent's scale is divided out: an origin of
        // world scale 2 under a parent of 0.5 needs a local scale of 4.
        rect.LocalScale = new Vector2(origin.WorldScale.X / Rect.WorldScale.X);
        _cardManipulator.TellCardReturnedToDeck(view.SceneObject);
        // Without a deck icon to aim at, the view stays where it is and only changes size.
        new Sequence(SceneObject)
            .Append(rect.MoveTo(baseDeckPosition.reference?.WorldBounds.Center ?? origin.Position, duration))
            .Join(rect.ScaleTo(destinationScale, duration))
            .OnComplete(() => view.SetActive(false));
    }

    protected override void OnCreate() => _pooler = new ObjectPooler<ICardObject>(
        [], view => view.IsAvailable, () => new CardObject(SceneObject.Spawn(cardTemplate, SceneObject)));

    protected override void OnEnable() => cardPurchasedEvent.OnEventRaised += AddToBasePile;

    protected override void OnDisable() => cardPurchasedEvent.OnEventRaised -= AddToBasePile;
}
