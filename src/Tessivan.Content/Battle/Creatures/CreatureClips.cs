/*
 * Builds a creature's six clips from its picture: idle, spell, two attacks, hurt and death. For
 * makes one CreatureRig, and each clip method asks it for tracks that move the whole figure or
 * named parts such as "arm" and "jaw". Beat turns the times of wind-up, hit and end into keys and,
 * for spells and attacks, events, so that motion and sound share the same moments. Those events
 * call the AnimationDispatcher of the entity that plays the clip, which must therefore have one.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Content.Sounds;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Rendering;
using Tessivan.Game.Battle.Animation;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Content.Battle.Creatures;

/// <summary>The clips that every creature plays, fitted to the pieces of its picture.</summary>
public static class CreatureClips
{
    /// <summary>The name of the clip event at which an attack or spell lands.</summary>
    public const string HitMoment = nameof(AnimationDispatcher.LaunchAnimationOver);

    /// <summary>
    /// Names the idle clip and is also the controller's DefaultClip, so the two cannot drift apart.
    /// </summary>
    private const string IdleClip = "Idle";

    /// <summary>A creature's picture, standing on its object.</summary>
    public static Sprite Picture(string name) => Pictures.Get(name).WithPivot(new Vector2(0.5f, 0));

    /// <summary>
    /// A grounded picture 2 units wide and 3 high breathes in 1.1 + 0.2 × 5 = 2.1 seconds; a flying
    /// one takes 0.9 whatever its size.
    /// </summary>
    public static AnimationController For(Sprite picture, bool facesLeft)
    {
        var rig = new CreatureRig(picture, facesLeft);

        // Bigger creatures breathe more slowly, which also keeps neighbours out of step.
        var breath = rig.Flies ? 0.9f : 1.1f + (0.2f * (picture.WorldSize.X + picture.WorldSize.Y));
        return new(Idle(rig, breath), Spell(rig), Strike(rig), Smash(rig), Flinch(rig), Collapse(rig))
        {
            Name = picture.Name,
            DefaultClip = IdleClip,
        };
    }

    private static AnimationClip Idle(CreatureRig rig, float breath)
    {
        // A flier bobs up and down where a grounded creature stretches. The differing peaks keep
        // the parts from all moving in unison.
        return new(IdleClip, breath, ClipEnd.Loop)
        {
            Tracks =
            [
                .. rig.Flies ? [rig.Rise(Swell(0.16f))] : rig.Stretch(Swell(0.035f)),
                .. rig.Nod(Swell(-0.035f, peak: 0.65f)),
                .. rig.Swing("arm", Swell(4, peak: 0.6f)),
                .. rig.Swing("jaw", Swell(-5)),
                .. rig.Swing("tail", Swell(4, peak: 0.35f)),
                .. rig.Scissor("wing", Swell(26, peak: 0.4f)),
            ],
        };

        // Ends each track at 0, so that the loop restarts without a jump. With a breath of 2
        // seconds and a peak of 0.35, the amount is reached at 0.7 seconds. The peak has to lie
        // between 0 and 1 to keep the keys in order.
        Key[] Swell(float amount, float peak = 0.5f) => [new(breath * peak, amount), new(breath, 0)];
    }

    // Crouches, then springs up with its arms and jaws wide.
    private static AnimationClip Spell(CreatureRig rig)
    {
        var beat = new Beat(WindUp: 0.12f, Hit: 0.22f, End: 0.42f);
        return new(EntityClips.Spell, beat.End)
        {
            Tracks =
            [
                .. rig.Stretch(beat.Keys(-0.1f, 0.1f)),
                rig.Rise(beat.Keys(0, 0.18f)),
                .. rig.Swing("arm", beat.Keys(-6, 20)),
                .. rig.Swing("jaw", beat.Keys(0, -14)),
                .. rig.Scissor("wing", beat.Keys(25, -20)),
            ],
            Events = beat.Events(sounds => sounds.Spell),
        };
    }

    // Draws back and lunges.
    private static AnimationClip Strike(CreatureRig rig)
    {
        // Hit times both the furthest point of the lunge and the event at which the attack lands,
        // so changing it moves the two together.
        var beat = new Beat(WindUp: 0.17f, Hit: 0.27f, End: 0.52f);
        return new(EntityClips.NormalAttack, beat.End)
        {
            Tracks = [.. Blow(rig, beat, force: 1), .. rig.Stretch(beat.Keys(0.05f, -0.07f))],
            Events = beat.Events(sounds => sounds.LightSwing),
        };
    }

    // Rears up off the ground and comes down with all its weight.
    private static AnimationClip Smash(CreatureRig rig)
    {
        // The rise is 0.45 at the wind-up and 0 at the hit, so the creature is back on the ground
        // just as the blow lands.
        var beat = new Beat(WindUp: 0.33f, Hit: 0.45f, End: 0.78f);
        return new(EntityClips.SpecialAttack, beat.End)
        {
            Tracks =
            [
                .. Blow(rig, beat, force: 1.6f),
                .. rig.Stretch(beat.Keys(0.12f, -0.16f)),
                rig.Rise(beat.Keys(0.45f, 0)),
            ],
            Events = beat.Events(sounds => sounds.HeavySwing),
        };
    }

    /// <summary>
    /// Shared by both attacks. Force scales the lunge, the lean, the arms and the jaw's wind-up,
    /// but not tail, legs or wings: at 1.6 the creature draws back 0.48 and lunges 1.92.
    /// </summary>
    private static Track[] Blow(CreatureRig rig, Beat beat, float force) =>
    [
        rig.Advance(beat.Keys(-0.3f * force, 1.2f * force)),
        rig.Lean(beat.Keys(-6 * force, 7 * force)),
        .. rig.Swing("arm", beat.Keys(28 * force, -20 * force)),
        .. rig.Swing("jaw", beat.Keys(-16 * force, 3)),
        .. rig.Swing("tail", beat.Keys(6, -8)),
        .. rig.Scissor("leg", beat.Keys(-2, 5)),
        .. rig.Scissor("wing", beat.Keys(-20, 35)),
    ];

    private static AnimationClip Flinch(CreatureRig rig)
    {
        const float Length = 0.3f;
        return new(EntityClips.Hurt, Length)
        {
            Tracks =
            [
                rig.Advance(Jolt(-0.4f)),
                rig.Lean(Jolt(-8)),
                .. rig.Stretch(Jolt(-0.08f)),
                .. rig.Nod(Jolt(-0.06f)),
                .. rig.Swing("arm", Jolt(16)),
                .. rig.Swing("jaw", Jolt(-14)),
                .. rig.Scissor("wing", Jolt(-25)),
            ],
        };

        // Reaches the full amount at 0.08 seconds and spends the remaining 0.22 returning to 0. It
        // can be static because Length is a constant and needs no capture.
        static Key[] Jolt(float amount) => [new(0.08f, amount, Ease.OutCubic), new(Length, 0)];
    }

    // Staggers, folds flat like the paper it is, and fades.
    private static AnimationClip Collapse(CreatureRig rig)
    {
        // Here Hit is the moment the body is down, and the fade runs from then to End. No events
        // are made from this beat, and Hold keeps the last pose instead of looping.
        var beat = new Beat(WindUp: 0.18f, Hit: 0.5f, End: 0.8f);
        return new(EntityClips.Death, beat.End, ClipEnd.Hold)
        {
            Tracks =
            [
                rig.Advance(Fall(-0.2f, -0.3f)),
                rig.Lean(Fall(-10, 3)),
                .. rig.Stretch(Fall(0.08f, -0.7f)),
                .. rig.Nod(Fall(0.05f, -0.4f)),
                .. rig.Swing("arm", Fall(30, -40)),
                .. rig.Swing("jaw", Fall(-20, -10)),
                .. rig.Scissor("leg", Fall(0, 14)),
                .. rig.Scissor("wing", Fall(-25, 55)),
                rig.Fade(new Key(beat.Hit, 0), new Key(beat.End, 1)),
            ],
        };

        // Drops the final key, the return to 0, so the creature stays down while it fades. The
        // lean, for example, goes to -10 at 0.18 seconds and 3 at 0.5, then has no further key.
        Key[] Fall(float stagger, float fallen) => beat.Keys(stagger, fallen)[..^1];
    }

    /// <summary>The three moments of a movement, in seconds.</summary>
    private readonly record struct Beat(float WindUp, float Hit, float End)
    {
        /// <summary>
        /// The three times must ascend. For the lunge in Strike this gives -0.3 at 0.17 seconds,
        /// 1.2 at 0.27 and 0 at 0.52.
        /// </summary>
        public Key[] Keys(float atWindUp, float atHit) =>
            [new(WindUp, atWindUp, Ease.OutQuad), new(Hit, atHit, Ease.InQuad), new(End, 0)];

        /// <summary>
        /// The sound is chosen by a function that runs when the event fires, so Assets.Sounds is
        /// read from the game running then and not while the clip is built.
        /// </summary>
        public ClipEvent[] Events(Func<SoundEffects, AudioEventSO> sound) =>
        [
            new(WindUp, nameof(AnimationDispatcher.LaunchAudioEvent), entity =>
                entity.Get<AnimationDispatcher>().LaunchAudioEvent(sound(Assets.Sounds))),
            new(Hit, HitMoment, entity => entity.Get<AnimationDispatcher>().LaunchAnimationOver()),
        ];
    }
}
