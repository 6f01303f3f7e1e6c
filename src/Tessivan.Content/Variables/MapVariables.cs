using System.Numerics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Variables;

/// <summary>What the run's map is made from, and what the parts of its scene share.</summary>
public sealed class MapVariables
{
    // These are written just before a new run clears the old one, so they are saved with what outlives runs.
    public readonly IntSO Chambers = new("totalChambers", 12) { IsSaveable = true };
    public readonly IntSO Floors = new("totalFloors", 1) { IsSaveable = true };
    public readonly IntSO RandomElitesPerFloor = new("totalRandomElitesPerFloor", 1) { IsSaveable = true };
    public readonly BoolSO HasForcedElites = new("setForcedElites") { IsSaveable = true };
    public readonly BoolSO HasDoubleBoss = new("doubleEndBoss") { IsSaveable = true };

    public readonly Vector3SO Size = new("mapSize", new Vector3(28, 28, 0)) { IsSaveable = true };

    public readonly FloatSO Zoom = new("mapZoom");
    public readonly Vector3SO PointerPosition = new("pointerPosition");
    public readonly BoolSO InstantMove = new("instantMove");

    public readonly CSharpEventSO Ready = new("mapReady");
    public readonly CSharpEventSO ChamberFocused = new("chamberFocused");
    public readonly CSharpEventSO ChamberDefocused = new("chamberDefocused");
    public readonly CSharpEventSO ShopFocused = new("shopFocused");
    public readonly CSharpEventSO Dragged = new("mapDragged");
    public readonly CSharpEventSO Pressed = new("mapPressed");
    public readonly CSharpEventSO Pinched = new("mapPinched");
}
