namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>A way of making one note.</summary>
public abstract record Instrument(Envelope Envelope)
{
    protected const float Rate = AudioClip.SampleRate;

    /// <summary>Mono samples of a note held for some seconds, with its release, peaking at 1.</summary>
    internal ScratchSamples Render(float hertz, float held)
    {
        var note = new ScratchSamples((int)((held + Envelope.Release) * Rate));
        var samples = note.Span;
        Fill(samples, hertz);
        var envelope = Envelope;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope.At(i / Rate, held);
        }

        Signal.Normalise(samples, 1);
        return note;
    }

    protected abstract void Fill(Span<float> samples, float hertz);
}
