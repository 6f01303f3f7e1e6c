using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Game.Foundation.Controls;

/// <summary>A toggle whose handle slides. Author the handle in its on position; off mirrors it.</summary>
public sealed class CustomSwitch : CustomToggle
{
    private const float SlideSeconds = 0.4f;

    public required Color offColor;
    public required Color onColor;
    public required ScreenRect handle;
    public required ScreenRect background;

    private Vector2 _baseHandlePosition;
    private Sequence? _slide;

    protected override void OnCreate()
    {
        base.OnCreate();
        _baseHandlePosition = handle.AnchoredPosition;
        SetImage(Toggle.IsOn).Complete();
    }

    protected override void OnValueChanged(bool newValue)
    {
        base.OnValueChanged(newValue);

        // Not newValue: a listener of the flag may have refused the change and set it back.
        SetImage(Toggle.IsOn);
    }

    private Sequence SetImage(bool on)
    {
        var color = on ? onColor : offColor;
        _slide?.Kill();
        return _slide = new Sequence(SceneObject)
            .Join(background.SceneObject.Get<Image>().TintTo(color, SlideSeconds))
            .Join(handle.SceneObject.Get<Image>().TintTo(color, SlideSeconds))
            .Join(handle.MoveAnchoredTo(on ? _baseHandlePosition : -_baseHandlePosition, SlideSeconds));
    }
}
