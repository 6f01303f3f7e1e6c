using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Content.Battle.Creatures;

/// <summary>
/// Turns poses into animation tracks for one cut-paper creature. Every pose is written for a creature that faces
/// right, and moves whichever of the named pieces this one has.
/// </summary>
public sealed class CreatureRig(Sprite picture, bool facesLeft)
{
    /// <summary>The name of the entity's child that shows the picture.</summary>
    public const string Figure = "Figure";

    private static readonly AnimatedProperty Alpha = new(
        figure => figure.Get<SpriteRenderer>().Color.A,
        (figure, alpha) => figure.Get<SpriteRenderer>().Color = figure.Get<SpriteRenderer>().Color.WithAlpha(alpha));

    // Clips blend into each other only where they animate the very same property.
    private readonly Dictionary<int, AnimatedProperty> _turns = [];
    private readonly Dictionary<int, AnimatedProperty> _lifts = [];
    private readonly float _forward = facesLeft ? -1 : 1;

    public bool Flies => PiecesNamed("wing").Any();

    /// <summary>Forward, in world units.</summary>
    public Track Advance(params Key[] keys) => new(Figure, AnimatedProperty.X, Times(_forward, keys));

    public Track Rise(params Key[] keys) => new(Figure, AnimatedProperty.Y, keys);

    /// <summary>Forward about the feet, in degrees.</summary>
    public Track Lean(params Key[] keys) => new(Figure, AnimatedProperty.Rotation, Times(-_forward, keys));

    /// <summary>Taller and thinner by a fraction, or squatter and wider.</summary>
    public Track[] Stretch(params Key[] keys) =>
        [new(Figure, AnimatedProperty.ScaleY, keys), new(Figure, AnimatedProperty.ScaleX, Times(-0.5f, keys))];

    public Track Fade(params Key[] keys) => new(Figure, Alpha, Times(-1, keys));

    /// <summary>
    /// Raises the front of each such piece, in degrees; the last drawn, which is nearest, moves most.
    /// </summary>
    public IEnumerable<Track> Swing(string pieces, params Key[] keys) => PiecesNamed(pieces).Reverse()
        .Select((piece, depth) => new Track(Figure, Turn(piece), Times(_forward / (depth + 1), keys)));

    /// <summary>Turns such pieces against each other, as wings beat and legs stride.</summary>
    public IEnumerable<Track> Scissor(string pieces, params Key[] keys) => PiecesNamed(pieces)
        .Select((piece, order) => new Track(Figure, Turn(piece), Times(order % 2 == 0 ? 1 : -1, keys)));

    /// <summary>Lifts the head, and its jaw with it, in world units.</summary>
    public IEnumerable<Track> Nod(params Key[] keys) =>
        PiecesNamed("head").Concat(PiecesNamed("jaw")).Select(piece => new Track(Figure, Lift(piece), keys));

    private static Key[] Times(float factor, Key[] keys) =>
        Array.ConvertAll(keys, key => key with { Value = key.Value * factor });

    private static PiecePose PoseOf(SceneObject figure, int piece) => figure.Get<SpriteRenderer>().Poses[piece];

    private IEnumerable<int> PiecesNamed(string prefix) => Enumerable.Range(0, picture.Pieces.Count)
        .Where(piece => picture.Pieces[piece].Id.StartsWith(prefix, StringComparison.Ordinal));

    private AnimatedProperty Turn(int piece) => _turns[piece] = _turns.GetValueOrDefault(piece) ?? new(
        figure => PoseOf(figure, piece).Rotation, (figure, degrees) => PoseOf(figure, piece).Rotation = degrees);

    private AnimatedProperty Lift(int piece) => _lifts[piece] = _lifts.GetValueOrDefault(piece) ?? new(
        figure => PoseOf(figure, piece).Offset.Y, (figure, y) => PoseOf(figure, piece).Offset = new Vector2(0, y));
}
