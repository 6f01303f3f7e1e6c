/*
 * Publishes the entity's starting position and scale to variables, then follows them: while
 * enabled, a change of either moves or resizes the transform.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Battle.Placement;

/// <summary>Keeps an entity where its position and scale variables say.</summary>
public sealed class EntityPositionSetter : Component
{
    public Vector3SO? position;

    private FloatSO _scale = null!;

    protected override void OnCreate()
    {
        var variables = Get<EntityVariableProvider>();
        // A position variable assigned beforehand takes precedence over the entity's own.
        position ??= variables.Position;
        _scale = variables.Scale;
        _scale.Value = Transform.LocalScale.X;
        position.Value = new Vector3(Transform.Position, 0);
    }

    protected override void OnEnable()
    {
        position!.OnChange += Move;
        _scale.OnChange += Resize;
    }

    protected override void OnDisable()
    {
        position!.OnChange -= Move;
        _scale.OnChange -= Resize;
    }

    private void Move() => Transform.Position = new Vector2(position!.Value.X, position.Value.Y);

    /// <summary>
    /// One number serves both axes: a starting scale of (2, 1) is stored as 2 and becomes (2, 2) at
    /// the first change.
    /// </summary>
    private void Resize() => Transform.LocalScale = new Vector2(_scale.Value);
}
