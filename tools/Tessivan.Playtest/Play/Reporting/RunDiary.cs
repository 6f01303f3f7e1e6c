using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Playtest.Play.Reporting;

/// <summary>Looks over the player's shoulder, and notes the chambers of a run and its end.</summary>
public sealed class RunDiary
{
    private readonly List<Visit> _visits = [];

    public IReadOnlyList<Visit> Visits => _visits;

    /// <summary>The restarts of the run, when it is interrupted.</summary>
    public InterruptionTally Interruptions { get; } = new();

    /// <summary>None until the run has been won or lost.</summary>
    public RunOutcome? Outcome { get; private set; }

    public void Observe(string scene)
    {
        var isInChamber = scene is SceneNames.Battle or SceneNames.BattlePortrait or SceneNames.Shop;
        if (!isInChamber || Outcome is not null || LevelLoader.IsLeaving)
        {
            return;
        }

        var run = Assets.Run;
        if (_visits.Count == 0 || _visits[^1].Move != run.Record.latestMove)
        {
            var monsters = Host.Scenes.FindAll<Enemy>().ConvertAll(monster => monster.enemySO.Name);
            _visits.Add(new Visit(run.Record.latestMove, run.Record.GetCurrentFloor(), monsters, run.Health.Value));
        }

        var visit = _visits[^1];
        visit.Health = run.Health.Value;
        visit.Turns = visit.IsBattle ? Assets.Battle.TurnCount.Value + 1 : 0;
        visit.Gold = run.Gold.Value;
        if (visit.DeckSize != Assets.Piles.Deck.cards.Count)
        {
            var deck = Assets.Piles.Deck.cards;
            visit.DeckSize = deck.Count;
            visit.DeckPlan = Assets.Tags.Plans.MaxBy(plan => deck.Count(card => card.cardSo.tags.Contains(plan)))!.Name;
        }

        Outcome = Assets.Rewards.FinalWinPanel.Value ? RunOutcome.Won
            : Assets.Rewards.LosePanel.Value ? RunOutcome.Lost
            : null;
    }

    /// <summary>
    /// Notes a run that was saved once and is gone after a restart: it ended in the frames before the game went
    /// down, before its end panel was seen. A dying surveyor is seen at no health long before that panel opens.
    /// </summary>
    public void ObserveRestart()
    {
        if (Outcome is null && _visits.Count > 0 && !CurrentScene.Exists)
        {
            Outcome = _visits[^1].Health > 0 ? RunOutcome.Won : RunOutcome.Lost;
        }
    }
}
