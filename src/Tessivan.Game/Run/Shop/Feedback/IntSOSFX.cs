/*
 * Listens to the watched number only while enabled, so changes made while it is disabled pass in
 * silence.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Feedback;

/// <summary>Plays one sound as a number rises and another as it falls.</summary>
public sealed class IntSOSFX : Component
{
    public required IntSO variableToWatch;
    public required AudioEventSO increaseSound;
    public required AudioEventSO decreaseSound;

    protected override void OnEnable() => variableToWatch.OnValueChange += Play;

    protected override void OnDisable() => variableToWatch.OnValueChange -= Play;

    /// <summary>
    /// Only the sign counts: +5 plays increaseSound, while -5 and also 0 play decreaseSound.
    /// </summary>
    private void Play(int change) => (change > 0 ? increaseSound : decreaseSound).Play();
}
