/*
 * Two of these effects work out a recipient and an amount and pass them to the inherited
 * CastArmor; the third writes the armour variable itself, so it also has to complete the launch
 * itself.
 */
using Tessivan.Engine.Localization;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Gives the launcher armour, raised by its dexterity.</summary>
public sealed class BaseCardActionArmorSelf : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        CastArmor(launch, launch.Launcher, numbers.value);

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample) =>
        GetDefenseRelatedDescription(launch, numbers, showUpgradeSample);
}

/// <summary>Gives armour equal to a percentage of the recipient's missing health.</summary>
public sealed class BaseCardActionArmorByPercentLostSelfHealth : BaseCardAction
{
    /// <summary>
    /// The percentage is taken of the health missing when Launch runs, so a value of 50 with 30
    /// health missing asks for half of 30.
    /// </summary>
    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        CastArmor(
            launch,
            launch.Recipient,
            GeneralCardActions.PercentOf(numbers.value, GeneralCardActions.MissingHealth(launch.Recipient)));

    public override string GetDescription(LaunchDetails launch, LaunchParams numbers, bool showUpgradeSample)
    {
        var text = AddUpgradeSample(launch, numbers, showUpgradeSample);
        // Format comes last because it fills the placeholder left in the text. Dividing by 100f
        // keeps the fraction, so 50 becomes 0.5 and P0 prints it as 50 percent; integer division
        // would give 0.
        return StringTables.Format(
            GeneralCardActions.FillInDescWithStat(launch.self, text, statTypeDexterity, addToEnd: true),
            (numbers.value / 100f).ToString("P0", StringTables.Numbers));
    }
}

/// <summary>Strips all of the recipient's armour at once.</summary>
public sealed class BaseCardActionLoseArmor : BaseCardAction
{
    public override void Launch(LaunchDetails launch, LaunchParams numbers)
    {
        // Zero is written whatever the armour was, so numbers plays no part.
        launch.Recipient.Get<EntityVariableProvider>().Armor.Value = 0;
        launch.Complete();
    }
}
