using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Widgets.Behaviours;

/// <summary>On keys or a pad, moves the selection into a menu as it opens and back out as it closes.</summary>
internal sealed class ModalFocus : Component, ILateUpdatable
{
    public required BoolSO flag;

    private SceneObject? _opener;
    private SceneObject? _resumeAt;
    private bool _wantsFocus;

    private static bool IsUsingKeys => Host.Input.HadEvents && !Host.Input.PointerPress.WasReleased;

    // Not as it is enabled: the controls inside wake after this component does.
    public void LateUpdate()
    {
        if (_wantsFocus)
        {
            _wantsFocus = false;
            Host.Events.Select(_resumeAt is { IsActiveInScene: true } ? _resumeAt : FirstControl());
        }
    }

    protected override void OnEnable()
    {
        _opener = Host.Events.Selected ?? _opener;
        _wantsFocus = IsUsingKeys;
    }

    protected override void OnDisable()
    {
        var willReturn = Assets.Interface.BackgroundMenu.HasReference(flag);
        _resumeAt = willReturn && Host.Events.Selected?.IsBelow(SceneObject) == true ? Host.Events.Selected : null;
        if (!willReturn && IsUsingKeys)
        {
            Host.Events.Select(_opener);
        }
    }

    private SceneObject? FirstControl() => Reach.ChosenBeside(
        SceneObject.FindAllInChildren<Selectable>()
            .Where(control => control.IsUsable && control.Navigation.Mode != NavigationMode.None)
            .MaxBy(control => control.FirstFocusPriority),
        from: null)?.SceneObject;
}
