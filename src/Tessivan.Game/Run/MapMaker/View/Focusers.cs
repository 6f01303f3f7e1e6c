using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Something on the map that answers a tap on its collider.</summary>
public interface IClickable
{
    void OnClick();
}

/// <summary>Moves the focus between chambers. The focus event's parameter is the chamber that has it.</summary>
public static class ChamberManager
{
    public static void FocusOnChamber(CSharpEventSO chamberFocusEvent, Chamber chamber)
    {
        (chamberFocusEvent.param as Chamber)?.Deselect();
        chamber.Select();
        chamberFocusEvent.Raise(chamber);
    }
}

/// <summary>Focuses the chamber of the view that it is part of when tapped.</summary>
public sealed class ChamberFocuser : Component, IClickable
{
    public required CSharpEventSO chamberFocusEvent;

    public void OnClick() => ChamberManager.FocusOnChamber(chamberFocusEvent, FindInParents<ChamberDetails>()!.Chamber);
}

/// <summary>Announces a tap on the empty map.</summary>
public sealed class MapFocuser : Component, IClickable
{
    public required CSharpEventSO chamberDefocusedEvent;

    public void OnClick() => chamberDefocusedEvent.Raise(null);
}

/// <summary>Returns the focused chamber to its normal look.</summary>
public sealed class DeselectCurrentChamber : Component
{
    public required CSharpEventSO chamberFocusEvent;

    public void Deselect() => (chamberFocusEvent.param as Chamber)?.Deselect();
}
