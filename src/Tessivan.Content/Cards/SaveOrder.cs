/*
 * Fixes the number by which a save refers to each card, as the index of the card's name in one
 * array. The names are the spelling that StartingDecks passes to Assets.Cards.Named, so a change
 * of spelling here has to be matched there.
 */
namespace Tessivan.Content.Cards;

/// <summary>A card's place in this list is its id in every save: append new cards, never reorder or remove.</summary>
internal static class SaveOrder
{
    /// <summary>
    /// Counted from 0, PickSwing is 0, ChiselWork is 11 and CaveIn is 23. A name put in before
    /// ChiselWork would push it to 12, and a save that holds 11 would then mean the newcomer.
    /// Removing a name shifts the later ones down in the same way, and a name listed twice would
    /// leave one card with two numbers.
    /// </summary>
    public static readonly string[] Ids =
    [
        "PickSwing", "Brace", "LanternSwing", "TakeBearings", "FlintChip", "Rubble", "Sprain", "MinersLung",
        "GutteringLamp", "BlackMould", "HoleyPurse", "ChiselWork", "WideArc", "SpitAndGrip", "Knapping",
        "FollowTheSeam", "WhetThePick", "HammerSong", "RockDrill", "HandAuger", "DoubleShift", "TrophyFang",
        "SteadyRhythm", "CaveIn", "ShoulderIn", "Duck", "Belay", "ShoreUp", "PryBar", "PackSlam", "SureFooting",
        "Wedge", "Sandbags", "TampDown", "RattleTheTin", "DryStoneWall", "Topple", "Bedrock", "Calluses", "BadAir",
        "TaintedPick", "SporePuff", "DampRag", "NewtSpit", "SlowDrip", "AcidTest", "FoulBrew", "CharcoalBiscuit",
        "LeakyFlask", "Ferment", "GasPocket", "ChokeDamp", "Scrape", "BurrCoat", "Hobnails", "ScatterTacks",
        "ObsidianFlake", "RopeSaw", "RockSalt", "Tourniquet", "BarbedLine", "CrystalQuills", "ShardStorm",
        "UrchinMantle", "MouldSmear", "RustyNail", "Mildew", "MouldyTarp", "DryRot", "Crumble", "Woodworm", "Deathcap",
        "LyeSoap", "FruitingBody", "Compost", "Undermine", "LongDecay", "Rummage", "Jettison", "Sledge", "TinWhistle",
        "ChalkMark", "LooseScree", "SpareCandle", "SpoilHeap", "FullPack", "FreshSheet", "Backtrack", "BlindLeap",
        "LuckyLedge", "LongDrop", "WideBeam", "Kindling", "SmudgePot", "FlashPaper", "Tinderbox", "LampOil",
        "BlastingCap", "AshHeap", "CinderCloak", "SlowFuse", "LastMatches", "Flare", "Salvage", "Bonfire", "Overcrank",
        "Overreach", "HotTea", "Ambush", "PlumbBob", "GritTeeth", "LastGasp", "SecondWind", "BareHands", "MossDressing",
        "Forage", "CaveStew", "HiddenSpring", "FaultLine", "CoreSample", "FieldRepair", "SplitStone", "PanForGold",
        "StakeAClaim", "AxleGrease", "Ricochet", "Halloo", "TracingPaper", "DowsingRod", "OldFaithful", "TallyStick",
        "MastersFile", "GraveGoods", "HeirloomPick", "WhisperGallery",
    ];
}
