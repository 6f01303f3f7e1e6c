using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Run.PowerUps;
using Tessivan.Game.Run.Progress;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Game.Run.Shop.Goods;
using Tessivan.Game.Run.Shop.StartingCards;
using Tessivan.Playtest.Driving;

namespace Tessivan.Playtest.Play;

/// <summary>
/// All of a run that a player could tell apart after a resume, written out part by part, so that two moments can be
/// compared and their differences named.
/// </summary>
public sealed class RunState
{
    private readonly SortedDictionary<string, string> _parts;

    private RunState(SortedDictionary<string, string> parts) => _parts = parts;

    /// <summary>The scene the run was in; empty outside a run.</summary>
    public string Scene => _parts.GetValueOrDefault("scene", "");

    /// <summary>Whether a reward panel, or the end of the run, was on screen.</summary>
    public bool HasRewardPanels => _parts.ContainsKey("reward panels");

    /// <summary>Each monster's name, with the move it announced and where each of its cycles stands.</summary>
    public IReadOnlyList<MonsterCycle> Monsters { get; private init; } = [];

    /// <summary>Reads the running game.</summary>
    public static RunState Capture()
    {
        var run = Assets.Run;
        var battle = Assets.Battle;
        var piles = Assets.Piles;
        var record = run.Record;
        var scene = Host.Scenes.ActiveScene;
        SortedDictionary<string, string> parts = new()
        {
            ["scene"] = scene is SceneNames.BattlePortrait ? SceneNames.Battle : scene,
            // The deck's order is nowhere to be seen, and a battle's set-up rearranges it.
            ["deck"] = string.Join(", ", Cards(piles.Deck.cards, permanent: true).Order(StringComparer.Ordinal)),
            ["health"] = $"{run.Health.Value:0.##} of {run.Health.maxLevel:0.##}",
            ["gold"] = $"{run.Gold.Value}",
            ["power-ups"] = string.Join(", ", Assets.PowerUps.Taken.items.Select(powerUp => powerUp.Name)),
            ["starting buffs"] = string.Join(", ", run.StartingBuffs.items.Select(Describe)),
            ["map"] = $"move {record.latestMove}, chose "
                + string.Join(" ", record.chamberChoices.Select(Describe))
                + ", visited " + string.Join(" ", record.chambers.Where(room => room.isVisited)
                    .Select(room => $"{room.chamberID}@{room.visitedAtMove}")),
            // Every chamber as the map draws it, so that a map rolled anew cannot pass for the one that was left.
            ["map chambers"] = string.Join("; ", record.chambers.Select(Describe)),
            ["chamber"] = Describe(run.ChamberChoice.chamberChoiceDetails) + $" at level {run.EnemyLevel.Value}",
            ["shop visits"] = $"{record.shopVisitsRemaining}",
        };

        var inBattle = parts["scene"] == SceneNames.Battle;
        if (inBattle)
        {
            parts["piles"] = $"draw [{Pile(piles.Draw.cards)}] hand [{Pile(piles.Hand.cards)}]"
                + $" discard [{Pile(piles.Discard.cards)}] exhaust [{Pile(piles.Exhaust.cards)}]"
                + $" pocket [{Pile(piles.Pocket.cards)}]";
            parts["energy"] = $"{battle.Energy.Value} of {battle.Energy.maxLevel}, draws {battle.DrawPerTurn.Value}"
                + $", plays {battle.TimesToPlay.Value}";
            parts["cave"] = $"picture {battle.Background.Value}, tinted {battle.EntityTint.Value}";

            // Whose turn it is comes back as the player's on every resume, and the count of turns starts again with
            // the battle's scene, where nothing shows it; neither is kept, so neither is compared.
            if (piles.CardsToPick.Value > 0 || piles.CardsToRetrieve.Value > 0)
            {
                parts["pick"] = $"{piles.CardsToPick.Value} to pick, {piles.CardsToRetrieve.Value} to fetch"
                    + $", asking {piles.PickMessage.value?.Key ?? "nothing"}";
            }
        }

        var rewards = Assets.Rewards;
        var panels = string.Join(", ", new[]
        {
            (rewards.WinPanel, "chamber cleared"), (rewards.CardPanel, "choose a card"),
            (rewards.PowerUpPanel, "choose a power-up"), (rewards.FinalWinPanel, "run won"),
            (rewards.LosePanel, "run lost"),
        }.Where(panel => panel.Item1.Value).Select(panel => panel.Item2));
        // The panels' flags outlast the battle, so they count only while its scene is open.
        if (inBattle && panels.Length > 0)
        {
            parts["reward panels"] = panels;
            parts["reward offers"] = $"gold {rewards.TotalGold.Value}; {Shown("Reward")}; "
                + string.Join(", ", ScreenReader.Named("Power-ups/Power-up")
                    .Select(tile => tile.Get<PowerUpManager>().PowerUp?.Name));
        }

        // The tutorial keeps no step of its conversation: a game brought down in it starts the conversation again, so
        // its step is not compared.
        if (parts["scene"] == SceneNames.BuyStartingCards && Host.Scenes.Find<StartingCardPopulator>() is { } stock)
        {
            parts["starting stock"] = string.Join(", ", stock.Listed.Select(card => $"{card.cardSo.Name} for {card.Price}"));
        }

        if (parts["scene"] == SceneNames.Shop)
        {
            parts["shop stock"] = Shown("Offer");
            var prices = Assets.Prices;
            parts["shop prices"] = string.Join(", ", Host.Scenes.FindAll<ShopItem>()
                    .Select(item => $"{item.SceneObject.Name} {item.Price}")
                    .Order(StringComparer.Ordinal))
                + $"; upgrade {prices.Upgrade.Value}, removal {prices.Remove.Value}";
        }

        List<MonsterCycle> monsters = [];
        if (inBattle)
        {
            if (Host.Scenes.FindTagged(Teams.Player) is { } player)
            {
                parts["player"] = Entity(player.Get<EntityVariableProvider>(), player.Get<IBuffable>(), withHealth: false);
            }

            foreach (var enemy in Host.Scenes.FindAll<Enemy>())
            {
                var cycle = MonsterCycle.Of(enemy);
                monsters.Add(cycle);
                var status = Entity(enemy.Get<EntityVariableProvider>(), enemy.Get<IBuffable>(), withHealth: true);
                var variables = enemy.Get<EntityVariableProvider>();
                parts[$"monster {enemy.SceneObject.Name}"] = $"{cycle.Name}: {status}; {cycle}"
                    + $", announcing [{Describe(enemy.NextAction)}], turn {variables.CurrentTurn.Value}"
                    + $", {enemy.enemySO.statIncreaseCounter.Count} turns towards growing";
            }
        }

        return new RunState(parts) { Monsters = monsters };
    }

