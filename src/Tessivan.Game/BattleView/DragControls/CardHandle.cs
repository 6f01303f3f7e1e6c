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

    private const float LiftSeconds = 0.1f;
    private const float ReturnSeconds = 0.3f;
    private const float LiftInHeights = 0.6f;

    private ICardBrain _cardBrain = null!;
    private CardLocation? _restingPlace;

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

        var point = canvas.ScreenToWorld(new Vector2(x, pointer.Y + LiftInHeights * pixels * Rect.Height));
        Move(new CardLocation(point, 0, scaleSelected, int.MaxValue), LiftSeconds);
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
