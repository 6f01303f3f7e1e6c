/*
 * Keeps the run's record in memory and reads it from the store only when it is first asked for,
 * which is why Load is empty. Each value pairs a plain field with a SaveableValue that handles its
 * stored copy. Chambers are live, linked objects here and flat records in the store, so Save and
 * RestoreChambers convert between references and list indices. The move counter ties the record
 * together: a visit stamps it on the chamber, and GetLatestChamber finds the player by it.
 */
using Tessivan.Game.Foundation.Diagnostics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Run.Progress;

/// <summary>The run record: the map's chambers, the choices and moves made, and the shop visits left.</summary>
public sealed class ProgressTrackerSO : SaveableSO
{
    private const string ListsFile = "progressTracker";

    public int shopVisitsPerFloor = 3;
    public required ChamberStateDatabaseSO chamberStateDatabase;
    public required CSharpEventSO onChambersPlacedEvent;

    private readonly SaveableValue<int> _savedLatestMove = new(0);
    private readonly SaveableValue<int> _savedShopVisitsRemaining = new(0);
    private readonly SaveableValue<List<ChamberChoiceDetails>?> _savedChamberChoices = new(null);
    private readonly SaveableValue<List<ChamberSerializable>?> _savedChambers = new(null);
    private int _latestMove;
    private int _shopVisitsRemaining;
    private List<ChamberChoiceDetails> _chamberChoices = [];
    private List<Chamber> _chambers = [];

    public event Action? OnChambersReady;

    public int ShopVisitsPerFloor => shopVisitsPerFloor;

    /// <summary>
    /// GetLatestChamber returns a blank chamber rather than null, so without a map this is false.
    /// </summary>
    public bool isAtNonPenultimateBoss => GetLatestChamber() is { isBoss: true, isPenultimateBoss: false };

    /// <summary>
    /// Once touched, the same list is returned each time, so changes made to its chambers are kept
    /// for Save.
    /// </summary>
    public List<Chamber> chambers => _savedChambers.isTouched ? _chambers : _chambers = RestoreChambers();

    /// <summary>
    /// The loaded list is copied, so AddChoice changes only this record's own list.
    /// </summary>
    public List<ChamberChoiceDetails> chamberChoices => _savedChamberChoices.isTouched
        ? _chamberChoices
        : _chamberChoices = [.. _savedChamberChoices.Load(null, ChoicesKey, [], ListsFile) ?? []];

    // The setters read the store first, so that a later save knows whether it has something to write.
    public int latestMove
    {
        get => _latestMove = _savedLatestMove.Load(_latestMove, MoveKey, 0);
        private set
        {
            // The getter writes the stored value into the field, so the new value has to be
            // assigned after it.
            _ = latestMove;
            _latestMove = value;
        }
    }

    public int shopVisitsRemaining
    {
        get
        {
            if (!_savedShopVisitsRemaining.isTouched)
            {
                CustomLog.Log("Load");
                _shopVisitsRemaining = _savedShopVisitsRemaining.Load(0, ShopVisitsKey, shopVisitsPerFloor);
            }

            return _shopVisitsRemaining;
        }
        set
        {
            _ = shopVisitsRemaining;
            _shopVisitsRemaining = value;
        }
    }

    private string MoveKey => Name + "_latestMove";
    private string ShopVisitsKey => Name + "_shopVisitsRemaining";
    private string ChoicesKey => Name + "_choices";
    private string ChambersKey => Name + "_chambers";

    public void AddChoice(ChamberChoiceDetails details) => chamberChoices.Add(details);

    /// <summary>The chamber the player stands in; a blank one when there is no map, or the record names none.</summary>
    public Chamber GetLatestChamber() =>
        chambers.Find(chamber => latestMove == 0 ? chamber.isStart : chamber.visitedAtMove == latestMove) ?? new();

    /// <summary>The second of two final bosses stands one past the last floor, but counts as on it.</summary>
    public int GetCurrentFloor()
    {
        var latest = GetLatestChamber();
        return latest is { isLastBoss: true, isDoubleBoss: true } ? latest.floor - 1 : latest.floor;
    }

