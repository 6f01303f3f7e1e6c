namespace Tessivan.Engine.UI.Controls;

/// <summary>A control that is on or off.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Raised on every change, by the player or from code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Group?.Note(this);
            ValueChanged?.Invoke(value);
        }
    }

    public ToggleSet? Group
    {
        get;
        init
        {
            field = value;
            value?.Note(this);
        }
    }

    protected override void Activate() => IsOn = !IsOn || Group is not null;
}

/// <summary>Toggles of which one at most is on, and which the player cannot all switch off.</summary>
public sealed class ToggleSet
{
    public Toggle? Chosen { get; private set; }

    internal void Note(Toggle toggle)
    {
        var previous = Chosen;
        if (toggle.IsOn && previous != toggle)
        {
            Chosen = toggle;
            previous?.IsOn = false;
        }
        else if (!toggle.IsOn && previous == toggle)
        {
            Chosen = null;
        }
    }
}
