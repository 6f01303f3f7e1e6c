using System.Numerics;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Run.Progress;

/// <summary>The saved form of a chamber: links are indices into the saved list, and -1 stands for none.</summary>
public readonly record struct ChamberSerializable(
    int chamberID,
    int parent,
    Vector2 parentPosition,
    List<int> children,
    string name,
    bool isBoss,
    bool isPenultimateBoss,
    bool isLastBoss,
    bool isDoubleBoss,
    bool isStart,
    bool isAvailable,
    bool isVisited,
    bool isForcedElite,
    int floor,
    int visitedAtMove,
    ChamberChoiceDetails chamberChoiceDetails,
    Vector2 position,
    int ChamberStateID)
{
    public static ChamberSerializable Of(Chamber chamber, List<Chamber> all, ChamberStateDatabaseSO states) => new(
        chamber.chamberID,
        chamber.parent is null ? -1 : all.IndexOf(chamber.parent),
        chamber.parentPosition,
        chamber.children.ConvertAll(all.IndexOf),
        chamber.name,
        chamber.isBoss,
        chamber.isPenultimateBoss,
        chamber.isLastBoss,
        chamber.isDoubleBoss,
        chamber.isStart,
        chamber.isAvailable,
        chamber.isVisited,
        chamber.isForcedElite,
        chamber.floor,
        chamber.visitedAtMove,
        chamber.chamberChoiceDetails,
        chamber.position,
        chamber.StateSo is null ? -1 : states.GetID(chamber.StateSo));

    /// <summary>Equality that looks into the list of children, which the record's own compares by identity.</summary>
    public bool HasSameContentAs(ChamberSerializable other) =>
        Helpers.ListsAreEqual(children, other.children) && this with { children = other.children } == other;
}