    /// <summary>What this state holds that the other one does not, part by part.</summary>
    public List<string> DifferencesFrom(RunState other) =>
    [
        .. _parts.Keys.Union(other._parts.Keys).Order(StringComparer.Ordinal)
            .Where(part => _parts.GetValueOrDefault(part) != other._parts.GetValueOrDefault(part))
            .Select(part => $"{part}: {Said(other, part)} where the save held {Said(this, part)}"),
    ];

    private static string Said(RunState state, string part) =>
        state._parts.TryGetValue(part, out var text) ? $"\"{text}\"" : "nothing";

    // A card's upgrades and cost, this battle's and this turn's in a pile, and the uses counted towards its wearing out.
    private static IEnumerable<string> Cards(IEnumerable<ICard> cards, bool permanent = false) => cards.Select(card =>
        $"{card.cardSo.Name}+{(permanent ? card.PermanentUpgrades : card.Upgrades)}"
        + (permanent ? $"@{card.EnergyCostPermanent}" : $"/{card.EnergyCost}@{card.GetEnergyCostForBattle()}")
        + (card.Counter > 0 ? $" used {card.Counter}" : ""));

    private static string Pile(IEnumerable<ICard> cards) => string.Join(", ", Cards(cards));

    // The cards laid out for the player to choose from, which are objects of the scene, not of any pile.
    private static string Shown(string prefix) => string.Join(", ", Host.Scenes.ActiveObjects()
        .Where(face => face.Name.StartsWith(prefix, StringComparison.Ordinal))
        .Select(face => face.Find<ICardData>()?.Card)
        .OfType<ICard>()
        .Select(card => $"{card.cardSo.Name}+{card.Upgrades} for {card.Price}"));

    private static string Entity(EntityVariableProvider variables, IBuffable buffs, bool withHealth) =>
        (withHealth ? $"health {variables.Health.Value:0.##} of {variables.Health.maxLevel:0.##}, " : "")
        + $"armour {variables.Armor.Value}, buffs [{string.Join(", ", buffs.ActiveBuffs.List.Select(Describe))}]";

    private static string Describe(Buff buff) => $"{buff.buffSo.Name} {buff.BuffValue}/{buff.Duration}";

    private static string Describe(Chamber room) =>
        $"{room.chamberID} {room.name} {Describe(room.chamberChoiceDetails)} floor {room.floor}"
        + $" from {room.parent?.chamberID.ToString() ?? "none"} at {room.position.X:0.#},{room.position.Y:0.#}"
        + (room.isStart ? " start" : "") + (room.isBoss ? " boss" : "") + (room.isPenultimateBoss ? " penultimate" : "")
        + (room.isLastBoss ? " last" : "") + (room.isDoubleBoss ? " double" : "") + (room.isForcedElite ? " elite" : "")
        + (room.isAvailable ? " open" : "") + (room.isVisited ? " visited" : "")
        + (room.StateSo is { } state ? $" {state.Name}" : "");

    // A move as its intent shows it: what each of its effects does, how hard and how often.
    private static string Describe(EnemyAction move) => string.Join(", ", (move.turnActions ?? [])
        .Select(effect => $"{effect.action.GetType().Name} {effect.baseValue}x{effect.timesToLaunch}"));

    private static string Describe(Game.Run.Progress.ChamberChoiceDetails choice) =>
        $"{choice.chamberChoice}{(choice.enemies is { Count: > 0 } enemies ? $"({string.Join('.', enemies)})" : "")}";
}

/// <summary>Where a monster stands in its moves: the one it announced, and the last handed out of each cycle.</summary>
public sealed record MonsterCycle(string Slot, string Name, int[]? Announced, int[] Positions)
{
    public static MonsterCycle Of(Enemy enemy) => new(
        enemy.SceneObject.Name,
        enemy.enemySO.Name,
        PlaceOf(enemy),
        [.. enemy.enemySO.actions.Select(option => option.possibleActions.currentIndex)]);

    /// <summary>Which cycle, and which move of it, the monster has announced; null for a move of no cycle.</summary>
    public static int[]? PlaceOf(Enemy enemy)
    {
        var options = enemy.enemySO.actions;
        for (var option = 0; option < options.Count; option++)
        {
            var move = options[option].possibleActions.list.IndexOf(enemy.NextAction);
            if (move >= 0)
            {
                return [option, move];
            }
        }

        return null;
    }

    public override string ToString() =>
        $"announces {(Announced is [var option, var move] ? $"{option}.{move}" : "no move of its cycles")}"
        + $", cycles at {string.Join(' ', Positions)}";
}
