/*
 * Turns the recipes into playable audio events and balances them against each other. Steady makes
 * an event with one fixed volume, while Varied gives it a range of volume and pitch around a
 * single clip. Both take the event's name from the field being initialized, and both attach the
 * effects volume from Assets.Settings. Since all of this runs in field initializers, creating an
 * instance requests every clip.
 */
using System.Runtime.CompilerServices;
using Tessivan.Content.Sounds.Recipes;
using Tessivan.Engine.Audio.Synthesis;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Content.Sounds;

/// <summary>Every effect with its volume. All recipes peak at the same level, so this is the mix.</summary>
public sealed class SoundEffects
{
    /// <summary>
    /// For Varied the volume is a ceiling, not a middle: 0.14 with a spread of 0.04 gives volumes
    /// from 0.1344 to 0.14 and pitches from 0.96 to 1.04.
    /// </summary>
    public readonly AudioEventSO Hover = Varied(InterfaceRecipes.Hover, 0.14f, spread: 0.04f);
    public readonly AudioEventSO Click = Varied(InterfaceRecipes.Click, 0.45f, spread: 0.03f);
    /// <summary>
    /// Steady because the sound is a falling interval, D5 to G4, played at exactly the volume
    /// given.
    /// </summary>
    public readonly AudioEventSO Back = Steady(InterfaceRecipes.Back, 0.4f);
    public readonly AudioEventSO Toggle = Varied(InterfaceRecipes.Toggle, 0.35f, spread: 0.03f);
    public readonly AudioEventSO Refuse = Steady(InterfaceRecipes.Refuse, 0.4f);
    public readonly AudioEventSO Notification = Steady(InterfaceRecipes.Notification, 0.35f);
    /// <summary>
    /// One of the two widest spreads here, 0.12, since key sounds come in quick succession and
    /// would otherwise sound identical.
    /// </summary>
    public readonly AudioEventSO Typing = Varied(InterfaceRecipes.Typing, 0.12f, spread: 0.12f);

    /// <summary>
    /// The event is named CardDraw after this field, not Draw after the recipe, which keeps it
    /// distinct by name.
    /// </summary>
    public readonly AudioEventSO CardDraw = Varied(CardRecipes.Draw, 0.35f, spread: 0.1f);
    public readonly AudioEventSO CardDiscard = Varied(CardRecipes.Discard, 0.28f, spread: 0.1f);
    public readonly AudioEventSO CardExhaust = Varied(CardRecipes.Exhaust, 0.5f, spread: 0.06f);
    public readonly AudioEventSO CardReturn = Varied(CardRecipes.Return, 0.22f, spread: 0.1f);
    public readonly AudioEventSO CardUpgrade = Steady(CardRecipes.Upgrade, 0.5f);
    public readonly AudioEventSO CardCounter = Steady(CardRecipes.Counter, 0.35f);
    public readonly AudioEventSO CardPlay = Varied(CardRecipes.Play, 0.5f, spread: 0.06f);

    /// <summary>
    /// The light swing varies more than the heavy one: pitch runs from 0.88 to 1.12 here, but only
    /// from 0.92 to 1.08 there.
    /// </summary>
    public readonly AudioEventSO LightSwing = Varied(BattleRecipes.LightSwing, 0.5f, spread: 0.12f);
    public readonly AudioEventSO HeavySwing = Varied(BattleRecipes.HeavySwing, 0.55f, spread: 0.08f);
    public readonly AudioEventSO Spell = Varied(BattleRecipes.Spell, 0.55f, spread: 0.04f);
    /// <summary>
    /// Shares the highest ceiling, 0.8, with Death. Its spread lets it drop to 0.72, so raising
    /// another effect above that can cover a hit.
    /// </summary>
    public readonly AudioEventSO Hit = Varied(BattleRecipes.Hit, 0.8f, spread: 0.1f);
    public readonly AudioEventSO BlockedHit = Varied(BattleRecipes.BlockedHit, 0.65f, spread: 0.06f);
    public readonly AudioEventSO ArmorGain = Varied(BattleRecipes.ArmorGain, 0.5f, spread: 0.04f);
    public readonly AudioEventSO ArmorBreak = Varied(BattleRecipes.ArmorBreak, 0.6f, spread: 0.05f);
    public readonly AudioEventSO Heal = Steady(BattleRecipes.Heal, 0.5f);
    public readonly AudioEventSO Buff = Steady(BattleRecipes.Buff, 0.45f);
    public readonly AudioEventSO Debuff = Steady(BattleRecipes.Debuff, 0.45f);
    public readonly AudioEventSO Poison = Varied(BattleRecipes.Poison, 0.4f, spread: 0.08f);
    public readonly AudioEventSO Death = Varied(BattleRecipes.Death, 0.8f, spread: 0.06f);
    public readonly AudioEventSO TurnBanner = Steady(BattleRecipes.TurnBanner, 0.4f);
    public readonly AudioEventSO Win = Steady(BattleRecipes.Win, 0.7f);
    public readonly AudioEventSO Lose = Steady(BattleRecipes.Lose, 0.55f);

    /// <summary>
    /// The coin run is melodic, so its spread stays small at 0.04, whereas MapStep, which has no
    /// notes, takes 0.08.
    /// </summary>
    public readonly AudioEventSO Gold = Varied(RunRecipes.Gold, 0.3f, spread: 0.04f);
    public readonly AudioEventSO GoldSpent = Varied(RunRecipes.GoldSpent, 0.25f, spread: 0.04f);
    public readonly AudioEventSO Purchase = Steady(RunRecipes.Purchase, 0.5f);
    public readonly AudioEventSO PowerUp = Steady(RunRecipes.PowerUp, 0.6f);
    public readonly AudioEventSO Achievement = Steady(RunRecipes.Achievement, 0.6f);
    public readonly AudioEventSO MapStep = Varied(RunRecipes.MapStep, 0.55f, spread: 0.08f);

    /// <summary>For a sound whose notes matter.</summary>
    private static SimpleAudioEventSo Steady(Recipe recipe, float volume, [CallerMemberName] string name = "") => new()
    {
        Name = name,
        clip = recipe.ToClip(name),
        volume = volume,
        masterVolume = Assets.Settings.EffectsVolume,
    };

    /// <summary>For a sound that is heard often: its pitch and volume wander by the spread.</summary>
    private static RangedAudioEventSo Varied(
        Recipe recipe, float volume, float spread, [CallerMemberName] string name = "") => new()
        {
            Name = name,
            clips = [recipe.ToClip(name)],
            volumeRange = (volume * (1 - spread), volume),
            pitchRange = (1 - spread, 1 + spread),
            masterVolume = Assets.Settings.EffectsVolume,
        };
}
