using System.Numerics;

namespace Tessivan.Game.Foundation.Gamepad;

/// <summary>Enlarges the parent while it is selected with a gamepad connected.</summary>
public sealed class OnSelectIncreaseParentSize : SelectableChild
{
    public float _scaleFactor = 1.2f;

    private Vector2? _baseScale;

    protected override void OnSelect()
    {
        if (GamepadAvailable)
        {
            _baseScale ??= Parent!.Transform.LocalScale;
            Parent!.Transform.LocalScale = _baseScale.Value * _scaleFactor;
        }
    }

    // Undoes exactly what selecting did, whether or not a pad has come or gone since.
    protected override void OnDeselect()
    {
        if (_baseScale is { } scale)
        {
            Parent!.Transform.LocalScale = scale;
            _baseScale = null;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnDeselect();
    }
}
