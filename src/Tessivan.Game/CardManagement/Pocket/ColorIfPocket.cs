/*
 * Swaps an image's colour when the component is enabled and puts the first one back when it is
 * disabled.
 */
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Pocket;

/// <summary>Tints an image that appears while the pocket is open.</summary>
public sealed class ColorIfPocket : Component
{
    public required BoolSO pocketVisible;
    public required Color pocketColor;

    private Image _image = null!;
    private Color _originalColor;

    protected override void OnCreate()
    {
        _image = Get<Image>();
        // Read once, before OnEnable can tint the image; read later, the tint could be kept as the
        // original.
        _originalColor = _image.Color;
    }

    protected override void OnEnable() => _image.Color = pocketVisible.Value ? pocketColor : _originalColor;

    protected override void OnDisable() => _image.Color = _originalColor;
}
