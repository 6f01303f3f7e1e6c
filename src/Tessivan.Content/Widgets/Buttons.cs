using Tessivan.Content.Art;
using Tessivan.Content.Widgets.Behaviours;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Gamepad;

namespace Tessivan.Content.Widgets;

/// <summary>The game's buttons. Each carries a button manager, so it takes further click handlers.</summary>
public static class Buttons
{
    public const float Height = 112;

    private const float Width = 400;
    private const float Thickness = 10;

    /// <summary>The one main button of a screen.</summary>
    public static SceneObject Primary(string? key, Action? onClick = null, string? icon = null) =>
        Worded(key, icon, Palette.Amber, Palette.Ink, onClick).Adjust<Button>(button => button.FirstFocusPriority = 1);

    public static SceneObject Plain(string? key, Action? onClick = null, string? icon = null) =>
        Worded(key, icon, Palette.Dusk, Palette.Paper, onClick);

    /// <summary>For what cannot be undone.</summary>
    public static SceneObject Danger(string? key, Action? onClick = null, string? icon = null) =>
        Worded(key, icon, Palette.Blood, Palette.Paper, onClick);

    /// <param name="icon">The name of a picture in "Icons", such as "Settings".</param>
    public static SceneObject Icon(string icon, Action? onClick = null) =>
        Raised(icon, Palette.Dusk, onClick, Icons.Picture($"Icons/{icon}").Spanning(0.2f, 0.17f, 0.8f, 0.83f))
            .Sized(Height);

    /// <summary>An icon with no paper under it, for bars and corners.</summary>
    public static SceneObject Flat(string icon, Action? onClick = null) => new SceneObject(icon)
        .Sized(96)
        .WithChildren(Icons.Picture($"Icons/{icon}").Stretch(14))
        .AsButton(onClick);

    /// <summary>Makes any piece a button, with the usual states and sounds. Add its children first.</summary>
    public static SceneObject AsButton(
        this SceneObject piece, Action? onClick = null, float radius = Panels.CornerRadius, SceneObject? face = null) =>
        piece
            .With(
                new Button { OnClick = onClick },
                new ButtonManager(),
                new ButtonSFX { buttonSFX = Assets.Sounds.Click, callbackPosition = int.MinValue })
            .Skinned(radius, face);

    /// <summary>Has Escape and the pad's back button click this button, until a later one takes over.</summary>
    public static SceneObject OnBack(this SceneObject button) =>
        button.With(new BackShortcut()).Adjust<ButtonSFX>(sound => sound.buttonSFX = Assets.Sounds.Back);

    /// <summary>Has an action click the button, interactable or not, and shows its glyph while a pad is in.</summary>
    public static SceneObject WithShortcut(this SceneObject button, ActionReference action)
    {
        var glyph = new Image { RaycastTarget = false };
        return button
            .WithChildren(new SceneObject("Glyph").With(glyph).Sized(64).At(Anchor.TopRight, -12, -8).OutsideLayout())
            .With(
                new GamePadBinder { gamepadButtonAction = action },
                new IconDisplayer
                {
                    image = glyph,
                    xboxIcons = Assets.Shortcuts.LetterGlyphs,
                    ps4Icons = Assets.Shortcuts.ShapeGlyphs,
                });
    }

    private static SceneObject Worded(string? key, string? icon, Color color, Color ink, Action? onClick)
    {
        var label = Labels.Strong(key).Named("Label").Colored(ink).Adjust<Label>(text => text.Wrap = false);
        SceneObject[] content = icon is null
            ? [label.Stretch(24, 4)]
            : [Icons.Picture($"Icons/{icon}", 58).Colored(ink).At(Anchor.Left, 62), label.Stretch(104, 4, 36, 4)];
        return Raised(key ?? "Button", color, onClick, content).Sized(Width, Height);
    }

    private static SceneObject Raised(string name, Color color, Action? onClick, params SceneObject[] content)
    {
        var face = Panels.Cut("Face", color).Stretch(0, 0, 0, Thickness).WithChildren(content);
        var edge = Panels.Cut("Edge", color.Darker(0.32f), Shadow.Paper).Stretch(0, Thickness, 0, 0);
        return new SceneObject(name).WithChildren(edge, face).AsButton(onClick, face: face);
    }
}
