using Tessivan.Content.Cards;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Run.Progress;

namespace Tessivan.Content.Adventures;

/// <summary>The adventures, in the order in which they are unlocked.</summary>
public sealed class AdventureBook
{
    // An adventure has one floor, so its monsters never grow with depth. They get a head start instead, measured
    // against each adventure's cast and starting deck: see docs/balance.md.
    private static readonly (int Strength, int Plating, int Fury)[] HeadStarts =
    [
        (5, 0, 0), (2, 3, 0), (1, 3, 0), (4, 4, 0), (6, 5, 0),
        (1, 3, 1), (0, 2, 1), (3, 4, 1), (3, 6, 1), (3, 7, 1),
    ];

    public readonly AdventurePlan Plan = new() { Name = "adventurePlan", adventureIndex = Assets.Run.AdventureIndex };

    public AdventureBook()
    {
        var stats = Assets.Stats;

        // An adventure offers no card and fields no monster with a mechanism that a later one brings in.
        StatTypeSO[] ailments = [stats.Poison, stats.Bleed, stats.Thorns, stats.Rot];
        // The first adventure, which every newcomer plays, forks twice, once of them at its one elite.
        Add(chambers: 12, elites: 1, withheld: ailments, "Sporeling CaveMite SlagSlug CairnGolem MotherMycel",
            choices: 2);
        Add(chambers: 14, elites: 1, withheld: ailments,
            "CaveMite SlagSlug Glowgrub RopeAdder CairnGolem RustCart Foreman");
        Add(chambers: 16, elites: 1, withheld: ailments,
            "CaveMite SlagSlug Pebblekin HollowHelm BlindNewt GeodeTortoise DeepMole MountainHeart");
        Add(chambers: 18, elites: 1, withheld: ailments[1..],
            "Sporeling BlindNewt RopeAdder Pebblekin Glowgrub PaleWeaver CairnGolem MotherMycel");
        Add(chambers: 20, elites: 2, withheld: [stats.Rot],
            "Gloomwing ShardCrab Dripfang CaveMite HollowHelm GeodeTortoise DeepMole PrismWyrm");
        Add(chambers: 22, elites: 2, withheld: [],
            "Puffball Sporeling Gloomwing BlindNewt SlagSlug Glowgrub MouldShepherd PaleWeaver MotherMycel");
        Add(chambers: 25, elites: 3, withheld: [],
            "RopeAdder HollowHelm Pebblekin Dripfang CaveMite Gloomwing RustCart DeepMole PaleWeaver Foreman");
        Add(chambers: 28, elites: 3, withheld: [],
            "SlagSlug Glowgrub ShardCrab Puffball Dripfang Pebblekin CairnGolem RustCart MouldShepherd MountainHeart");
        Add(chambers: 32, elites: 4, withheld: []);
        Add(chambers: 36, elites: 5, withheld: []);
        Plan.adventures[0].cardGenerationRules.filters.Add(CardOffers.FixedCostsOnly());
    }

    /// <summary>What each monster of the run under way begins its battle with.</summary>
    public BuffListSO MonsterBuffs()
    {
        var buffs = Assets.Buffs;
        var level = Assets.Run.IsAdventure.Value ? Plan.adventureIndex.Value : 0;
        var start = HeadStarts.ElementAtOrDefault(level - 1);
        Buff[] all =
        [
            new(buffs.Strength, 1, start.Strength),
            new(buffs.ArmorPerTurn, 1, start.Plating),
            new(buffs.StrengthPerTurn, 1, start.Fury),
        ];
        var list = new BuffListSO { Name = "monsterBuffs", buffDb = buffs.Database };
        list.items.AddRange(all.Where(buff => buff.BuffValue > 0));
        return list;
    }

    /// <param name="cast">The ids of its monsters, with spaces between; none for all of them.</param>
    /// <param name="choices">How many times, at least, the way forks between chambers of different kinds.</param>
    private void Add(int chambers, int elites, StatTypeSO[] withheld, string cast = "", int choices = 0)
    {
        var level = Plan.TotalAdventures + 1;
        Plan.adventures.Add(new AdventureDetails
        {
            baseCards = StartingDecks.Adventure(level),
            enemies = [.. cast.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => Assets.Monsters[id])],
            cardGenerationRules = CardOffers.ForAdventure($"adventure{level}", triggers: level >= 7, withheld),
            totalChambers = chambers,
            totalRandomElitesPerFloor = elites,
            setForcedElites = level >= 3,
            level3Boss = true,
            doubleBoss = level == 10,
            leastChoices = choices,
        });
    }
}
