/*
 * Runs one routine for a wave: after a delay it raises and lowers the letters, each starting a
 * little after the one before, and then clears their offsets. OnDisable clears them too, in case a
 * wave is cut short.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Foundation.Effects;

/// <summary>Sends a wave through the letters of a label.</summary>
public sealed class TextWobble : Component
{
    public required Label textComponent;
    public float letterDuration = 0.3f;
    public float overlap = 0.7f;
    public float waveHeight = 10;
    public float waveDelay = 0.7f;
    public bool doWaveOnEnable = true;

    public void DoWave() => StartRoutine(DoSingleWave());

    protected override void OnEnable()
    {
        if (doWaveOnEnable)
        {
            DoWave();
        }
    }

    protected override void OnDisable() => textComponent.ClearCharacterOffsets();

    private IEnumerator<Wait> DoSingleWave()
    {
        yield return Helpers.GetWait(waveDelay);
        var letters = textComponent.CharacterCount;
        var stagger = letterDuration * (1 - overlap);
        // Ends with the last letter: for 10 letters at the defaults the stagger is 0.09, the last
        // starts at 0.81 and the wave lasts 0.21 + 0.9 = 1.11 seconds.
        var duration = (letterDuration * overlap) + (stagger * letters);
        var start = Host.Time.Elapsed;
        while (letters > 0 && Host.Time.Elapsed - start < duration)
        {
            for (var i = 0; i < textComponent.CharacterCount; i++)
            {
                var progress = (Host.Time.Elapsed - start - (stagger * i)) / letterDuration;
                textComponent.SetCharacterOffset(i, new Vector2(0, WaveValue(progress)));
            }

            yield return Wait.NextFrame;
        }

        textComponent.ClearCharacterOffsets();
    }

    /// <summary>
    /// Clamping keeps a letter at rest before and after its turn; it peaks at waveHeight when
    /// progress is 0.5.
    /// </summary>
    private float WaveValue(float progress) => waveHeight * MathF.Sin(MathF.PI * Math.Clamp(progress, 0, 1));
}
