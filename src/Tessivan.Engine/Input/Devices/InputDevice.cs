using System.Text.Json;

namespace Tessivan.Engine.Input.Devices;

/// <summary>What happened to a device.</summary>
public enum DeviceChange
{
    Added,
    Removed,
}

/// <summary>A set of named controls that binding paths reach as "&lt;Layout&gt;/control".</summary>
public abstract class InputDevice(string layout)
{
    private readonly List<InputControl> _controls = [];

    public string Layout => layout;
    public IReadOnlyList<InputControl> Controls => _controls;

    internal InputHub? Hub { get; set; }

    public virtual bool HasLayout(ReadOnlySpan<char> name) => name.SequenceEqual(layout);

    internal void Add(InputControl control) => _controls.Add(control);

    /// <summary>One button for each member of an enum, named after it and indexed by it.</summary>
    private protected InputControl[] ButtonsFor<T>(Func<T, string?> usage) where T : struct, Enum =>
    [
        .. Enum.GetValues<T>().Select(member =>
            new InputControl(this, JsonNamingPolicy.CamelCase.ConvertName(member.ToString()), true, usage(member))),
    ];
}
