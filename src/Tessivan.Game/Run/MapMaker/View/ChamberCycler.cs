using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.MapMaker.View;

/// <summary>Steps the focus through the chambers that can be entered, for players without a pointer.</summary>
public sealed class ChamberCycler : Component
{
    public required CSharpEventSO chamberFocusEvent;
    public required CSharpEventSO chamberDefocusedEvent;
    public required ProgressTrackerSO progressTracker;

    /// <summary>The arrows back and on, shown only while a step would move the focus.</summary>
    public SceneObject[] arrows = [];

    /// <summary>Tells, each time the arrows are shown or hidden, whether any of them is shown.</summary>
    public event Action<bool>? ArrowsShown;

    public void FocusNext() => Step(1);

    public void FocusPrevious() => Step(-1);

    private bool _hasFocus;

    protected override void OnEnable()
    {
        chamberFocusEvent.OnEventRaised += OnFocus;
        chamberDefocusedEvent.OnEventRaised += OnDefocus;
        ShowArrows();
    }

    protected override void OnDisable()
    {
        chamberFocusEvent.OnEventRaised -= OnFocus;
        chamberDefocusedEvent.OnEventRaised -= OnDefocus;
    }

    private void OnFocus()
    {
        _hasFocus = true;
        ShowArrows();
    }

    // With the panel closed, a step brings the way on back into focus.
    private void OnDefocus()
    {
        _hasFocus = false;
        ShowArrows();
    }

    // The ways on from where the player stands come first.
    private List<Chamber> Open() => progressTracker.chambers
        .Where(chamber => chamber.isAvailable)
        .OrderByDescending(chamber => chamber.parent?.visitedAtMove)
        .ToList();

    private void Step(int by)
    {
        var open = Open();
        if (open.Count > 0)
        {
            var current = open.FindIndex(chamber => chamber == chamberFocusEvent.param);
            var next = current < 0 ? 0 : (current + by + open.Count) % open.Count;
            ChamberManager.FocusOnChamber(chamberFocusEvent, open[next]);
        }
    }

    // Arrows that lead nowhere read as broken: with one way on, already in focus, there is nothing to step to. With
    // one way on out of focus, the last arrow alone brings it back, since two would both lead to the same chamber.
    private void ShowArrows()
    {
        var open = Open();
        var bringsBack = open.Count == 1 && (!_hasFocus || open[0] != chamberFocusEvent.param);
        for (var i = 0; i < arrows.Length; i++)
        {
            arrows[i].SetActive(open.Count > 1 || (bringsBack && i == arrows.Length - 1));
        }

        ArrowsShown?.Invoke(open.Count > 1 || bringsBack);
    }
}
