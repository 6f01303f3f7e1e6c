using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;

namespace Tessivan.Engine.Rendering;

/// <summary>Sparks, motes or spores that move with their object: dots, or copies of a sprite.</summary>
/// <remarks>
/// A particle's path follows from its number and its age alone, so nothing is simulated between drawings and the
/// game's random numbers are left alone.
/// </remarks>
public sealed class ParticleEffect : WorldDrawable
{
    private const float FadeInShare = 0.15f;

    private double _startedAt = double.PositiveInfinity;
    private double _stoppedAt = double.PositiveInfinity;
    private uint _seed;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles let go at once when play begins.</summary>
    public int Burst { get; set; }

    public float Lifetime { get; set; } = 1;

    /// <summary>The greatest starting speed; each particle gets half of it or more.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width in degrees of the fan around the direction.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Gravity { get; set; }

    public float StartSize { get; set; } = 0.1f;

    public float EndSize { get; set; } = 0.05f;

    /// <summary>The colour at the end of a particle's life; by default it just fades.</summary>
    public Color? EndColor { get; set; }

    public Sprite? Sprite { get; set; }

    public bool IsPlaying { get; private set; }

    private static double Now => Host.Time.Precise(scaled: true);

    /// <summary>Starts the effect. A steady stream that is already playing goes on undisturbed.</summary>
    public void Play()
    {
        if (!IsPlaying || Burst > 0)
        {
            (_startedAt, _stoppedAt, IsPlaying) = (Now, double.PositiveInfinity, true);
            _seed = (uint)(Now * 1000) + (uint)BitConverter.SingleToInt32Bits(Rect.Position.X + Rect.Position.Y);
        }
    }

    /// <summary>Lets no more particles go; those in the air live out their time.</summary>
    public void Stop() => (_stoppedAt, IsPlaying) = (Math.Min(_stoppedAt, Now), false);

    internal override void Draw(Painter painter)
    {
        var elapsed = Now - _startedAt;
        if (elapsed < 0)
        {
            return;
        }

        for (var i = 0; i < Burst && elapsed < Lifetime; i++)
        {
            DrawParticle(painter, ~i, (float)elapsed);
        }

        var born = Math.Min(elapsed, _stoppedAt - _startedAt) * Rate;
        for (var i = (int)Math.Ceiling(Math.Max(0, elapsed - Lifetime) * Rate); i < born; i++)
        {
            DrawParticle(painter, i, (float)(elapsed - (i / (double)Rate)));
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => (_startedAt, IsPlaying) = (double.PositiveInfinity, false);

    private void DrawParticle(Painter painter, int number, float age)
    {
        var life = age / Lifetime;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * (Scatter(number, 0) - 0.5f))));
        var velocity = new Vector2(cos, sin) * Speed * (1 - (Scatter(number, 1) / 2));
        var origin = Area * new Vector2(Scatter(number, 2) - 0.5f, Scatter(number, 3) - 0.5f);
        var centre = (origin + (velocity * age) + (Gravity * (age * age / 2))).ToSkia();
        var size = float.Lerp(StartSize, EndSize, life) * (1 - (Scatter(number, 4) / 2));
        var color = Color.Lerp(Color, EndColor ?? Color with { A = 0 }, life);
        if (number >= 0)
        {
            color = color with { A = color.A * Math.Min(1, life / FadeInShare) };
        }

        if (Sprite is null)
        {
            painter.Canvas.DrawCircle(centre, size / 2, painter.Fill(color));
            return;
        }

        var box = SkiaConversions.Around(Sprite.Pivot, Sprite.Size * (size / Sprite.Size.Y));
        box.Offset(centre);
        painter.DrawSprite(Sprite, box, color);
    }

    /// <summary>A number from 0 to 1 that is always the same for one trait of one particle.</summary>
    private float Scatter(int number, uint trait)
    {
        var bits = (((uint)number * 5) + trait + _seed) * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
