using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.DragControls;

/// <summary>The one way by which a card view moves, so that no two animations pull at it.</summary>
public sealed class CardMover : Component, IMover
{
    /// <summary>The seconds that scaling and turning take in a move given by its speed.</summary>
    public float speedValueFallback = 0.2f;

    private readonly TweenManager _tweenManager = new();

    public string name => SceneObject.Name;

    public bool IsManual { get; private set; }

    public ScreenRect Rectangle => Rect;

    private float ScreenDiagonal => FindInParents<Canvas>()!.Root.Rect.WorldBounds.Size.Length();

    public void SetManualMode(bool isManualMode) => IsManual = isManualMode;

    /// <summary>A speed is given in screen diagonals a second.</summary>
    public void MoveTo(CardLocation newCardLocation, float speedOrDuration, bool isManualMovement, bool isSpeedBased)
    {
        if (IsManual && !isManualMovement)
        {
            return;
        }

        if (newCardLocation.SiblingIndex >= 0)
        {
            SceneObject.SiblingIndex = newCardLocation.SiblingIndex;
        }

        var seconds = isSpeedBased ? speedValueFallback : speedOrDuration;
        _tweenManager.Scale(Rect, new Vector2(newCardLocation.Scale), seconds);
        _tweenManager.Rotate(Rect, newCardLocation.Rotation, seconds);
        _tweenManager.Move(
            Rect, newCardLocation.Position, isSpeedBased ? speedOrDuration * ScreenDiagonal : seconds, isSpeedBased);
    }

    public void Settle() => _tweenManager.Complete();

    protected override void OnDisable()
    {
        IsManual = false;
        _tweenManager.Stop();
    }
}
