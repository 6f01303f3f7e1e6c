/*
 * Loops a drag hint for one kind of card. Each frame Update looks up the first matching card in
 * the hand and places the cursor between it and the fighter; with none held, or while the player
 * drags or selects, it hides the cursor and rewinds, so the hint restarts from the card.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Content.Scenes.Tutorial;

/// <summary>Moves a cursor from a card in the hand to a fighter, except while the player is doing so.</summary>
internal sealed class DragGesture : Component, IUpdatable
{
    private const float RestSeconds = 0.5f;
    private const float MoveSeconds = 1;

    public required SceneObject cursor;
    public required CardSO card;
    public required SceneObject fighter;

    private float _elapsed;

    public void Update()
    {
        var view = Host.Events.Dragged is null && Host.Events.Selected is null ? FirstInHand() : null;
        cursor.SetActive(view is not null);
        if (view is null)
        {
            _elapsed = 0;
            return;
        }

        _elapsed = (_elapsed + Host.Time.Delta) % (RestSeconds + MoveSeconds + RestSeconds);
        // One loop lasts 2 seconds: at 0.3 the clamp keeps the cursor on the card, at 0.75 along
        // is 0.25 and eases to about 0.16, and from 1.5 it rests on the fighter.
        var along = Math.Clamp((_elapsed - RestSeconds) / MoveSeconds, 0, 1);
        var chest = fighter.Transform.Position + (Vector2.UnitY * fighter.Transform.LocalScale.Y);
        cursor.Transform.Position = Vector2.Lerp(view.Transform.Position, chest, along * along * (3 - (2 * along)));
    }

    private ICardObject? FirstInHand()
    {
        foreach (var held in Assets.Piles.Hand.cards)
        {
            if (held.cardSo == card)
            {
                return held.cardObject;
            }
        }

        return null;
    }
}
