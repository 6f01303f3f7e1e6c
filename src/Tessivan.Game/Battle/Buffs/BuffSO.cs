/*
 * Holds the settings that Buff reads while it stacks and ticks, and picks the texts that describe
 * this kind. The text depends first on whether there is a stat, then on whether the buff is timed;
 * a kind without a stat must bring its own text.
 */
using Tessivan.Engine.Localization;
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Battle.Buffs;

/// <summary>How one kind of buff stacks, wears off and is shown.</summary>
public sealed class BuffSO : DataAsset
{
    public Sprite? icon;
    public StatTypeSO? statToModify;
    public bool isTimeBased;
    /// <summary>
    /// ApplyBuff clamps the value to these bounds after it has added the new amount.
    /// </summary>
    public int maxValue = 99;
    public int minValue;
    public bool shouldDisplayBattle;
    public bool showNumberInBattle = true;
    public bool shouldDisplayInspector;
    public bool shouldDisplayInWorldFX;
    public bool shouldDecreaseStatWhenRemoved;
    public int displayPriority;
    public LocalizedString? buffDescription;
    /// <summary>
    /// Switches value ticks on at all; tickPerTurn also lets a change of side trigger them.
    /// </summary>
    public bool tickValue;
    public bool tickPerTurn;
    public bool tickValueOnMyTurn;
    /// <summary>
    /// Added at each tick, so a negative amount wears the buff down: -1 takes 3 to 2.
    /// </summary>
    public int tickValueAmount;

    private LocalizedString OwnText =>
        buffDescription ?? throw new InvalidOperationException($"{Name} has neither a stat nor a text.");

    /// <summary>
    /// Empty without a stat or an explainer, which tells Buff.GetStatusDescription to leave out the
    /// dash.
    /// </summary>
    public string GetExtraDetails() => statToModify?.explainer?.Get() ?? "";

    /// <summary>The template of a card's sentence that grants this buff; the caller fills it in.</summary>
    public LocalizedString GetLocalizedStringDescription(bool runOnSelf, bool runOnAll) => statToModify switch
    {
        null => OwnText,
        var stat when isTimeBased => stat.gainTempDescription,
        var stat when runOnSelf => stat.gainPermDescriptionSelf,
        var stat when runOnAll => stat.gainPermDescriptionAllEnemies,
        var stat => stat.gainPermDescriptionTarget,
    };

    public string GetStatusDescription(int amount, int duration) => statToModify switch
    {
        null => OwnText.Get(),
        var stat when isTimeBased => stat.statusDescriptionTemp.Get(amount, duration),
        var stat => stat.statusDescriptionPerm.Get(amount),
    };
}
