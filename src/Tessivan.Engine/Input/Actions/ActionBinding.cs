using System.IO.Enumeration;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input.Actions;

/// <summary>Ties an action to the controls that a path names, or heads the parts of a composite.</summary>
/// <remarks>
/// A path is "&lt;Layout&gt;/control". The layout may be "*", the control may hold a "*", and "{Usage}" names a
/// control by its role.
/// </remarks>
public sealed record ActionBinding
{
    /// <summary>The controls bound, or the kind of a composite.</summary>
    public string Path { get; init; } = "";

    /// <summary>A composite's name, or a part's direction: "up", "down", "left" or "right".</summary>
    public string Name { get; init; } = "";

    public string Action { get; init; } = "";

    /// <summary>The control schemes that the binding belongs to.</summary>
    public IReadOnlyList<string> Groups { get; init; } = [];

    public bool IsComposite { get; init; }
    public bool IsPartOfComposite { get; init; }

    /// <summary>The path that a rebinding put in place of the authored one.</summary>
    public string? OverridePath { get; init; }

    public string EffectivePath => OverridePath ?? Path;

    /// <summary>Whether this binding agrees with everything that the mask fills in.</summary>
    public bool Matches(ActionBinding mask) =>
        (mask.Path == "" || mask.Path == EffectivePath)
        && (mask.Action == "" || mask.Action == Action)
        && (mask.Groups.Count == 0 || mask.Groups.Intersect(Groups).Any());

    internal IEnumerable<InputControl> ControlsOf(InputDevice device)
    {
        if (EffectivePath.Split('/', 2) is not [var layout, var name]
            || (layout != "*" && !device.HasLayout(layout.AsSpan().Trim("<>"))))
        {
            return [];
        }

        return name is ['{', .. var usage, '}']
            ? device.Controls.Where(control => control.Usage == usage)
            : device.Controls.Where(control => FileSystemName.MatchesSimpleExpression(name, control.Name));
    }
}
