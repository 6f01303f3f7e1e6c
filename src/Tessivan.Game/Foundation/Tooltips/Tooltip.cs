/*
 * Shows a tooltip when one event is raised and hides it when another is. The component listens
 * only while enabled. Each showing places the object at the pointer once, takes its text from the
 * event's parameter and restarts the fade from transparent.
 */
using System.Numerics;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Tooltips;

/// <summary>Shows the text that an event carries beside the pointer, until another event hides it.</summary>
public sealed class Tooltip : Component
{
    private const float FadeSeconds = 0.5f;

    public required Label text;
    public required SceneObject tooltipObject;
    public required CSharpEventSO enableTooltip;
    public required CSharpEventSO disableTooltip;
    public required Canvas canvas;

    /// <summary>From the pointer to the tooltip, in world units.</summary>
    public Vector2 offset;

    private Tween? _fade;

    protected override void OnEnable()
    {
        enableTooltip.OnEventRaised += EnableTooltip;
        disableTooltip.OnEventRaised += DisableTooltip;
    }

    protected override void OnDisable()
    {
        enableTooltip.OnEventRaised -= EnableTooltip;
        disableTooltip.OnEventRaised -= DisableTooltip;
    }

    private void EnableTooltip()
    {
        tooltipObject.SetActive(true);
        // The offset is added after the conversion to world space, and the tooltip does not follow
        // later pointer movement.
        tooltipObject.Rect.Position = canvas.ScreenToWorld(Host.Input.PointerPosition) + offset;
        text.Text = enableTooltip.GetParam<string>();

        var group = tooltipObject.Get<CanvasGroup>();
        group.Alpha = 0;
        // Hiding leaves a fade running, so the old one is ended here before a second tween drives
        // the same alpha.
        _fade?.Kill();
        _fade = group.FadeTo(1, FadeSeconds);
    }

    private void DisableTooltip() => tooltipObject.SetActive(false);
}
