/*
 * Gathers values in one dictionary and sends them as named events. On start, a routine initialises
 * the online services, checks consent, clears the reward data and records the starting values. The
 * battle and shop events add their closing values to that record, while the reward event replaces
 * it with its own.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Game.Run.Analytics;

/// <summary>Reports battles, shop visits and reward choices to the online services.</summary>
public sealed class AnalyticsSender : Component
{
    public required FloatResourceSo health;
    public required CardPileSO baseDeck;
    public required IntSO enemyLevel;
    public required IntSO playerPurse;
    public required ProgressTrackerSO progressTrackerSO;
    public required AnalyticsSO rewardData;
    public OrderedDictionary<string, object> data = [];

    public void RecordStart() => data = new()
    {
        ["healthStart"] = health.Value,
        ["timeStart"] = Host.Time.Elapsed,
        ["chamber"] = progressTrackerSO.chamberChoices.Count,
        ["deck"] = baseDeck.ToString(),
        ["money"] = playerPurse.Value,
    };

    public void SendBattleEnd() => Send("BattleEnd", [new("enemyLevel", enemyLevel.Value), .. EndValues()]);

    public void SendShopEnd() => Send("ShopEnd", [.. EndValues(), .. rewardData.data]);

    public void SendRewardsPicked()
    {
        data = new() { ["chamber"] = progressTrackerSO.chamberChoices.Count, ["deck"] = baseDeck.ToString() };
        Send("rewardsPicked", [.. rewardData.data]);
    }

    protected override void OnStart() => StartRoutine(Begin());

    private KeyValuePair<string, object>[] EndValues() =>
        [new("healthEnd", health.Value), new("timeEnd", Host.Time.Elapsed)];

    private void Send(string eventName, KeyValuePair<string, object>[] values)
    {
        // All keys are checked before any is added, so a refused event leaves the data untouched.
        // Sent values stay in the data, so a second battle or shop end without a new RecordStart
        // stops here on a repeated key. With no match, Find returns a default pair whose key is
        // null.
        if (Array.Find(values, value => data.ContainsKey(value.Key)).Key is { } repeated)
        {
            Log.Warning($"{eventName} was not sent: it already has a value for {repeated}.");
            return;
        }

        Array.ForEach(values, value => data.Add(value.Key, value.Value));
        Host.Online.SendEvent(eventName, data);
    }

    private IEnumerator<Wait> Begin()
    {
        Func<Task>[] steps = [() => Host.Online.InitializeAsync(), Host.Online.CheckConsentAsync];
        // Select is lazy, so the consent check starts only after initialising has completed.
        foreach (var task in steps.Select(step => step()))
        {
            while (!task.IsCompleted)
            {
                yield return Wait.NextFrame;
            }

            // A consent refusal is logged and the routine goes on to record the start; another
            // failure ends it before that.
            switch (task.Exception?.GetBaseException())
            {
                case ConsentException refusal:
                    Log.Info(refusal.Message);
                    break;
                case { } failure:
                    Log.Warning(failure.Message);
                    yield break;
            }
        }

        rewardData.data = [];
        RecordStart();
    }
}
