using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Foundation.Tooltips;

namespace Tessivan.Game.BattleView.EntityUI;

/// <summary>The icon and number of one buff.</summary>
public sealed class BuffDisplay : Component
{
    public required Label text;
    public SpriteRenderer? spriteRenderer;
    public Image? image;

    /// <summary>Shown when the number counts turns rather than an amount.</summary>
    public SceneObject? turnsMark;

    /// <summary>Shown when the buff lowers its stat, so that a loss never looks like a gain but for its colour.</summary>
    public SceneObject? lowerMark;

    public Buff? Buff { get; private set; }

    public void UpdateDisplay(Buff buff)
    {
        Buff = buff;
        text.Text = $"{buff.BuffDisplay}";
        text.Enabled = buff.buffSo.showNumberInBattle;
        spriteRenderer?.Sprite = buff.Icon;
        image?.Sprite = buff.Icon;
        turnsMark?.SetActive(buff.isTimeBased && buff.buffSo.showNumberInBattle);
        lowerMark?.SetActive(buff.BuffValue < 0);
    }
}

/// <summary>Describes the buff that an icon shows.</summary>
public sealed class BuffTooltip : TooltipProvider
{
    public required BuffDisplay buffDisplay;

    public override string GetTooltipText() => buffDisplay.Buff?.GetStatusDescription() ?? "";
}
