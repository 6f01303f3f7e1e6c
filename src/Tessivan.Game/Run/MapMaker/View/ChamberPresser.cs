/*
 * Turns a press event into a click on what lies under it. The event carries the screen points of
 * press and release; OnPress looks up the IClickable at each and calls OnClick if they agree.
 * Nothing is clicked while the pointer is over the user interface.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Clicks the thing on the map that was both pressed and released.</summary>
public sealed class ChamberPresser : Component
{
    public required CSharpEventSO _onPress;

    private readonly List<BoxCollider> _hits = [];

    protected override void OnEnable() => _onPress.OnEventRaised += OnPress;

    protected override void OnDisable() => _onPress.OnEventRaised -= OnPress;

    private void OnPress()
    {
        // Distinct leaves one entry if both points hit the same thing, and the pattern wants
        // exactly one that is not null. Pressing on one chamber and releasing on another gives two
        // entries, and empty space gives a single null, so neither clicks.
        if (!Helpers.IsPointerOverUIObject(Host.Events)
            && _onPress.GetParam<Vector2[]>().Select(ClickableAt).Distinct().ToList() is [{ } clickable])
        {
            clickable.OnClick();
        }
    }

    private IClickable? ClickableAt(Vector2 screenPoint)
    {
        BoxCollider.FindAt(Helpers.Camera.ScreenToWorld(screenPoint), _hits);
        return _hits.FirstOrDefault()?.Find<IClickable>();
    }
}
