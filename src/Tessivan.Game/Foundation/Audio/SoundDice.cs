using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;

namespace Tessivan.Game.Foundation.Audio;

/// <summary>Sound's own random draws, kept apart so that hovering over a button cannot change a shuffle.</summary>
internal static class SoundDice
{
    private static readonly GameLocal<RandomGenerator> Generator = new(() => new(GameHost.Current.Options.Seed + 1));

    public static float Within((float Low, float High) range) => Generator.Value.Range(range.Low, range.High);

    /// <summary>One of the options, or null when there are none.</summary>
    public static T? Pick<T>(IReadOnlyList<T> options)
        where T : class => options.Count == 0 ? null : Generator.Value.Pick(options);
}
