using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>Lifts a pressed card clear of the pointer, and lays it back in the fan when it is let go.</summary>
public sealed class CardHandle : Component
{
    public float scaleSelected = 1;
    public float bufferFromScreenEdge = 20;

    /// <summary>The panel of keyword explanations, which needs room beside the card.</summary>
    public required ScreenRect explainerText;

    /// <summary>
    /// The lowest screen height, in pixels from the foot, of what must stay in sight above a span of the screen from
    /// one x to another, such as health bars; none when nothing is there.
    /// </summary>
    public Func<float, float, float?>? ceiling;

    private const float LiftSeconds = 0.1f;
    private const float ReturnSeconds = 0.3f;
    private const float LiftInHeights = 0.6f;

    private ICardBrain _cardBrain = null!;
    private CardLocation? _restingPlace;
    private Vector2 _lift;

    protected override void OnCreate() => _cardBrain = Get<ICardBrain>();

    protected override void OnEnable()
    {
        _cardBrain.OnResetPosition += Remember;
        _cardBrain.OnCardSelected += Lift;
        _cardBrain.OnCardDeselected += LayBack;
    }

    protected override void OnDisable()
    {
        _cardBrain.OnResetPosition -= Remember;
        _cardBrain.OnCardSelected -= Lift;
        _cardBrain.OnCardDeselected -= LayBack;
    }

    private void Remember(CardLocation location) => _restingPlace = location;

    private void Lift(Vector2 pointer)
    {
        var canvas = FindInParents<Canvas>()!;
        var (pixels, width) = (canvas.ScaleFactor * scaleSelected, (float)Host.Screen.Width);
        var margin = Math.Min(bufferFromScreenEdge + pixels * Rect.Width / 2, width / 2);
        var x = Math.Clamp(pointer.X, margin, width - margin);

        var panel = Get<ICardData>().GetExtraDetails().Count > 0 ? explainerText.Width : 0;
        var reach = pixels * (Rect.Width / 2 + panel + bufferFromScreenEdge);
        if (width - reach <= x && x <= reach)
        {
            x = x <= width / 2 ? width - reach : reach;
        }

        LiftTo(new Vector2(x, pointer.Y + (LiftInHeights * pixels * Rect.Height)));
    }

    /// <summary>Moves a lifted card along, by world units, so that its neighbours find room beside its notes.</summary>
    public void Shift(Vector2 offset)
    {
        var canvas = FindInParents<Canvas>()!;
        var start = canvas.WorldToScreen(Transform.Position);
        LiftTo(_lift with { X = _lift.X + (canvas.WorldToScreen(Transform.Position + offset) - start).X });
    }

    private void LiftTo(Vector2 point)
    {
        var canvas = FindInParents<Canvas>()!;
        _lift = point;
        var (scale, y) = BelowCeiling(point.X, point.Y, canvas.ScaleFactor);
        Move(new CardLocation(canvas.ScreenToWorld(new Vector2(point.X, y)), 0, scale, int.MaxValue), LiftSeconds);
    }

    // Lifted its full height, a card at its held size would stand on the bars above the hand: it rises only as far as
    // they let it, and where even the space down to the screen's foot is too short it is held smaller.
    private (float Scale, float Y) BelowCeiling(float x, float y, float factor)
    {
        var half = factor * scaleSelected * Rect.Width / 2;
        if (ceiling?.Invoke(x - half, x + half) is not { } limit)
        {
            return (scaleSelected, y);
        }

        var top = limit - bufferFromScreenEdge;
        var height = factor * scaleSelected * Rect.Height;
        if (y + (height / 2) <= top)
        {
            return (scaleSelected, y);
        }

        if (top - height >= bufferFromScreenEdge)
        {
            return (scaleSelected, top - (height / 2));
        }

        var scale = Math.Clamp((top - bufferFromScreenEdge) / (factor * Rect.Height), 1, scaleSelected);
        return (scale, top - (factor * scale * Rect.Height / 2));
    }

    private void LayBack()
    {
        if (_restingPlace is { } place)
        {
            Move(place, ReturnSeconds);
        }
    }

    private void Move(CardLocation location, float seconds) =>
        Get<IMover>().MoveTo(location, seconds, isManualMovement: true, isSpeedBased: false);
}
