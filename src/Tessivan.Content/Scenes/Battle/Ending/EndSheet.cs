/*
 * Wraps any content and its button into a finished end panel. Around lays both on a paper sheet
 * under a titled band, puts the sheet in a frame that fits it to the screen, and sets the frame on
 * a darkened backdrop. The panel comes back inactive, and showing it is left to the caller. The
 * properties are read while it is built, so one instance describes one look.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Widgets;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Audio;

namespace Tessivan.Content.Scenes.Battle.Ending;

/// <summary>
/// The sheet that every panel after a battle is written on. The top bar stays in reach of the pointer above it, but the
/// keys stay on the sheet.
/// </summary>
internal sealed class EndSheet
{
    private const float Margin = 56;
    private const float BandHeight = 190;
    private const float MedalSize = 190;

    public required string Name { get; init; }
    public required string TitleKey { get; init; }
    public required string Emblem { get; init; }
    public required Color Color { get; init; }
    public required Vector2 Size { get; init; }
    /// <summary>
    /// When null, the portrait sheet uses Size as well.
    /// </summary>
    public Vector2? PortraitSize { get; init; }
    public AudioEventSO? Sound { get; init; }

    /// <summary>The whole panel, inactive.</summary>
    public SceneObject Around(SceneObject body, SceneObject button)
    {
        // The turn of the under sheet shrinks with the width, -1.3 at 1000 and about -0.8 at 1620,
        // so its corners stick out about equally far on each sheet. The body starts 36 below the
        // band and ends 88 plus a button's height above the sheet's foot. The button stands 48
        // above the foot, which leaves 40 between them.
        var sheet = new SceneObject("Sheet").With(new CanvasGroup()).WithChildren(
            Panels.Cut("Under Sheet", Palette.Dusk, Shadow.Paper, Panels.SheetRadius)
                .Stretch(-6)
                .Rotated(-1300 / Size.X),
            Panels.Sheet("Top Sheet").Stretch(),
            Band(),
            body.Stretch(Margin, BandHeight + 36, Margin, Margin + Buttons.Height + 32),
            button.Sized(680, Buttons.Height).Pinned(Anchor.Bottom, 0, Margin - 8));
        // The medal's centre lies 28 above the sheet's top edge, so it reaches 28 + 95 = 123 above
        // it. The 133 kept free at the top of the frame holds that, and a larger medal widens the
        // gap with it.
        var frame = new SceneObject("Frame").Stretch(28, MedalSize * 0.7f, 28, 36).WithChildren(sheet)
            .With(new SheetFitter { sheet = sheet.Rect, landscape = Size, portrait = PortraitSize ?? Size });
        // Though invisible, the shield covers the whole panel, and as the last child it lies over
        // the frame and its button. SheetArrival is handed it along with the sheet.
        var shield = new SceneObject("Shield").Stretch().With(new Image { Color = Color.Clear });
        return new SceneObject(Name).Stretch(0, TopBar.Height, 0, 0).Inactive()
            .With(
                new Image { Color = Palette.Night.Darker(0.4f).WithAlpha(0.72f) },
                new SheetArrival { sheet = sheet, shield = shield, sound = Sound },
                new FocusScope())
            .WithChildren(frame, shield);
    }

    /// <summary>
    /// The foot has no radius and squares off the lower corners of the band's top, so the band is
    /// round at the top alone. Both stop 10 above the band's lower edge, which leaves 10 of the
    /// 40-high trim showing as a coloured line.
    /// </summary>
    private SceneObject Band() => new SceneObject("Band").Docked(Anchor.Top, BandHeight).WithChildren(
        Panels.Cut("Trim", Color, Shadow.Paper, radius: 0).Docked(Anchor.Bottom, 40),
        Panels.Cut("Band Top", Palette.Paper, radius: Panels.SheetRadius).Stretch(0, 0, 0, 10),
        Panels.Cut("Band Foot", Palette.Paper, radius: 0).Docked(Anchor.Bottom, 50, gap: 10),
        Labels.Title(TitleKey).Named("Title").FontSized(72).Colored(Palette.Ink).Stretch(40, 70, 40, 14),
        Panels.Cut("Medal", Palette.Paper, Shadow.Paper, MedalSize).Sized(MedalSize).At(Anchor.Top, 0, 28).WithChildren(
            Panels.Cut("Disc", Color, radius: MedalSize).Stretch(12),
            Icons.Picture($"Icons/{Emblem}").Stretch(42)));
}
