/*
 * Checks in one pass how the string table parses its text, fills placeholders, and reports a
 * missing key as its own name plus one error.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;

namespace Tessivan.Engine.Tests.Localization;

public sealed class StringTableTests
{
    [Fact]
    public void TextsAreParsedFormattedAndMissedLoudly()
    {
        using var game = new HeadlessGame();
        // Quotes keep outer spaces, and the escaped n becomes a line break.
        Host.Strings.Add("# Bike\r\nboost = {0} = {1:P0}\\nharder\r\n\r\nand = \" and \"");

        Assert.Equal("Pedal = 25%\nharder", new LocalizedString("boost").Get("Pedal", 0.25f));
        Assert.Equal(" and ", new LocalizedString("and").Get());
        Assert.Equal("lost", new LocalizedString("lost").Get());
        Assert.Single(game.TakeErrors());
        Assert.Throws<FormatException>(() => Host.Strings.Add("and = again"));
    }
}
