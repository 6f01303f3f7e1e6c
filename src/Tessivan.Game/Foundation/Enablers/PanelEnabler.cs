/*
 * Shows and hides a group of children behind a canvas group fade, driven by two events heard only
 * while this is enabled. Both handlers share one fade handle, so a new request stops the fade
 * before it. Subclasses can override SetChildrenActive to change what is switched.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Enablers;

/// <summary>Fades a panel in on one event and out on another.</summary>
public class PanelEnabler : Component
{
    public required CSharpEventSO enableChildrenEvent;
    public required CSharpEventSO disableChildrenEvent;
    public required CanvasGroup panelCanvasGroup;
    public required SceneObject[] children;
    public float enableTime = 0.2f;
    public float disableTime = 0.2f;

    private Tween? _fade;

    protected override void OnEnable()
    {
        enableChildrenEvent.OnEventRaised += EnableChildren;
        disableChildrenEvent.OnEventRaised += DisableChildren;
    }

    protected override void OnDisable()
    {
        enableChildrenEvent.OnEventRaised -= EnableChildren;
        disableChildrenEvent.OnEventRaised -= DisableChildren;
    }

    protected virtual void SetChildrenActive(bool active) => Array.ForEach(children, child => child.SetActive(active));

    private void EnableChildren()
    {
        // A fade-out left running would end by hiding the panel that was just asked for.
        _fade?.Kill();
        // Children come on before the fade in, or there would be nothing to see during it.
        SetChildrenActive(true);
        _fade = panelCanvasGroup.FadeTo(1, enableTime);
    }

    private void DisableChildren()
    {
        _fade?.Kill();
        // Children go off only once the fade out has finished, so they stay active for
        // disableTime.
        _fade = panelCanvasGroup.FadeTo(0, disableTime).OnComplete(() => SetChildrenActive(false));
    }
}
