using System.Numerics;

namespace Tessivan.Engine.Input.Devices;

/// <summary>A device that points at the screen; bindings reach all of them as "&lt;Pointer&gt;".</summary>
public abstract class PointerDevice : InputDevice
{
    private protected PointerDevice(string layout) : base(layout) => Delta = new InputControl(this, "delta", false);

    /// <summary>How far the pointer moved in this frame.</summary>
    public InputControl Delta { get; }

    public override bool HasLayout(ReadOnlySpan<char> name) => name is "Pointer" || base.HasLayout(name);

    /// <summary>Returns the controls that last for one frame only to rest.</summary>
    internal virtual void Settle() => Settle(Delta);

    private protected static void Settle(InputControl control)
    {
        if (control.Value != Vector2.Zero)
        {
            control.Set(Vector2.Zero);
        }
    }
}
