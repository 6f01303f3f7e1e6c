/*
 * Builds the grid that holds an entity's buffs and fits it to the shape of the screen. For hands
 * the displayer a template made by Icon and an extra buff with the "more" picture, then has Place
 * follow the screen ratio. Place is where the grid gets its columns, size and position, so a
 * change to the layout belongs there.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.BattleView.EntityUI;

namespace Tessivan.Content.Scenes.Battle.Entities;

/// <summary>The buffs of an entity, beside its health bar, or under it where the monsters stand close.</summary>
public static class BuffIcons
{
    private const float Size = 50;
    private const float Width = 88;
    private const float Gap = 4;
    private const float NarrowRatio = 1.2f;
    private const float MarkSize = 24;

    /// <param name="barY">The height of the middle of the health bar.</param>
    public static SceneObject For(SceneObject entity, float barY)
    {
        var icons = new SceneObject("Buffs").Grid(Width, Size, Gap).Exposing(out GridLayout grid);
        var more = new BuffSO { icon = Pictures.Get("Stats/More"), buffDescription = new("hud.moreBuffs") };
        return icons
            .With(new BuffDisplayer { entity = entity, buffTemplate = SceneObject.From(Icon), collapseBuff = more })
            .Following(Assets.Interface.ScreenRatio, Place);

        void Place()
        {
            var isNarrow = Assets.Interface.ScreenRatio.Value < NarrowRatio;
            (grid.Columns, grid.Align) = isNarrow ? (2, Anchor.Top) : (1, Anchor.BottomLeft);
            // With a bar 204 wide, the wide layout starts at x = 102 + 6 = 108, just past the
            // bar's right end, and its bottom lies 25 under the bar's middle, so the lowest icon,
            // 50 high, is level with the bar. The narrow one hangs from 28 under that middle,
            // clear of the bar's half height of 19. The height is four rows of 54.
            icons.Sized(HealthBar.Width, 4 * (Size + Gap)).Pivoted(grid.Align).Transform.LocalPosition = isNarrow
                ? new(0, barY - 28)
                : new((HealthBar.Width / 2) + 6, barY - (Size / 2));
            LayoutQueue.MarkDirty(icons);
        }
    }

    /// <summary>
    /// The corner is one of the whole badge, 88 wide, so the mark is moved by 50 - 88 = -38 to sit
    /// on the corner of the square that holds the picture. A mark starts inactive, and the display
    /// holds it to switch it on.
    /// </summary>
    private static SceneObject Mark(string name, string icon, Anchor corner) =>
        Panels.Cut(name, Palette.Paper, radius: MarkSize / 2).Sized(MarkSize).Pinned(corner, Size - Width, 0)
            .WithChildren(Icons.Picture(icon, MarkSize - 4).Adjust<Image>(image => image.Color = Palette.Ink))
            .Inactive();

    private static SceneObject Icon()
    {
        var picture = Icons.Picture("Stats/More", Size - 4).Pinned(Anchor.Left, 2);
        var number = Labels.Strong().FontSized(30).Outlined().Stretch(Size - 8, 0, 0, 0)
            .Adjust<Label>(text => text.Wrap = false);
        // Marks on the picture's corners, in shapes rather than colours: a clock when the number counts turns,
        // and a downward chevron when the buff lowers its stat.
        var turns = Mark("Turns", "Icons/Clock", Anchor.BottomRight);
        var lower = Mark("Lower", "Icons/ChevronDown", Anchor.TopRight);
        var display = new BuffDisplay
        {
            image = picture.Get<Image>(),
            text = number.Get<Label>(),
            turnsMark = turns,
            lowerMark = lower,
        };
        // WithTooltip gets the method and not its result, so the text is not fixed while the icon
        // is still without a buff.
        var tooltip = new BuffTooltip { buffDisplay = display };
        return Panels.Cut("Buff", Palette.Night.WithAlpha(0.7f), radius: 16).Sized(Width, Size)
            .WithChildren(picture, number, turns, lower)
            .With(display, tooltip)
            .WithTooltip(tooltip.GetTooltipText);
    }
}
