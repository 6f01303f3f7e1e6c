using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Menus;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Widgets;

/// <summary>Menus that open over a blurred screen while their flag is true. Each is a top-level object.</summary>
public static class Modals
{
    private const float HeaderHeight = 140;
    private const float Margin = 48;

    public static void Open(this BoolSO menu) => menu.Value = true;

    public static void Close(this BoolSO menu) => menu.Value = false;

    /// <summary>A titled sheet whose body fills it. It shrinks to what a small or narrow screen leaves.</summary>
    /// <param name="titleKey">None leaves the label, named "Title", for a component to write.</param>
    /// <param name="portraitHeight">Its height in portrait, if that differs.</param>
    public static SceneObject Menu(
        BoolSO flag, string? titleKey, float width, float height, SceneObject body, float? portraitHeight = null)
    {
        var sheet = new SceneObject("Sheet").With(new CanvasGroup()).WithChildren(
            Panels.Cut("Under Sheet", Palette.Dusk, Shadow.Paper, Panels.SheetRadius)
                .Stretch(-6)
                .Rotated(1400 / Math.Max(width, height)),
            Panels.Sheet("Top Sheet").Stretch(),
            body.Stretch(Margin, HeaderHeight + 32, Margin, Margin),
            Header(flag, titleKey));
        var frame = new SceneObject("Frame").Stretch(28).WithChildren(sheet).With(new SheetFitter
        {
            sheet = sheet.Rect,
            landscape = new Vector2(width, height),
            portrait = new Vector2(width, portraitHeight ?? height),
        });
        var scrim = new SceneObject("Scrim").Stretch().With(
            new Image { Color = Color.Clear },
            new Button { OnClick = flag.Close, Navigation = Navigation.None });

        // Without a canvas group of its own: the enabler would fade it, which completes every tween in the game.
        var menu = new SceneObject("Menu").Stretch().Inactive().WithChildren(scrim, Canvases.SafeArea(frame)).With(
            new ShortcutBlocker(),
            new ModalFocus { flag = flag },
            new MenuHistory
            {
                thisMenuBool = flag,
                openMenuBoolHolder = Assets.Interface.OpenMenu,
                bgBoolHolder = Assets.Interface.BackgroundMenu,
                isBlurRequested = Assets.Interface.BlurRequested,
            },
            new OnEnableEvent { onEnable = () => PopIn(sheet) });
        return Canvases.Bare(flag.Name, DrawOrder.Menu).WithChildren(menu).Revealing(menu, flag);
    }

    /// <summary>Asks before something that cannot be undone. Either answer closes it.</summary>
    /// <param name="confirm">The button that goes ahead, with its response or handlers.</param>
    public static SceneObject Confirm(BoolSO flag, string titleKey, string messageKey, SceneObject confirm)
    {
        confirm.Get<Button>().OnClick += flag.Close;
        return Menu(flag, titleKey, 1100, 600, new SceneObject("Question").WithChildren(
            Labels.Body(messageKey).Stretch(0, 0, 0, Buttons.Height + 32),
            new SceneObject("Answers").Docked(Anchor.Bottom, Buttons.Height).Row(32).WithChildren(
                Buttons.Plain("cancel", flag.Close).Flexible(),
                confirm.Flexible())));
    }

    private static SceneObject Header(BoolSO flag, string? titleKey) => new SceneObject("Header")
        .Docked(Anchor.Top, HeaderHeight)
        .WithChildren(
            Panels.Cut("Trim", Palette.Amber, Shadow.Paper, radius: 0).Docked(Anchor.Bottom, 40),
            Panels.Cut("Band Top", Palette.Paper, radius: Panels.SheetRadius).Stretch(0, 0, 0, 10),
            Panels.Cut("Band Foot", Palette.Paper, radius: 0).Docked(Anchor.Bottom, 50, gap: 10),
            Labels.Heading(titleKey).Named("Title").Colored(Palette.Ink).Stretch(140, 0, 140, 10),
            Buttons.Icon("Close", flag.Close).Sized(88, 92).At(Anchor.Right, -72, 5).OnBack()
                .Adjust<Button>(close => close.FirstFocusPriority = -1));

    private static void PopIn(SceneObject sheet)
    {
        sheet.Scaled(0.94f).Rect.ScaleTo(1, 0.22f).Eased(Ease.OutBack).Unscaled();
        var group = sheet.Get<CanvasGroup>();
        group.Alpha = 0;
        group.FadeTo(1, 0.12f).Unscaled();
    }
}
