using System.Numerics;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input.Actions;

/// <summary>The steps that an action reports.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Cancelled,
}

/// <summary>What a handler of an action is told. A button's amount is the X of the value.</summary>
public readonly record struct ActionContext(
    ControlAction Action, ActionPhase Phase, Vector2 Value, InputControl? Control);
