/*
 * Gives all code one shared instance of each data group for the running game. Every property goes
 * through Group, which reads the GameLocal in Slot, whose factory calls the group's constructor.
 * Constructors read other groups through here, as AchievementBook does with Counters, so the first
 * use of one group can build several more. Two groups must therefore not need each other while
 * they are being constructed.
 */
using Tessivan.Content.Achievements;
using Tessivan.Content.Adventures;
using Tessivan.Content.Battle;
using Tessivan.Content.Cards;
using Tessivan.Content.Cards.Authoring;
using Tessivan.Content.Monsters;
using Tessivan.Content.PowerUps;
using Tessivan.Content.Sounds;
using Tessivan.Content.Variables;
using Tessivan.Engine.Hosting;

namespace Tessivan.Content;

/// <summary>The running game's data assets, in groups. Each group is made on first use, once for each game.</summary>
public static class Assets
{
    public static AchievementBook Achievements => Group<AchievementBook>();
    public static AdventureBook Adventures => Group<AdventureBook>();
    public static BasicCards BasicCards => Group<BasicCards>();
    public static BattleVariables Battle => Group<BattleVariables>();
    public static BikeVariables Bike => Group<BikeVariables>();
    public static Buffs Buffs => Group<Buffs>();
    public static CardLibrary Cards => Group<CardLibrary>();
    public static CareerVariables Career => Group<CareerVariables>();
    public static Counters Counters => Group<Counters>();
    public static Curses Curses => Group<Curses>();
    public static Effects Effects => Group<Effects>();
    public static FlowVariables Flow => Group<FlowVariables>();
    public static HandVariables Hand => Group<HandVariables>();
    public static HudVariables Hud => Group<HudVariables>();
    public static InterfaceVariables Interface => Group<InterfaceVariables>();
    public static MapVariables Map => Group<MapVariables>();
    public static MenuVariables Menus => Group<MenuVariables>();
    public static Moves MonsterMoves => Group<Moves>();
    public static Bestiary Monsters => Group<Bestiary>();
    public static Songs Music => Group<Songs>();
    public static CardOffers Offers => Group<CardOffers>();
    public static CardVariables Piles => Group<CardVariables>();
    public static PowerUpLibrary PowerUps => Group<PowerUpLibrary>();
    public static PriceVariables Prices => Group<PriceVariables>();
    public static ProfileVariables Profile => Group<ProfileVariables>();
    public static RewardVariables Rewards => Group<RewardVariables>();
    public static RunVariables Run => Group<RunVariables>();
    public static SaveLists SaveLists => Group<SaveLists>();
    public static SettingsVariables Settings => Group<SettingsVariables>();
    public static ShopVariables Shop => Group<ShopVariables>();
    public static Shortcuts Shortcuts => Group<Shortcuts>();
    public static SoundEffects Sounds => Group<SoundEffects>();
    public static Stats Stats => Group<Stats>();
    public static CardTags Tags => Group<CardTags>();
    public static CardTiers Tiers => Group<CardTiers>();
    public static TutorialVariables Tutorial => Group<TutorialVariables>();

    /// <summary>
    /// The type is the only key, so two properties of the same type would return the same instance.
    /// A new group needs a class with a public parameterless constructor and a property above.
    /// </summary>
    private static T Group<T>()
        where T : new() => Slot<T>.Local.Value;

    /// <summary>
    /// A static field of a generic class exists once per type argument, so Slot of Counters and
    /// Slot of Stats hold separate values without any registration.
    /// </summary>
    private static class Slot<T>
        where T : new()
    {
        /// <summary>
        /// Only this holder is shared between games; the group inside belongs to one game, so
        /// callers should not keep it in static fields.
        /// </summary>
        public static readonly GameLocal<T> Local = new(() => new T());
    }
}
