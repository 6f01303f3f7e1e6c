/*
 * Exercises the saved variables of the game: plain values, capped resources, localized messages,
 * loan counters and item lists. Most tests follow one path: create a variable, change it, save it,
 * restart the game and read it through a new object that shares nothing with the first but its
 * key. Loading is lazy, so the order of reading, writing and saving decides the outcome in several
 * tests. The log, the events and the errors taken from the game show what a change announced.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Game.Foundation.Saving;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Tests.Foundation;

public sealed class VariableTests : GameTest
{
    [Fact]
    public void AChangeIsLoggedAndAnnouncedWithItsDeltaButAnEqualValueIsNot()
    {
        var heard = RecordLog();
        var gold = new IntSO("gold", 5);
        gold.OnValueChange += delta => heard.Add($"delta {delta}");
        gold.OnChange += () => heard.Add("change");

        // The fraction is cut from the addend before the sum: -2.9 becomes -2 and 5 becomes 3.
        // Cutting the sum 2.1 instead would give 2.
        gold.AddToValue(-2.9f);
        // The value is 3 already, so this assignment adds nothing to the expected list; the same
        // one two lines on does, with a delta of 0, because onlyBroadcastChanges is off by then.
        gold.Value = 3;
        gold.onlyBroadcastChanges = false;
        gold.Value = 3;
        // With both flags off the events stay silent, but a shorter log line without the values is
        // still written.
        gold.isBroadcasting = gold._logChanges = false;
        gold.Value = 4;

        Assert.Equal(
            [
                "Variable - gold: changed from 5 to 3", "delta -2", "change",
                "Variable - gold: changed from 3 to 3", "delta 0", "change",
                "Variable - gold: changed",
            ],
            heard);
    }

    [Fact]
    public void ValuesOfEveryTypeComeBackUnderTheirKeysAfterARestart()
    {
        AssertSurvives(() => new IntSO("gold"), 135, "gold_value");
        // A saveName replaces the name in the key, so the value is found under speed_value and not
        // under renamed_value.
        AssertSurvives(() => new FloatSO("renamed") { saveName = "speed" }, 1.5f, "speed_value");
        // The default is true and the saved value false, so reading the default by mistake would
        // fail the test.
        AssertSurvives(() => new BoolSO("flag", true) { fileSaveName = "bikeData" }, false, "flag_value");
        AssertSurvives(() => new StringSO("who"), "Ada \"A\"", "who_value");
        AssertSurvives(() => new ColorSO("tint"), new Color(0.1f, 0.2f, 0.3f, 0.4f), "tint_value");
        AssertSurvives(() => new Vector3SO("place"), new Vector3(1, 2, 3), "place_value");
    }

    [Fact]
    public void OnlyAValueThatWasUsedAndDiffersFromTheStoreIsWritten()
    {
        // The stored 40 differs from the default 5, which shows whether a value came from the
        // store or from the constructor.
        Host.Saves.Save("gold_value", 40);
        var gold = new IntSO("gold", 5) { IsSaveable = true };
        // Even a forced save writes nothing here, because the value has been neither read nor set;
        // otherwise the default 5 would replace the stored 40.
        Assert.False(gold.Save(forceSave: true));

        // This read loads 40 and marks the variable as used. A normal save then finds it equal to
        // the store and returns false, while a forced one writes it.
        Assert.Equal(40, gold.Value);
        Assert.False(gold.Save());
        Assert.True(gold.Save(forceSave: true));

        gold.ResetIsTouched();
        gold.Value = 5;
        Assert.True(gold.Save());
        Assert.Equal(5, Host.Saves.Load<int>("gold_value"));
    }

    [Fact]
    public void RemovingASaveWritesTheDefaultWithoutAnnouncingIt()
    {
        Host.Saves.Save("gold_value", 40);
        var gold = new IntSO("gold", 5) { IsSaveable = true, value = 9 };
        gold.OnChange += () => Assert.Fail("The removal was announced.");

        gold.RemoveSave();

        // The key stays in the store with the default 5, and both the stored 40 and the 9 held in
        // memory are gone.
        Assert.Equal((5, 5), (gold.Value, Host.Saves.Load<int>("gold_value")));
    }

    [Fact]
    public void NumbersShowOneDecimalAndFlagsAWord()
    {
        string[] texts = [new FloatSO("", 3).ToString(), new FloatSO("", 0.5f).ToString()];

        Assert.Equal(["3.0", "0.5", "True"], [.. texts, new BoolSO("", true).ToString()]);
        Assert.Equal(7f, new IntSO("", 7).GetValue());
    }

    [Fact]
    public void AnUnreadableValueYieldsTheDefaultAndOneError()
    {
        Host.Saves.Save("gold_value", "plenty");

        // Text stored under the key of a number cannot be converted, so the variable falls back to
        // its default of 5 and reports the failure once.
        Assert.Equal(5, new IntSO("gold", 5) { IsSaveable = true }.Value);
        Assert.StartsWith("Failed to load gold_value with error", Assert.Single(Game.TakeErrors()));
    }

    /// <summary>
    /// With a cap of 80, 70 + 20 stops at 80, or reaches 90 when the cap is ignored. A value
    /// already above the cap stays at 90 when 5 is added, neither raised nor cut to 80. 5 - 8 stops
    /// at 0 and announces depletion; so does a loss at 0, but adding 0 there does not.
    /// </summary>
    [Theory]
    [InlineData(70, 20, false, 80, 0)]
    [InlineData(70, 20, true, 90, 0)]
    [InlineData(90, 5, false, 90, 0)]
    [InlineData(90, -15, false, 75, 0)]
    [InlineData(5, -8, false, 0, 1)]
    [InlineData(0, -3, false, 0, 1)]
    [InlineData(0, 0, false, 0, 0)]
    public void AResourceIsCappedAndFloored(int start, int added, bool ignoreCap, int result, int depletions)
    {
        // Setting Value directly is not capped, which lets a row start at 90 with a maximum of 80.
        var energy = new IntResourceSo("energy", 80) { Value = start };
        var depleted = 0;
        energy.OnDeplete += () => depleted++;

        energy.AddToValue(added, ignoreCap);

        Assert.Equal((result, depletions), (energy.Value, depleted));
    }

    [Fact]
    public void AResourceAddsToItsSavedValueAndKeepsAMaximumWrittenBeforeItWasRead()
    {
        static FloatResourceSo Health() => new("health", 80) { IsSaveable = true };
        Host.Saves.Save("health_value", 30f);
        Host.Saves.Save("health_maxLevel", 100f);
        var health = Health();

        // The resource has not been read yet, so the saved 30 must be loaded before the addition:
        // 30 - 10 gives 20, where the default would give 70.
        health.AddToValue(-10);
        Assert.True(health.Save());
        // The maximum is written before it was ever read. The stored 100 must not load over 120
        // later, and the save must return true although the value itself is unchanged.
        health.maxLevel = 120;
        Assert.True(health.Save());
        Game.Restart();
        health = Health();
        Assert.Equal((20, 120), (health.Value, health.maxLevel));

        // Removal covers both keys, so value and maximum each return to 80 after the restart.
        health.RemoveSave();
        Game.Restart();
        Assert.Equal((80, 80), (Health().Value, Health().maxLevel));
    }

    [Fact]
    public void AMessageIsSavedByReferenceAndLoadingItDropsItsParameters()
    {
        new LocalizedStringSO("message", new LocalizedString("pickOne")).Save();
        Game.Restart();
        // The parameter is set before loading, to show that Load replaces the whole message and
        // empties the list.
        var message = new LocalizedStringSO("message") { parameters = [3] };

        message.Load();

        Assert.Equal(new LocalizedString("pickOne"), message.value);
        Assert.Empty(message.parameters);
    }

    [Fact]
    public void ALenderSpeaksOnlyWhenTheLastLoanIsBack()
    {
        var lender = new Lender();
        var evens = 0;
        lender.OnEven += () => evens++;

        lender.Lend();
        lender.Lend();
        lender.Return();
        Assert.Equal(0, evens);
        lender.Return();
        // This return has no loan to match, so it must not announce a second time.
        lender.Return();
        Assert.Equal(1, evens);

        lender.Reset();
        lender.Lend();
        // Reset forgets the open loan without announcing it, and the return that follows finds
        // nothing outstanding.
        lender.Reset();
        lender.Return();
        Assert.Equal(1, evens);
    }

    [Fact]
    public void AListIsSavedAsIdsAndUnknownIdsBecomeTheFirstItem()
    {
        var database = new DatabaseSO<string> { allItems = ["rope", "lamp", "pick"] };
        // Each call builds a new list under the same name, so what it holds beyond lamp must come
        // from the store.
        SOList<string> Tools() => new() { Name = "tools", database = database, baseItems = ["lamp"] };
        var tools = Tools();
        Assert.False(tools.Save());

        tools.items.Add("pick");
        // Loading again must not discard the unsaved pick; the ids read back below include it.
        tools.Load();
        Assert.True(tools.Save());
        Assert.False(tools.Save());
        Game.Restart();
        // An id is the index in allItems: lamp is 1 and pick is 2.
        Assert.Equal([1, 2], Host.Saves.Load<int[]>("_tools_contents"));
        Assert.Equal(["lamp", "pick"], Tools().items);

        // Valid ids run from 0 to 2, so 5 and -1 both turn into rope, the item at 0, with one
        // error each.
        Host.Saves.Save<int[]>("_tools_contents", [2, 5, -1]);
        Assert.Equal(["pick", "rope", "rope"], Tools().items);
        Assert.Equal(2, Game.TakeErrors().Length);

        Tools().RemoveSave();
        Assert.Equal(["lamp"], Tools().items);
    }

    [Fact]
    public void AManualResetNeedsTheWordAndAnAuthoredListTakesNoDuplicates()
    {
        var tools = new SOList<string>
        {
            Name = "tools",
            database = new() { allItems = ["rope", "lamp"] },
            baseItems = ["lamp"],
        };
        tools.items.Add("rope");
        var log = RecordLog();

        // The word is compared with case, so Delete is refused with a log line and the items stay.
        tools.typeDeleteToEnableDelete = "Delete";
        tools.RemoveSaveManual();
        Assert.Equal(["lamp", "rope"], tools.items);
        tools.typeDeleteToEnableDelete = "delete";
        tools.RemoveSaveManual();

        Assert.Equal(["lamp"], tools.items);
        // A successful removal clears the word, so it has to be typed again for the next one.
        Assert.Equal("", tools.typeDeleteToEnableDelete);
        Assert.Equal(["NOT ENABLED. Type 'delete' to enable delete.", "Removed Save for: tools"], log);
        var authored = new SaveList<string> { items = ["lamp"] };
        authored.Add("lamp");
        authored.Add("rope");
        Assert.Equal(["lamp", "rope"], authored.items);
    }

    private void AssertSurvives<T>(Func<BaseVariableSO<T>> create, T value, string key)
    {
        // Both objects exist before the restart, but the second is first read after it, so its
        // value has to come from the store.
        var (before, after) = (create(), create());
        before.IsSaveable = after.IsSaveable = true;
        before.Value = value;
        before.Save();

        Game.Restart();

        Assert.True(Host.Saves.HasKey(key, before.fileSaveName));
        Assert.Equal(value, after.Value);
    }
}
