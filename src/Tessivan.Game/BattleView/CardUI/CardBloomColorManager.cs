/*
 * Listens to the card's brain and tints the glow image through a SequenceQueue, so that changes
 * follow one another instead of fighting over the colour. ChangeTo records each new target in
 * _settled as it queues the tint, and Flash returns to that target. Only the bike's multiplier
 * bypasses the queue: FollowBike sets image and _settled directly. OnCreate must come before
 * OnEnable, which needs the brain it finds.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.CardMovement.Queues;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Colours the glow behind a card by what can be done with it, and by how hard the player pedals.</summary>
public sealed class CardBloomColorManager : Component
{
    public required BoolSO isBikeEnabled;
    public required FloatSO minMultiplier;
    public required FloatSO maxMultiplier;
    public required FloatSO bikeMultiplier;
    public required ColorSO minColor;
    public required ColorSO maxColor;
    public required SceneObject cardObject;
    public required Color specialCaseColor;
    public required Color usableColor;
    public required Color exhaustedColor;
    public required Color updatedColor;

    private const float ChangeSeconds = 0.2f;
    private const float FlashBackSeconds = 0.5f;

    private readonly SequenceQueue _sequenceQueue = new();
    private ICardBrain _cardBrain = null!;
    private Image _image = null!;
    /// <summary>
    /// Set only by ShowUsable and cleared by the other calls to ChangeTo, so the bike cannot
    /// recolour a special, exhausted or cleared glow. Flash leaves it as it is.
    /// </summary>
    private bool _isPlayable;

    /// <summary>The colour that the glow is left with when its queue has played.</summary>
    private Color _settled;

    /// <summary>
    /// Places the multiplier between its bounds: with a minimum of 1 and a maximum of 3, 2.5 gives
    /// 0.75, three quarters of the way to maxColor. Values outside the bounds take the nearer end
    /// colour.
    /// </summary>
    private Color BikeColor => Color.Lerp(
        minColor.Value,
        maxColor.Value,
        Math.Clamp((bikeMultiplier.Value - minMultiplier.Value) / (maxMultiplier.Value - minMultiplier.Value), 0, 1));

    protected override void OnCreate()
    {
        _cardBrain = cardObject.Get<ICardBrain>();
        _image = Get<Image>();
        _settled = _image.Color;
        // The queue is still empty; this marks it as playing, so that a sequence added later
        // starts without another call.
        _sequenceQueue.Play();
    }

    protected override void OnEnable()
    {
        bikeMultiplier.OnChange += FollowBike;
        _cardBrain.OnCardUsable += ShowUsable;
        _cardBrain.OnCardSpecialCase += ShowSpecialCase;
        _cardBrain.OnCardExhausted += ShowExhausted;
        _cardBrain.OnCardCounterUpdated += Flash;
        _cardBrain.OnCardClearBloom += Clear;
    }

    protected override void OnDisable()
    {
        bikeMultiplier.OnChange -= FollowBike;
        _cardBrain.OnCardUsable -= ShowUsable;
        _cardBrain.OnCardSpecialCase -= ShowSpecialCase;
        _cardBrain.OnCardExhausted -= ShowExhausted;
        _cardBrain.OnCardCounterUpdated -= Flash;
        _cardBrain.OnCardClearBloom -= Clear;
    }

    private void ShowUsable() => ChangeTo(isBikeEnabled.Value ? BikeColor : usableColor, isPlayable: true);

    private void ShowSpecialCase() => ChangeTo(specialCaseColor);

    /// <summary>
    /// Leaves onComplete alone: CardDissolver handles the same event and calls it when its fade
    /// ends.
    /// </summary>
    private void ShowExhausted(Action? onComplete) => ChangeTo(exhaustedColor);

    /// <summary>
    /// Keeps the hue and drops only the alpha, so the glow fades out without passing through
    /// another colour.
    /// </summary>
    private void Clear() => ChangeTo(_settled.WithAlpha(0));

    private void Flash() => _sequenceQueue.CreateSequence()
        .Append(_image.TintTo(updatedColor, ChangeSeconds))
        .Append(_image.TintTo(_settled, FlashBackSeconds));

    private void ChangeTo(Color color, bool isPlayable = false)
    {
        _isPlayable = isPlayable;
        // Compares with the colour last asked for, not the one now on screen, so repeating a
        // request during its tint queues nothing.
        if (color != _settled)
        {
            _settled = color;
            _sequenceQueue.CreateSequence().Append(_image.TintTo(color, ChangeSeconds));
        }
    }

    private void FollowBike()
    {
        if (_isPlayable && isBikeEnabled.Value)
        {
            _image.Color = _settled = BikeColor;
        }
    }
}
