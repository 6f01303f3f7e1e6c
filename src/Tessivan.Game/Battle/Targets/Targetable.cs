/*
 * Signs the entity in with TargetFinder while enabled, and switches one set of markers for focus,
 * targeting and selection alike. A death reported by its IDamageable is passed on as
 * OnTargetDisappear.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Foundation.Diagnostics;

namespace Tessivan.Game.Battle.Targets;

/// <summary>Makes an entity a target, and shows its markers while it is the one aimed at.</summary>
public sealed class Targetable : Component, Itargetable
{
    public List<SceneObject> targetUI = [];

    public event Action<Itargetable>? OnTargetDisappear;
    public event Action? OnTargetingStateEntered;
    public event Action? OnTargetingStateExited;

    public void PrepareForTargeting()
    {
        OnTargetingStateEntered?.Invoke();
        SetFocus();
    }

    public void EndTargeting()
    {
        OnTargetingStateExited?.Invoke();
        RemoveFocus();
    }

    public void SetFocus() => ShowMarkers(true);

    public void RemoveFocus() => ShowMarkers(false);

    public void SetTarget()
    {
        CustomLog.Log("Target Set");
        SetFocus();
    }

    public void RemoveTarget()
    {
        CustomLog.Log("Target Removed");
        RemoveFocus();
    }

    protected override void OnEnable()
    {
        // OnDisable must undo both steps, or FindLiveTargets could still return a disabled target.
        Get<IDamageable>().OnDeath += Disappear;
        TargetFinder.Add(this);
    }

    protected override void OnDisable()
    {
        Get<IDamageable>().OnDeath -= Disappear;
        TargetFinder.Remove(this);
    }

    /// <summary>
    /// Death does not sign the target out; until it is disabled, FindLiveTargets leaves it out by
    /// its IsDead.
    /// </summary>
    private void Disappear(IDamageable _) => OnTargetDisappear?.Invoke(this);

    private void ShowMarkers(bool shown)
    {
        // Markers are simply on or off, not counted: one RemoveFocus hides them however many calls
        // had shown them.
        foreach (var marker in targetUI)
        {
            marker.SetActive(shown);
        }
    }
}
