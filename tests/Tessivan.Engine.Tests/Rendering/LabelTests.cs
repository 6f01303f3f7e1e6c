/*
 * Checks labels in two ways. Tags, preferred sizes and font coverage are read from a label's
 * properties, partly without any scene. Wrapping, shrinking, ellipses, hidden characters, carets
 * and right-to-left text use Show, which puts a label of font size 20 into a box that fills the
 * 200 by 100 screen, and where drawing matters the lit pixels are compared before and after a
 * change.
 */
using System.Numerics;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Engine.Tests.Rendering;

public sealed class LabelTests : Stage
{
    /// <summary>
    /// Tags that are recognised vanish even when they cross or close once too often, while unknown,
    /// malformed or unfinished ones stay as text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</b>c</i></i>", "abc")]
    [InlineData("25<size=50%>%", "25%")]
    [InlineData("<color=#FF000080>a</color><line-height=130%>", "a")]
    [InlineData("1 < 2 <b>& <cave> <size=big><color=#12>", "1 < 2 & <cave> <size=big><color=#12>")]
    [InlineData("<b", "<b")]
    public void TagsAreTakenOutAndAnythingElseShows(string text, string shown)
    {
        Assert.Equal(shown, new Label { Text = text }.PlainText);
        Assert.Equal(text, new Label { Text = text, RichText = false }.PlainText);
        // Escaping must also protect text that already looks like an escape, so it comes back
        // unchanged.
        Assert.Equal(text + "&lt;", new Label { Text = Label.Escape(text + "&lt;") }.PlainText);
    }

    [Fact]
    public void TagsDecideThePreferredSize()
    {
        Assert.True(Width("<b>cave") > Width("cave"));
        // A tag that changes only the colour must not alter the width, even in the middle of a run
        // of letters.
        Assert.Equal(Width("office"), Width("of<color=#00000000>fice"));
        Assert.Equal(Width("cave") / 2, Width("<size=50%>cave"), 0.01f);
        Assert.Equal(Width("cave") / 2, Width("<size=10>cave"), 0.01f);
        // A line is 24 high at font size 20, and 150% of that is 36 for the second line.
        Assert.Equal(24 + 36 + 24, Show("a<line-height=150%>\n<line-height=100%>b\nc").PreferredHeight, 0.01f);

        static float Width(string text) => new Label { Text = text, FontSize = 20 }.PreferredWidth;
    }

    [Fact]
    public void TextWrapsAtSpacesAndFitsABoxOfItsPreferredSize()
    {
        var label = Show("deep dark cave");
        // A width of 60 puts each word on its own line, 3 * 24 = 72.
        Assert.Equal(72, label.PreferredHeightFor(60), 0.01f);

        label.Rect.Size = new Vector2(label.PreferredWidth, 24);
        Assert.False(label.Overflows);
        label.Rect.Width -= 1;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TextShrinksJustEnoughAndNeverBelowItsLeastSize()
    {
        var label = Show("Stalagmites");
        label.Rect.Width = label.PreferredWidth * 0.75f;
        label.MinFontSize = 10;
        Assert.False(label.Overflows);
        // Three quarters of the width needs about three quarters of the size, 15.
        Assert.InRange(label.FittedFontSize, 14.7f, 15.1f);

        label.MinFontSize = 18;
        Assert.True(label.Overflows);
        Assert.Equal(18, label.FittedFontSize);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEllipsisKeepsLongTextInsideItsBox(bool wrap)
    {
        var label = Show("a name that is far too long for so small a box");
        (label.Rect.Size, label.Wrap) = (new Vector2(80, 30), wrap);
        // This proves that the text does spill out first; otherwise the check after the ellipsis
        // would prove nothing.
        Assert.Contains(LitPixels(), pixel => !label.Rect.Bounds.Contains(pixel));

        label.Ellipsis = true;

        // An empty picture would pass the next check, so something has to be lit.
        Assert.NotEmpty(LitPixels());
        Assert.All(LitPixels(), pixel => Assert.True(label.Rect.Bounds.Contains(pixel)));
    }

    [Fact]
    public void HiddenCharactersKeepTheirPlaceAndAnOffsetMovesOnlyItsOwn()
    {
        var label = Show("H<color=#00000000>H");
        label.OutlineWidth = 2;
        label.OutlineColor = Red;
        var first = LitPixels();
        // The pair is centred, so the visible H lies left of the middle and the transparent one
        // still takes up the right half, without even an outline showing.
        Assert.All(first, pixel => Assert.True(pixel.X < 2));

        (label.Text, label.VisibleCharacters) = ("HH", 1);
        label.SetCharacterOffset(1, new Vector2(0, -5));
        Assert.Equal(first, LitPixels());

        label.SetCharacterOffset(0, new Vector2(0, 10));
        // LitPixels lists its pixels in a fixed order that a plain shift keeps, so the two lists
        // can be compared directly.
        Assert.Equal(first.Select(pixel => pixel + new Vector2(0, 10)), LitPixels());
    }

    [Fact]
    public void TheCaretFindsEveryPlaceInTheText()
    {
        var label = Show("office\nhours\n");
        (label.Align, label.VerticalAlign) = (TextAlign.Left, VerticalAlign.Top);
        var places = Enumerable.Range(0, label.CharacterCount + 1).ToList();

        // Place 7 follows the first line break. The top edge is at 50, less one line of 24 and
        // half of the next gives 14.
        Assert.Equal(0, Vector2.Distance(new Vector2(-100, 14), label.CaretPosition(7)), 0.01f);
        // The nudge of one unit makes sure that a point near a caret, not just exactly on it,
        // finds the same place.
        Assert.Equal(places, places.Select(place => label.CaretIndexAt(label.CaretPosition(place) + Vector2.One)));
    }

    [Theory]
    [InlineData("ב", "אב")]
    [InlineData("ב", "אב abc")]
    [InlineData("שָׁ", "םוֹלשָׁ")]
    public void RightToLeftLettersBeginAtTheRight(string drawnFirst, string text)
    {
        var label = Show(drawnFirst);
        (label.Align, label.VerticalAlign) = (TextAlign.Left, VerticalAlign.Top);
        var first = LitPixels();

        label.Text = text;

        // The letter drawn alone at the left edge must light the same pixels when it ends the
        // longer right-to-left run. Other letters may add pixels but not take any away.
        Assert.Empty(first.Except(LitPixels()));
    }

    [Theory]
    [InlineData("Zoë", true)]
    [InlineData("שָׁלוֹם\n", true)]
    [InlineData("a🚲", false)]
    [InlineData("مرحبا", false)]
    public void ALabelKnowsWhatItsFontCanDraw(string text, bool drawable) =>
        Assert.Equal(drawable, new Label().CanDraw(text));

    private Label Show(string text)
    {
        var label = new Label { Text = text, FontSize = 20 };
        Game.Add(new SceneObject("Canvas").With(new Canvas()).WithChildren(Box(0, 0, 200, 100, label)));
        return label;
    }
}
