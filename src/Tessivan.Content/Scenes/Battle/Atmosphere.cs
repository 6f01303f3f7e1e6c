/*
 * Builds the cave's decoration in two separate steps. Build returns a self-contained object with
 * motes, glints and the song, while LightLantern hangs a light on an existing player and ties it
 * to the bike's values. Light, motes and glints share one sorting order, BehindEntities.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Sounds;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.BattleView.FX;

namespace Tessivan.Content.Scenes.Battle;

/// <summary>What brings the cave to life: the lantern's light, motes, glints in the rock, and music.</summary>
public static class Atmosphere
{
    private const int BehindEntities = -50;
    /// <summary>
    /// Matches the level that Bosses gives its monsters.
    /// </summary>
    private const int BossLevel = 2;

    /// <summary>
    /// The song is chosen once, here, so the run's EnemyLevel has to be set before the scene is
    /// built.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Atmosphere").WithChildren(
        Motes(),
        Glint(-3.1f, 3.7f, framesPerSecond: 7),
        Glint(1.4f, 3.9f, framesPerSecond: 6),
        Glint(6.3f, 3.4f, framesPerSecond: 8),
        AudioObjects.Song(Assets.Run.EnemyLevel.Value == BossLevel ? Assets.Music.Boss : Assets.Music.Battle));

    /// <summary>The pool of light around the surveyor's lantern, which grows as the rider pedals harder.</summary>
    public static void LightLantern(SceneObject player)
    {
        var (bike, isRiding) = (Assets.Bike, Assets.Settings.BikeMode);
        var light = new SpriteRenderer { Sprite = Pictures.Get("Effects/Glow"), SortingOrder = BehindEntities };
        var lantern = new SceneObject("Lantern Light").Positioned(1.11f, 2.22f).With(light);
        player.WithChildren(lantern.Following(bike.Multiplier, Shine).Following(isRiding, Shine));
        // The player must already carry its IDamageable when this is called; its death puts the
        // light out.
        player.Get<IDamageable>().OnDeath += _ => lantern.SetActive(false);

        void Shine()
        {
            // Without the bike the effort stays at 0.5, which gives an alpha of 0.625 and a scale
            // of 2.3. When riding it is the multiplier's share of its maximum, held between 0 and
            // 1, so full effort gives 0.95 and 3.1. Both values are followed above because either
            // one changes this result.
            var effort = isRiding.Value ? Math.Clamp(bike.Multiplier.Value / bike.MaxMultiplier.Value, 0, 1) : 0.5f;
            light.Color = Palette.Amber.Lighter(0.2f).WithAlpha(float.Lerp(0.3f, 0.95f, effort));
            lantern.Scaled(float.Lerp(1.5f, 3.1f, effort));
        }
    }

    private static SceneObject Motes() => new SceneObject("Motes").Positioned(0, 1.2f).With(new ParticleEffect
    {
        Color = Palette.Glow.WithAlpha(0.75f),
        Area = new(17, 4.6f),
        Rate = 5,
        Lifetime = 7,
        Speed = 0.2f,
        Spread = 140,
        StartSize = 0.09f,
        EndSize = 0.05f,
        SortingOrder = BehindEntities,
    });

    private static SceneObject Glint(float x, float y, float framesPerSecond)
    {
        var (dim, rising, bright) = (Frame(1), Frame(2), Frame(3));
        // 24 dim frames and a flash of three make 27, so a glint at 6 frames per second flashes
        // every 4.5 seconds and one at 8 about every 3.4. The different rates keep the glints from
        // flashing in step.
        Sprite[] twinkle = [.. Enumerable.Repeat(dim, 24), rising, bright, rising];
        return new SceneObject("Glint").Positioned(x, y).With(
            new SpriteRenderer { Color = Palette.Glow, SortingOrder = BehindEntities },
            new SimpleAnimator { animations = [new("idle", twinkle) { framesPerSec = framesPerSecond }] });

        static Sprite Frame(int number) => Pictures.Get($"Effects/Glint{number}");
    }
}
