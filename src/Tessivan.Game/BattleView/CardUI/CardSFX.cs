/*
 * Turns the events of a card's brain into sounds, which all go through one AudioSource. OnCreate
 * fetches both components, and OnEnable relies on the brain being there. The handlers are named
 * methods so that OnDisable can remove exactly what OnEnable added. An event added to one of the
 * two lists belongs in the other as well, or a card that is switched off and on again would play
 * its sound twice.
 */
using Tessivan.Engine.Audio;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>The sounds of a card's moves.</summary>
public sealed class CardSFX : Component
{
    public required AudioEventSO drawSFX;
    public required AudioEventSO discardSFX;
    public required AudioEventSO exhaustSFX;
    public required AudioEventSO returnToDeckSFX;
    public required AudioEventSO upgradeSFX;
    public required AudioEventSO counterUpdatedSFX;

    private CardBrain _cardBrain = null!;
    private AudioSource _audioSource = null!;

    protected override void OnCreate()
    {
        _cardBrain = Get<CardBrain>();
        _audioSource = Get<AudioSource>();
    }

    protected override void OnEnable()
    {
        _cardBrain.OnCardDrawn += PlayDraw;
        _cardBrain.OnCardDiscard += PlayDiscard;
        _cardBrain.OnCardExhausted += PlayExhaust;
        _cardBrain.OnCardReturnedToDeck += PlayReturn;
        _cardBrain.OnCardUpgraded += PlayUpgrade;
        _cardBrain.OnCardCounterUpdated += PlayCounter;
    }

    protected override void OnDisable()
    {
        _cardBrain.OnCardDrawn -= PlayDraw;
        _cardBrain.OnCardDiscard -= PlayDiscard;
        _cardBrain.OnCardExhausted -= PlayExhaust;
        _cardBrain.OnCardReturnedToDeck -= PlayReturn;
        _cardBrain.OnCardUpgraded -= PlayUpgrade;
        _cardBrain.OnCardCounterUpdated -= PlayCounter;
    }

    private void PlayDraw() => drawSFX.Play(_audioSource);

    private void PlayDiscard() => discardSFX.Play(_audioSource);

    /// <summary>
    /// The parameter is there to fit the event's signature; the callback is not called here, so
    /// this sound signals no completion.
    /// </summary>
    private void PlayExhaust(Action? onComplete) => exhaustSFX.Play(_audioSource);

    private void PlayReturn() => returnToDeckSFX.Play(_audioSource);

    private void PlayUpgrade() => upgradeSFX.Play(_audioSource);

    private void PlayCounter() => counterUpdatedSFX.Play(_audioSource);
}
