namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>A struck body that rings on by itself: wood, stone, glass or metal, according to its overtones.</summary>
public sealed record Bell(params Overtone[] Overtones)
    : Instrument(new Envelope(Attack: 0.002f, Release: 5 * Overtones.Max(overtone => overtone.Ring)))
{
    protected override void Fill(Span<float> samples, float hertz)
    {
        foreach (var overtone in Overtones)
        {
            overtone.AddTo(samples, hertz);
        }
    }
}
