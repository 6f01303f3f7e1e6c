using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Run.Analytics;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Which of the panels after a won battle is open. Each one is reached after the one before is done.</summary>
public enum RewardStage
{
    None,
    Gold,
    Card,
    PowerUp,
}

/// <summary>
/// The saved form of the rewards under way: their chamber, as a count of choices, their panel and offers, and what was
/// done with the card offer, which the report of the rewards is sent with once the power-up is chosen.
/// </summary>
public sealed record PendingRewards(
    int choices, RewardStage stage, List<BasicCard>? cards, List<int>? powerUps, string? cardPick = null)
{
    public bool IsSameAs(PendingRewards? other) =>
        other is not null && (choices, stage, cardPick) == (other.choices, other.stage, other.cardPick)
        && Same(cards, other.cards) && Same(powerUps, other.powerUps);

    private static bool Same<T>(List<T>? a, List<T>? b) => a is null ? b is null : b is not null && a.SequenceEqual(b);
}

/// <summary>
/// Keeps the panels after a won battle through a quit, so that a resumed run reopens them where they were, offering
/// the same things: nothing paid twice and nothing drawn again. Rewards of a chamber already left are over, and the
/// next use starts afresh. It changes only in memory: the full saves that follow each step write it together with
/// what the step paid, so the disk never holds one without the other.
/// </summary>
public sealed class PendingRewardsSO : SaveableSO
{
    private const string CardsField = "cardChoices";
    private const string PickField = "choice1";

    public required ProgressTrackerSO progressTracker;
    public required Lazy<CardDatabaseSO> cardDB;
    public required Lazy<PowerUpDatabaseSO> powerUpDB;

    /// <summary>What the report of the rewards is collecting, which a run resumed on the power-ups has lost.</summary>
    public Lazy<AnalyticsSO>? rewardChoices;

    private readonly SaveableValue<PendingRewards?> _saved = new(null);
    private PendingRewards? _pending;

    public RewardStage Stage => Current.stage;

    private string Key => Name + "_pending";

    private PendingRewards Current
    {
        get
        {
            if (!_saved.isTouched)
            {
                _pending = _saved.Load(null, Key, null);
            }

            var choices = progressTracker.chamberChoices.Count;
            if (_pending?.choices != choices)
            {
                _pending = new(choices, RewardStage.None, null, null);
            }

            return _pending;
        }
    }

    /// <summary>Moves on to a later panel; a step back is ignored, so a replayed battle end cannot undo one.</summary>
    public void Reach(RewardStage stage)
    {
        if (stage > Current.stage)
        {
            var pick = rewardChoices?.Value.data.GetValueOrDefault(PickField) as string;
            _pending = Current with { stage = stage, cardPick = stage == RewardStage.PowerUp ? pick : null };
        }
    }

    /// <summary>Puts back what the report of the rewards had collected on the card offer before a quit.</summary>
    public void RestoreCardReport()
    {
        if (rewardChoices?.Value.data is not { } report)
        {
            return;
        }

        if (Cards() is { } cards)
        {
            report.TryAdd(CardsField, cards.MakeString());
        }

        if (Current.cardPick is { } pick)
        {
            report.TryAdd(PickField, pick);
        }
    }

    /// <summary>The cards offered, as fresh cards; null when none have been offered yet.</summary>
    public List<ICard>? Cards() =>
        Current.cards is { } cards && cards.TrueForAll(card => IsIn(card.cardID, cardDB.Value.allItems))
            ? [.. cards.Select(card => (ICard)new Card(card, cardDB.Value))]
            : null;

    public void KeepCards(IEnumerable<ICard> cards) =>
        _pending = Current with { cards = [.. cards.Select(card => new BasicCard(card, cardDB.Value))] };

    /// <summary>The power-ups offered; null when none have been offered yet.</summary>
    public List<PowerUpSO>? PowerUps() =>
        Current.powerUps is { } ids && ids.TrueForAll(id => IsIn(id, powerUpDB.Value.allItems))
            ? [.. ids.Select(powerUpDB.Value.GetItem)]
            : null;

    public void KeepPowerUps(IEnumerable<PowerUpSO> powerUps) =>
        _pending = Current with { powerUps = [.. powerUps.Select(powerUpDB.Value.GetID)] };

    public override bool Save(string path = "", bool forceSave = false) =>
        _pending is not null && _saved.Save(_pending, Key, forceSave, (a, b) => a?.IsSameAs(b) ?? b is null);

    public override void Load(string path = "")
    {
    }

    public override void RemoveSave(string path = "")
    {
        _pending = null;
        _saved.RemoveSave(Key, null);
    }

    public override void ResetIsTouched()
    {
        _pending = null;
        _saved.ResetIsTouched(null);
    }

    // A damaged or foreign record offers afresh rather than failing.
    private static bool IsIn<T>(int id, T[] items) => id >= 0 && id < items.Length;
}
