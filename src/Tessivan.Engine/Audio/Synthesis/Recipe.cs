namespace Tessivan.Engine.Audio.Synthesis;

/// <summary>How a sound is made. None of it runs until the clip's samples are wanted.</summary>
public sealed record Recipe(float Seconds, Action<Mixdown> Compose, bool Loop = false)
{
    // A tune takes three times its own memory while it is being mixed, so only one is at a time.
    private static readonly Lock TuneTurn = new();

    /// <summary>A piece of music that joins up with its own start.</summary>
    public static Recipe Tune(float beatsPerMinute, int beatsPerBar, int bars, Room room, Action<Sequencer> compose)
    {
        var beat = 60 / beatsPerMinute;
        return new(bars * beatsPerBar * beat, mix => compose(new(mix.In(room), beat, beatsPerBar)), Loop: true);
    }

    public AudioClip ToClip(string name) => new(name, Seconds, Loop ? RenderAlone : Render);

    private short[] RenderAlone()
    {
        lock (TuneTurn)
        {
            return Render();
        }
    }

    private short[] Render()
    {
        var mix = new Mixdown(Seconds, Loop);
        Compose(mix);
        return mix.Finish();
    }
}
