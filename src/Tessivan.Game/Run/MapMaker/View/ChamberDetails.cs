/*
 * Ties one view to one Chamber and passes the chamber's changes on to the components beside it.
 * Initialize subscribes to the chamber, draws it and then announces it; later state changes run
 * UpdateDisplay, while a change of availability only raises OnChamberUpdate. ChamberLines and
 * ChamberStateManager listen to these events and read Chamber back.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Binds a view to its chamber, shows the chamber's state and opens the way on from a completed one.</summary>
public sealed class ChamberDetails : Component
{
    public required SpriteRenderer _spriteRenderer;
    public required ChamberStatesListSO completedStates;

    private bool _initialized;

    public event Action? OnChamberUpdate;
    public event Action? OnChamberInitialized;

    public Chamber Chamber { get; private set; } = new();

    public void Initialize(Chamber chamber)
    {
        // Leaves the previous chamber first, or a view that is bound again would still redraw for
        // the old one.
        Detach();
        Chamber = chamber;
        _initialized = true;
        chamber.OnChamberStateChange += UpdateDisplay;
        chamber.OnChamberAvailable += UpdateLines;
        UpdateDisplay();
        OnChamberInitialized?.Invoke();
    }

    public void UpdateDisplay()
    {
        var state = Chamber.StateSo;
        if (state is null)
        {
            _spriteRenderer.Enabled = false;
        }
        else if (state.sprite is not null)
        {
            _spriteRenderer.Enabled = true;
            _spriteRenderer.Sprite = state.sprite;
        }

        // Completion is tested first, so a completed chamber that is also available is marked
        // visited and not available.
        if (state is not null && completedStates.chamberStates.Contains(state))
        {
            Chamber.MarkVisited();
        }
        else if (Chamber.isAvailable)
        {
            Chamber.MarkAvailable();
        }

        OnChamberUpdate?.Invoke();
    }

    public void UpdateLines() => OnChamberUpdate?.Invoke();

    protected override void OnDisable() => Detach();

    private void Detach()
    {
        if (_initialized)
        {
            Chamber.OnChamberStateChange -= UpdateDisplay;
            Chamber.OnChamberAvailable -= UpdateLines;
        }
    }
}
