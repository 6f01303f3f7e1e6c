/*
 * Gives effects one contract for launching and describing themselves: subclasses override Launch,
 * GetDescription and GetValue, and the protected helpers feed the wired stat types into
 * GeneralCardActions. Work runs through callbacks, and Cast, Hit, HitAll and RunOnPickedCard
 * differ in when and how often they run the completion they are given. The stat types, piles and
 * pick message start as null, so they have to be set before an effect that uses them is launched
 * or described.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.CardManagement.Picking;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>An effect that cards and monsters share. It keeps nothing between launches.</summary>
public class BaseCardAction : DataAsset
{
    public List<TagSO> tags = [];
    public TargetType targetType;

    /// <summary>Shown as a monster's intent.</summary>
    public Sprite? icon;
    public LocalizedString description = LocalizedString.Empty;
    public LocalizedString descriptionSelf = LocalizedString.Empty;
    public LocalizedString extraDetails = LocalizedString.Empty;
    public LocalizedString descriptionRemoveAll = LocalizedString.Empty;
    public LocalizedString descriptionRemoveAllSelf = LocalizedString.Empty;

    // The same for every effect of a game, so they are wired in one place after the effect is made.
    public StatTypeSO statTypeStrength = null!;
    public StatTypeSO statTypeDexterity = null!;
    public StatTypeSO statTypeBleed = null!;
    public CardPileSO hand = null!;
    public CardPileSO deck = null!;
    public CardPileSO discard = null!;
    public CardPileSO exhaust = null!;
    public CardPileSO basePile = null!;
    public IntSO cardsToPick = null!;
    public LocalizedStringSO cardsToPickMessage = null!;

    protected static IPickCardHandler PickHandler => FindTagged<IPickCardHandler>(PickCardHandler.ObjectTag);

    /// <summary>
    /// Does nothing here, not even complete the launch; an override has to see that the completion
    /// runs, directly or through a helper.
    /// </summary>
    public virtual void Launch(LaunchDetails launch, LaunchParams numbers)
    {
    }

    /// <summary>The effect's sentence of the rules text, without its full stop.</summary>
    public virtual string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        StringTables.Format(AddUpgradeSample(launch, numbers, showUpgradeSample), numbers.value);

    /// <summary>The number that a monster's intent shows, or -1 for none.</summary>
    public virtual int GetValue(SceneObject? self, int value) => -1;

    public virtual List<string> GetExtraDetails() =>
        extraDetails.IsEmpty ? [] : [Helpers.GetLocalString(extraDetails)];

    /// <summary>Plays the launcher's spell clip; at its hit moment the effect lands and the launch completes.</summary>
    protected static void Cast(LaunchDetails launch, Action effect) =>
        launch.Launcher.Get<IAttacker>().LaunchSpell(() =>
        {
            // The effect runs before the completion, so whatever the completion starts already
            // sees its result.
            effect();
            launch.Complete();
        });

    /// <summary>
    /// Looks the object up afresh on each call, and names the tag when it is missing instead of
    /// handing back null.
    /// </summary>
    protected static T FindTagged<T>(string tag)
        where T : class =>
        Host.Scenes.FindTagged(tag)?.Get<T>() ?? throw new InvalidOperationException($"No object is tagged {tag}.");

    protected void CastArmor(LaunchDetails launch, SceneObject recipient, int amount)
    {
        // The recipient's dexterity counts, not the launcher's, and it is read before the clip
        // plays, so a change during the wait does not alter the armor. Amount 5 with dexterity -7
        // gives -2, raised to 0; with no dexterity entry the amount passes unchanged.
        var armor = GeneralCardActions.GetModifiedAmountWithStat(
            recipient, amount, statTypeDexterity, (plain, dexterity) => plain + dexterity);
        Cast(launch, () => recipient.Get<IArmorable>().TakeArmor(armor));
    }

    /// <summary>
    /// Strength goes in before bleed: 6 damage with strength 2 and bleed 3 gives 8, then 8 × 0.7 =
    /// 5.6, cut to 5. A null attacker has no stats, so the amount comes back as it is.
    /// </summary>
    protected int FinalDamage(SceneObject? attacker, int amount) =>
        GeneralCardActions.GetFinalDamageAmount(attacker, amount, statTypeStrength, statTypeBleed);

    /// <summary>
    /// The callback goes with each hit, so three hits run it three times; with times below 1 it
    /// runs once, immediately. A caller that wants one completion for several hits has to count
    /// them.
    /// </summary>
    protected void Hit(LaunchDetails launch, int amount, int times, Action? onLanded) =>
        GeneralCardActions.Damage(
            amount, times, launch.Target, launch.Launcher, onLanded, statTypeStrength, statTypeBleed);

    /// <summary>
    /// Unlike Hit, this completes once, as soon as the hits are queued, even when no enemy is
    /// alive.
    /// </summary>
    protected void HitAll(LaunchDetails launch, int amount, int times) =>
        GeneralCardActions.DamageAll(
            amount, times, launch.Launcher, launch.onComplete, statTypeStrength, statTypeBleed);

    /// <summary>
    /// A modifier of 0 leaves the text without a sample. The result is still unformatted, so the
    /// caller has to fill in the value.
    /// </summary>
    protected static string AddUpgradeSample(LocalizedString text, LaunchParams numbers, bool showUpgradeSample) =>
        GeneralCardActions.AddSampleUpgrade(text, showUpgradeSample ? numbers.upgradeMult : 0);

    protected string AddUpgradeSample(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        AddUpgradeSample(launch.targetSelf ? descriptionSelf : description, numbers, showUpgradeSample);

    protected string GetAttackRelatedDescription(
        LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GetStatRelatedDescription(launch, numbers, statTypeStrength, showUpgradeSample);

    protected string GetDefenseRelatedDescription(
        LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GetStatRelatedDescription(launch, numbers, statTypeDexterity, showUpgradeSample);

    /// <summary>
    /// Asks for <paramref name="amount"/> hand cards with the prompt now in <see cref="cardsToPickMessage"/>.
    /// <paramref name="onComplete"/> runs once, when the request has ended and every pick has reported back.
    /// </summary>
    protected void RunOnPickedCard(
        Action<ICard, Action> action,
        Action? onComplete,
        int amount,
        IPickCardHandler pickCardHandler,
        BaseCardAction baseCardAction,
        Func<ICard, int> totalTimesAllowed)
    {
        // Starts at 1 for the request itself, so a pick that finishes at once cannot bring the
        // count to 0 while more may follow. Two picks raise it to 3; OnEnded and two Done calls,
        // in whatever order, lower it to 0, and the last one runs onComplete. Each pick must
        // report exactly once: a missing report stalls the completion, an extra one brings it too
        // early.
        var outstanding = 1;
        pickCardHandler.SetRunOnPickCard(new PickCardInstructionsSO
        {
            message = cardsToPickMessage.value ?? LocalizedString.Empty,
            messageParams = cardsToPickMessage.parameters,
            pickedCardAction = card =>
            {
                // Counted before the action starts, because the action may call Done before it
                // returns.
                outstanding++;
                action(card, Done);
            },
            totalCards = amount,
            action = baseCardAction,
            TotalTimesAllowed = totalTimesAllowed,
            OnEnded = Done,
        });

        void Done()
        {
            if (--outstanding == 0)
            {
                onComplete?.Invoke();
            }
        }
    }

    private string GetStatRelatedDescription(
        LaunchDetails launch, LaunchParams numbers, StatTypeSO stat, bool showUpgradeSample)
    {
        // The value is shown without the stat, which follows as a hint at the end: value 5 with a
        // stat of 2 reads as 5 plus a hint for 2. A stat of 0 adds no hint.
        var text = AddUpgradeSample(launch, numbers, showUpgradeSample);
        return StringTables.Format(
            GeneralCardActions.FillInDescWithStat(launch.self, text, stat, addToEnd: true), numbers.value);
    }
}
