using Tessivan.Game.CardManagement;

namespace Tessivan.Content.Cards;

/// <summary>The decks that runs begin with.</summary>
public static class StartingDecks
{
    public const int DailySize = 12;

    // Each adventure hands the player a taste of one deck plan.
    private static readonly string[][] AdventureCards =
    [
        ["LanternSwing", "TakeBearings", "WideArc", "Belay"],
        ["ChiselWork", "HammerSong", "WhetThePick", "ShoulderIn"],
        ["PackSlam", "ShoreUp", "SureFooting", "PryBar"],
        ["BadAir", "TaintedPick", "DampRag", "SporePuff"],
        ["Scrape", "BurrCoat", "Hobnails", "RopeSaw"],
        ["MouldSmear", "RustyNail", "Crumble", "MouldyTarp"],
        ["Rummage", "Jettison", "LooseScree", "TinWhistle"],
        ["Kindling", "SmudgePot", "BlastingCap", "AshHeap"],
        ["Overreach", "GritTeeth", "LastGasp", "HotTea"],
        ["FieldRepair", "OldFaithful", "Halloo", "SplitStone"],
    ];

    public static List<CardSO> FirstRun =>
        [.. Core(swings: 4, braces: 4), .. Assets.Cards.Named("LanternSwing", "TakeBearings")];

    /// <summary>The part of a daily deck that is not drawn from the date.</summary>
    public static List<CardSO> DailyBase => Core(swings: 3, braces: 3);

    /// <param name="level">From 1 to 10.</param>
    public static List<CardSO> Adventure(int level) =>
        [.. Core(swings: 3, braces: 3), .. Assets.Cards.Named(AdventureCards[level - 1])];

    private static List<CardSO> Core(int swings, int braces) =>
    [
        .. Enumerable.Repeat(Assets.BasicCards.PickSwing, swings),
        .. Enumerable.Repeat(Assets.BasicCards.Brace, braces),
    ];
}
