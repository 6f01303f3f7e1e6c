/*
 * Checks the static text and list helpers with plain inputs and outputs, so it needs no game and
 * shares no state between tests.
 */
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Game.Tests.Foundation;

public sealed class HelperTests
{
    /// <summary>
    /// The rows cover the subtractive pairs: 1944 splits into M, CM, XL and IV, and 3999 is the
    /// largest number accepted.
    /// </summary>
    [Theory]
    [InlineData(4, "IV")]
    [InlineData(1944, "MCMXLIV")]
    [InlineData(3999, "MMMCMXCIX")]
    public void NumbersAreWrittenInRomanNumerals(int number, string expected) =>
        Assert.Equal(expected, Helpers.ConvertToRoman(number));

    [Theory]
    [InlineData(0)]
    [InlineData(4000)]
    public void OnlyOneTo3999AreRomanNumerals(int number)
    {
        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => Helpers.ConvertToRoman(number));
        Assert.Equal("number", refusal.ParamName);
    }

    /// <summary>
    /// Zero carries no sign, while other amounts show plus or minus. With addToEnd false the "{0}"
    /// stays in the result for a later format call to fill.
    /// </summary>
    [Theory]
    [InlineData(0, true, "(0.0)")]
    [InlineData(1.5f, true, "(+1.5)")]
    [InlineData(-2, false, "{0} <b>(-2.0)</b>")]
    [InlineData(0.3f, false, "{0} <b>(+0.3)</b>")]
    public void AModifierIsWrittenWithOneDecimal(float amount, bool addToEnd, string expected) =>
        Assert.Equal(expected, Helpers.GetModifierString(amount, addToEnd));

    [Fact]
    public void ShortBluetoothIdsAreExpandedAndTextsReplacedOnce()
    {
        const string full = "00002a63-0000-1000-8000-00805f9b34fb";
        Assert.Equal((full, full), (Helpers.FullUUID("2a63"), Helpers.FullUUID(full)));

        const string text = "a-b-c";
        Assert.Equal("a+b-c", text.ReplaceFirst("-", "+"));
        // Without a match the very same string instance comes back, not merely an equal one.
        Assert.Same(text, text.ReplaceFirst("?", "+"));
    }

    [Fact]
    public void ListsAreEqualItemByItem()
    {
        // The type argument is written out because two nulls give the compiler nothing to infer it
        // from. Null equals null but not an empty list.
        Assert.True(Helpers.ListsAreEqual<int>(null, null));
        Assert.False(Helpers.ListsAreEqual(null, new List<int>()));
        Assert.True(Helpers.ListsAreEqual(new List<int>(), []));
        Assert.True(Helpers.ListsAreEqual([1, 2], new List<int> { 1, 2 }));
        Assert.False(Helpers.ListsAreEqual([1, 2], new List<int> { 1, 3 }));
        Assert.False(Helpers.ListsAreEqual([1, 2], new List<int> { 1 }));
    }
}
