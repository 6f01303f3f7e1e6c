using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Engine.UI.Events;

/// <summary>Decides which control a press of a direction selects.</summary>
internal sealed class Navigator
{
    // How much further away a control counts for lying beside the line of travel, and for being off centre on it.
    private const float SidestepCost = 2;
    private const float OffCentreCost = 0.1f;

    // A sideways press stays near its row: a button well below is not to the left. Up and down may climb to a corner
    // button, which is often the only way to a panel's close.
    private const float SidewaysSlope = 2;

    // The live controls, with the one selected last at the end.
    private readonly List<Selectable> _controls = [];
    private readonly HashSet<Selectable> _visited = [];
    private readonly List<FocusScope> _scopes = [];

    public void Add(Selectable control) => _controls.Add(control);

    public void Remove(Selectable control)
    {
        _controls.Remove(control);
        _visited.Remove(control);
    }

    public void AddScope(FocusScope scope) => _scopes.Add(scope);

    public void RemoveScope(FocusScope scope) => _scopes.Remove(scope);

    public void NoteSelected(Selectable control)
    {
        _controls.Remove(control);
        _controls.Add(control);
        _visited.Add(control);
    }

    public void SelectFirst() => First()?.Select();

    public void Move(Vector2 direction)
    {
        var current = Host.Events.Selected?.Find<Selectable>();
        if (current is null || !Reach.IsExposed(current.SceneObject))
        {
            Reach.ChosenBeside(First(), null)?.Select();
        }
        else if (!current.SceneObject.Components.Any(
            component => component is INavigate handler && component.IsLive && handler.TryNavigate(direction)))
        {
            Reach.ChosenBeside(
                current.Navigation.Mode == NavigationMode.Explicit
                    ? Linked(current, direction)
                    : Nearest(current, direction),
                current)?.Select();
        }
    }

    /// <summary>Follows the links past controls that cannot be used.</summary>
    private static Selectable? Linked(Selectable from, Vector2 direction)
    {
        HashSet<Selectable> passed = [from];
        var next = from.Navigation.Towards(direction);
        for (; next is not null && passed.Add(next); next = next.Navigation.Towards(direction))
        {
            if (next.IsUsable && Reach.IsExposed(next.SceneObject))
            {
                return next;
            }
        }

        return null;
    }

    private static Vector2 Gap(Rect from, Rect to) =>
        Vector2.Max(Vector2.Abs(to.Center - from.Center) - (from.Size + to.Size) / 2, Vector2.Zero);

    private static float Distance(Rect from, Rect to, Vector2 direction)
    {
        var axis = direction.X != 0 ? Axis.Horizontal : Axis.Vertical;
        var offset = to.Center - from.Center;
        var gap = Gap(from, to);
        float ahead = Vector2.Dot(offset, direction);

        // Both its edges must lie further on, or a narrow control would count as beside the wide one above it.
        float margin = (Math.Abs((from.Size - to.Size).Along(axis)) / 2) + (from.Size.Along(axis) / 10);
        return ahead <= margin
            ? float.PositiveInfinity
            : ((ahead + gap.Along(axis)) / 2) + (SidestepCost * gap.Along(axis.Other()))
                + (OffCentreCost * Math.Abs(offset.Along(axis.Other())));
    }

    /// <summary>
    /// Whether a control lies further aside than <paramref name="slope"/> times as far as it lies on. A neighbour a
    /// little higher is beside, and is taken only when nothing is truly above.
    /// </summary>
    private static bool IsAside(Rect from, Rect to, Vector2 direction, float slope = 1)
    {
        var axis = direction.X != 0 ? Axis.Horizontal : Axis.Vertical;
        return Gap(from, to).Along(axis.Other()) * slope > Vector2.Dot(to.Center - from.Center, direction);
    }

    private IEnumerable<Selectable> Candidates() =>
        _controls.Where(static control => control.IsUsable && control.Navigation.Mode != NavigationMode.None);

    private static bool IsInside(Selectable control, FocusScope? scope) =>
        scope is null || control.SceneObject.IsBelow(scope.SceneObject);

    /// <summary>
    /// Inside the newest panel that keeps the keys, then where the player last was, else the screen's own choice, else
    /// the first in reading order.
    /// </summary>
    private Selectable? First() => Candidates()
        .OrderByDescending(control => _scopes.Count > 0 && IsInside(control, _scopes[^1]))
        .ThenByDescending(control => _visited.Contains(control) ? _controls.IndexOf(control) : -1)
        .ThenByDescending(static control => control.FirstFocusPriority)
        .ThenByDescending(static control => MathF.Round(control.Rect.WorldBounds.Max.Y, 2))
        .ThenBy(static control => control.Rect.WorldBounds.Min.X)
        .FirstOrDefault(static control => Reach.IsOnTop(control.SceneObject));

    /// <summary>A row or a list, in sight or not, is walked to its end before the selection leaves it.</summary>
    private Selectable? Nearest(Selectable from, Vector2 direction)
    {
        var origin = from.Rect.WorldBounds;
        var list = Reach.ScrollViewAround(from.SceneObject);
        bool alongList = list is not null && direction.Along(list.Axis) != 0;
        bool IsInList(Selectable control) => list is not null && control.SceneObject.IsBelow(list.Content);
        float DistanceTo(Selectable control) => Distance(origin, control.Rect.WorldBounds, direction);
        var scope = _scopes.LastOrDefault(scope => from.SceneObject.IsBelow(scope.SceneObject));

        return Candidates()
            .Where(control => IsInside(control, scope))
            .Where(control => !control.SceneObject.IsWithin(from.SceneObject) && float.IsFinite(DistanceTo(control)))
            .Where(control => direction.X == 0 || !IsAside(origin, control.Rect.WorldBounds, direction, SidewaysSlope))
            .OrderByDescending(control => alongList && IsInList(control))
            .ThenByDescending(control => direction.X != 0 && Gap(origin, control.Rect.WorldBounds).Y == 0)
            .ThenByDescending(control => !IsAside(origin, control.Rect.WorldBounds, direction))
            .ThenBy(DistanceTo)
            .FirstOrDefault(control =>
                IsInList(control) ? Reach.IsExposed(control.SceneObject) : Reach.IsOnTop(control.SceneObject));
    }
}
