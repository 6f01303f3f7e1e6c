using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Fades an exhausted card away.</summary>
public sealed class CardDissolver : Component
{
    private const float Seconds = 1;

    private ICardBrain _cardBrain = null!;
    private CanvasGroup _canvasGroup = null!;
    private Tween? _fade;

    protected override void OnCreate()
    {
        _cardBrain = Get<ICardBrain>();
        _canvasGroup = Get<CanvasGroup>();
    }

    protected override void OnEnable() => _cardBrain.OnCardExhausted += Dissolve;

    protected override void OnDisable()
    {
        _cardBrain.OnCardExhausted -= Dissolve;
        _fade?.Kill();
        _canvasGroup.Alpha = 1;
    }

    private void Dissolve(Action? onComplete)
    {
        // An older view of the same card may still be flying to a pile, and is none of this.
        if (_cardBrain.Card?.cardObject is { SceneObject: { IsDestroyed: false } current } && current != SceneObject)
        {
            return;
        }

        _fade = _canvasGroup.FadeTo(0, Seconds).OnComplete(() =>
        {
            onComplete?.Invoke();
            _canvasGroup.Alpha = 1;
        });
    }
}