    public bool CheckIfAtLastBoss() => GetLatestChamber().isLastBoss;

    /// <summary>
    /// The chamber for the map to look at: the only way on or, given a choice, where the player stands.
    /// </summary>
    public Chamber? GetNextAvailableChamber() =>
        chambers.Count == 0 || chambers.Count(chamber => chamber.isAvailable) > 1
            ? GetLatestChamber()
            : chambers.Find(chamber => chamber.isAvailable);

    /// <summary>
    /// Leaves isAvailable and isVisited as they are; Chamber.MarkVisited sets those.
    /// </summary>
    public void RecordChamberVisit(Chamber chamber, ChamberStateSO state)
    {
        chamber.StateSo = state;
        // Counts up before stamping: the first visit gets 1, and 0 keeps meaning that no move was
        // made.
        chamber.visitedAtMove = ++latestMove;
    }

    public void MarkChambersReady()
    {
        OnChambersReady?.Invoke();
        onChambersPlacedEvent.Raise(null);
    }

    public void Clear()
    {
        _chamberChoices = [];
        _chambers = [];
        latestMove = 0;
        shopVisitsRemaining = shopVisitsPerFloor;
    }

    public override bool Save(string path = "", bool forceSave = false)
    {
        // Reads the fields, not the properties, so saving does not itself trigger a restore. A
        // chamber's place in _chambers becomes its id in the links.
        var records = _chambers.ConvertAll(chamber => ChamberSerializable.Of(chamber, _chambers, chamberStateDatabase));
        // The single | runs all four saves even after one has returned true; with || the later
        // ones would be skipped. The result is true if any of them returned true.
        return _savedLatestMove.Save(_latestMove, MoveKey, forceSave)
            | _savedShopVisitsRemaining.Save(_shopVisitsRemaining, ShopVisitsKey, forceSave)
            | _savedChamberChoices.Save([.. _chamberChoices], ChoicesKey, forceSave, Helpers.ListsAreEqual, ListsFile)
            | _savedChambers.Save(records, ChambersKey, forceSave, AreSameChambers, ListsFile);
    }

    public override void Load(string path = "")
    {
    }

    public override void RemoveSave(string path = "")
    {
        _savedLatestMove.RemoveSave(MoveKey, 0);
        _savedChamberChoices.RemoveSave(ChoicesKey, null, ListsFile);
        _savedChambers.RemoveSave(ChambersKey, null, ListsFile);
        _savedShopVisitsRemaining.RemoveSave(ShopVisitsKey, shopVisitsPerFloor);
        // Comes last because its setters read the store before they assign, and by now the entries
        // are removed.
        Clear();
    }

    /// <summary>
    /// Drops the lists without touching the store. Chambers handed out earlier are not the objects
    /// that a later restore creates.
    /// </summary>
    public override void ResetIsTouched()
    {
        _chamberChoices = [];
        _chambers = [];
        _savedLatestMove.ResetIsTouched(0);
        _savedShopVisitsRemaining.ResetIsTouched(shopVisitsPerFloor);
        _savedChamberChoices.ResetIsTouched(null);
        _savedChambers.ResetIsTouched(null);
    }

    /// <summary>
    /// Counts are compared first because Zip stops at the shorter list: 3 chambers against 2 would
    /// otherwise pass if the first 2 matched. An empty list differs from a missing one, and order
    /// matters.
    /// </summary>
    private static bool AreSameChambers(List<ChamberSerializable>? now, List<ChamberSerializable>? saved) =>
        now is not null
        && now.Count == saved?.Count
        && now.Zip(saved).All(pair => pair.First.HasSameContentAs(pair.Second));

    private List<Chamber> RestoreChambers()
    {
        var saved = _savedChambers.Load(null, ChambersKey, [], ListsFile) ?? [];
        var restored = saved.ConvertAll(record => new Chamber(record, chamberStateDatabase));
        // Linking waits until every chamber exists, since a record may point to one further down
        // the list.
        restored.ForEach(chamber => chamber.LoadChildren(restored));
        return restored;
    }
}
