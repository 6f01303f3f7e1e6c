using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.DragControls;

// Sliding a press sideways from card to card.
public sealed partial class CardDragger
{
    /// <summary>How far the pointer travels before the press slides, as a fraction of the screen's width.</summary>
    public float pctOfScreen = 0.15f;
    public int windowSize = 3;

    // The ends of two upright lines at the edges of the dead zone, for tuning it on screen.
    public Vector3SO? anchorStart;
    public Vector3SO? anchorEnd;
    public Vector3SO? anchorStart2;
    public Vector3SO? anchorEnd2;

    private static readonly Vector2 HalfLine = new(0, 50);

    private HoldSlide _slide = null!;

    private void BeginSlide(Vector2 pointer)
    {
        _slide = new HoldSlide(pointer, windowSize, pctOfScreen * Host.Screen.Width);
        StoreDebugPosition();
    }

    private void TrySlide(HeldCardDetails held, PointerEvent pointer)
    {
        if (TryGetNewCard(held, pointer) is { } next)
        {
            _slide.Regrip(pointer.Position, LeftEdgeOf(next.Mover.Rectangle, pointer.Position));
            Hold(next, pointer.Position);
        }

        StoreDebugPosition();
    }

    private HeldCardDetails? TryGetNewCard(HeldCardDetails held, PointerEvent pointer)
    {
        var direction = _slide.Follow(pointer.Position);
        if (direction == 0 || pointer.Over is null)
        {
            return null;
        }

        if (pointer.Over.FindInParents<CardDragger>()?.CardDetails is not { } next || next.CardBrain == held.CardBrain)
        {
            return Refuse("No card brain found");
        }

        return !next.IsAvailable ? Refuse($"{next.CardData.Card?.Name} is not available")
            : direction * (next.CardData.Index - held.CardData.Index) < 0
                ? Refuse($"{next.CardData.Card?.Name} is not in direction of movement")
                : next;

        static HeldCardDetails? Refuse(string reason)
        {
            CustomLog.Log(reason);
            return null;
        }
    }

    /// <summary>The screen x of a tilted card's left edge, level with the pointer.</summary>
    private float LeftEdgeOf(ScreenRect card, Vector2 pointer)
    {
        var onEdge = card.WorldToLocalPoint(_canvas.ScreenToWorld(pointer)) with { X = card.Bounds.Min.X };
        return _canvas.WorldToScreen(card.LocalToWorldPoint(onEdge)).X;
    }

    private void StoreDebugPosition()
    {
        anchorStart?.Value = InWorld(_slide.LeftEdge + HalfLine);
        anchorEnd?.Value = InWorld(_slide.LeftEdge - HalfLine);
        anchorStart2?.Value = InWorld(_slide.RightEdge + HalfLine);
        anchorEnd2?.Value = InWorld(_slide.RightEdge - HalfLine);

        Vector3 InWorld(Vector2 point) => new(_canvas.ScreenToWorld(point), 0);
    }
}
