/*
 * Builds the column of keyword notes with a single inactive note as its pattern. HandCard hands
 * the column's first child to its details display as the template, so the pattern must stay first.
 * Heights start at zero and are fitted to the content, while the width is fixed by the caller.
 */
using Tessivan.Content.Art;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.CardUI;

namespace Tessivan.Content.Scenes.CardViews;

/// <summary>The notes that explain a card's keywords.</summary>
public static class Keywords
{
    /// <summary>A column with one hidden note in it, from which the others are made.</summary>
    public static SceneObject Column(float width, float fontSize) => new SceneObject("Keywords")
        .Sized(width, 0)
        .Column(10, fill: true)
        .FitHeight()
        .WithChildren(SceneObject.From(() => Note(width, fontSize)).Inactive());

    /// <summary>
    /// Only the text has content of its own: its height sets the note's, and the note's sets the
    /// column's. Without the fitting at each level the note would keep its zero height.
    /// </summary>
    private static SceneObject Note(float width, float fontSize) => new SceneObject("Keyword")
        .Sized(width, 0)
        .With(
            new Shape { Color = Palette.Night, CornerRadius = 14, BorderWidth = 2, BorderColor = Palette.Dusk },
            new CanvasGroup { BlocksRaycasts = false },
            new ExtraDetailsPanel())
        .Column(0, padding: new(16, 12), fill: true)
        .FitHeight()
        .WithChildren(new SceneObject("Text")
            .With(new Label { FontSize = fontSize, LineSpacing = 0.92f, Color = Palette.Paper, Align = TextAlign.Left })
            .FitHeight());
}
