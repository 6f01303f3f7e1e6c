/*
 * Holds a map node's flags, links and state, and tells listeners through events when these change.
 * Visiting a chamber opens its unvisited children, which is how the way through the map advances.
 * A restored chamber is built in two steps: the constructor copies the saved values, and
 * LoadChildren links it once the whole list exists.
 */
using System.Numerics;

namespace Tessivan.Game.Run.Progress;

/// <summary>One node of the run's map.</summary>
public sealed class Chamber
{
    public int parentId;
    public int chamberID;

    /// <summary>Zero for a chamber without a parent.</summary>
    public Vector2 parentPosition;

    public Chamber? parent;
    public List<Chamber> children = [];
    public string name = "";
    public bool isBoss;
    public bool isPenultimateBoss;
    public bool isLastBoss;
    public bool isDoubleBoss;
    public bool isForcedElite;
    public bool isStart;
    public bool isAvailable;
    public bool isVisited;
    public int floor;

    /// <summary>The move at which the visit was recorded; 0 if there was none.</summary>
    public int visitedAtMove;

    public ChamberChoiceDetails chamberChoiceDetails;
    public Vector2 position;

    /// <summary>
    /// Indices into the saved list, needed only until LoadChildren turns them into references.
    /// </summary>
    private readonly List<int> _childrenIds = [];

    public Chamber()
    {
    }

    /// <summary>Restores a saved chamber, except for its links: see <see cref="LoadChildren"/>.</summary>
    public Chamber(ChamberSerializable saved, ChamberStateDatabaseSO states)
    {
        _childrenIds = saved.children;
        parentId = saved.parent;
        chamberID = saved.chamberID;
        parentPosition = saved.parentPosition;
        name = saved.name;
        isBoss = saved.isBoss;
        isPenultimateBoss = saved.isPenultimateBoss;
        isLastBoss = saved.isLastBoss;
        isDoubleBoss = saved.isDoubleBoss;
        isForcedElite = saved.isForcedElite;
        isStart = saved.isStart;
        isAvailable = saved.isAvailable;
        isVisited = saved.isVisited;
        floor = saved.floor;
        visitedAtMove = saved.visitedAtMove;
        chamberChoiceDetails = saved.chamberChoiceDetails;
        position = saved.position;
        // Nothing can have subscribed yet, so restoring the state notifies no one.
        StateSo = saved.ChamberStateID == -1 ? null : states.GetItem(saved.ChamberStateID);
    }

    public event Action? OnChamberStateChange;
    public event Action? OnChamberVisit;
    public event Action? OnChamberAvailable;
    public event Action? OnChamberSelect;
    public event Action? OnChamberDeselect;

    public ChamberStateSO? StateSo
    {
        get;
        set
        {
            // Setting the same state again raises no event.
            if (field != value)
            {
                field = value;
                OnChamberStateChange?.Invoke();
            }
        }
    }

    /// <summary>
    /// Treats a parent position within 0.00001 of the origin as no parent. Such a chamber still
    /// changes its flags, but raises neither OnChamberVisit nor OnChamberAvailable.
    /// </summary>
    private bool HasWayIn => parentPosition.LengthSquared() >= 1e-10f;

    public void MarkVisited()
    {
        isAvailable = false;
        isVisited = true;
        // Children are opened before this chamber's own event, so a listener to OnChamberVisit
        // already finds them available.
        foreach (var child in children.Where(child => !child.isVisited))
        {
            child.MarkAvailable();
        }

        if (HasWayIn)
        {
            OnChamberVisit?.Invoke();
        }
    }

    public void MarkAvailable()
    {
        isAvailable = true;
        if (HasWayIn)
        {
            OnChamberAvailable?.Invoke();
        }
    }

    public void Select() => OnChamberSelect?.Invoke();

    public void Deselect() => OnChamberDeselect?.Invoke();

    /// <summary>Turns the saved indices of a restored chamber back into links.</summary>
    public void LoadChildren(List<Chamber> allChambers)
    {
        // The list must be complete and in its saved order, because each id is a position in it;
        // an id outside it throws.
        children = _childrenIds.ConvertAll(id => allChambers[id]);
        if (parentId != -1)
        {
            parent = allChambers[parentId];
        }
    }
}
