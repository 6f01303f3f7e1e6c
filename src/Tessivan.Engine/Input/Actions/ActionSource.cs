/*
 * Turns an action's bindings into live inputs and reads them. Resolve makes one source for each
 * composite and one for each control of a plain binding. ControlAction then calls Read on each
 * source before it compares their values or stamps to pick the leading one.
 */
using System.Numerics;
using Tessivan.Engine.Input.Devices;

namespace Tessivan.Engine.Input.Actions;

/// <summary>One live input of an action: a single control, or a composite's controls summed by direction.</summary>
internal sealed class ActionSource
{
    private readonly List<(InputControl Control, Vector2? Direction)> _parts = [];

    /// <summary>The control that changed last.</summary>
    public InputControl? Latest { get; private set; }

    public Vector2 Value { get; private set; }

    public static List<ActionSource> Resolve(
        IEnumerable<ActionBinding> bindings, ActionBinding? mask, IEnumerable<InputDevice> devices)
    {
        List<ActionSource> sources = [];
        ActionSource? composite = null;
        foreach (var binding in bindings)
        {
            if (binding.IsComposite)
            {
                // The mask is not asked about the head, so parts that match it find their own
                // composite here.
                sources.Add(composite = new ActionSource());
            }
            else if (mask is null || binding.Matches(mask))
            {
                foreach (var control in devices.SelectMany(binding.ControlsOf))
                {
                    if (binding.IsPartOfComposite)
                    {
                        composite!._parts.Add((control, DirectionOf(binding.Name)));
                    }
                    else
                    {
                        sources.Add(new ActionSource { _parts = { (control, null) } });
                    }
                }
            }
        }

        // A composite whose parts found no control goes, so Read sets Latest on each source that
        // remains, as ControlAction relies on.
        sources.RemoveAll(source => source._parts.Count == 0);
        return sources;
    }

    public static Vector2? DirectionOf(string part) => part switch
    {
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        _ => null,
    };

    /// <param name="deadZone">Where set, sticks are read from their raw tilt with this dead zone in place of theirs.</param>
    public void Read(float? deadZone)
    {
        Vector2 positive = default, negative = default;
        foreach (var (control, direction) in _parts)
        {
            if (Latest is null || control.Stamp > Latest.Stamp)
            {
                Latest = control;
            }

            if (direction is not { } towards)
            {
                Value = control is StickControl stick && deadZone is { } own ? stick.Beyond(own) : control.Value;
                return;
            }

            if (control.IsPressed)
            {
                // Each axis keeps its extremes, so two keys for one direction count once and
                // opposites cancel: up with down gives (0, 1) + (0, -1) = (0, 0).
                positive = Vector2.Max(positive, towards);
                negative = Vector2.Min(negative, towards);
            }
        }

        var sum = positive + negative;
        // Up with right sums to (1, 1) and becomes about (0.71, 0.71), no longer than a single
        // direction. Zero is kept apart because normalizing it gives NaN.
        Value = sum == Vector2.Zero ? sum : Vector2.Normalize(sum);
    }
}
