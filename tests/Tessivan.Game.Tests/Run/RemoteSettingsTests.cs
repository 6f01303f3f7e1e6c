/*
 * Checks what the game does with settings that arrive from the online services after the main menu
 * is already up. RecordingServices keeps the fetch pending until Answer completes it, so a test
 * decides when the reply comes, where it came from and what it says.
 */
using Tessivan.Content;
using Tessivan.Engine.Platform;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run;

public sealed class RemoteSettingsTests : IDisposable
{
    private readonly RecordingServices _online = new();
    private readonly GameDriver _game;

    /// <summary>
    /// The driver is made here because a field initializer could not refer to _online.
    /// </summary>
    public RemoteSettingsTests() => _game = new(1280, 720, options => options with { Online = _online });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("""{"cardPrices":{"tier1":20},"shopPrices":"{\"upgradePrice\":7}","difficultyScale":2}""", 20, 7, 2f)]
    [InlineData("""{"cardPrices":{"tier1":-1},"shopPrices":{"upgradePrice":"7"},"difficultyScale":-2}""", 1, 1, 1f)]
    [InlineData("""{"cardPrices":"{","shopPrices":[],"difficultyScale":1e99}""", 1, 1, 1f)]
    [InlineData("{}", 1, 1, 1.5f)]
    [InlineData("""{"cardPrices":{"tier1":1073741824},"shopPrices":{"upgradePrice":10000},"difficultyScale":3e38}""", 1, 1, 1f)]
    [InlineData("""{"cardPrices":{"tier1":9999},"shopPrices":{"upgradePrice":0},"difficultyScale":10}""", 9999, 0, 10f)]
    public void ALateAnswerAppliesWhatIsUsableAndNothingElse(string body, int card, int upgrade, float scale)
    {
        (Assets.Tiers.Uncommon.price, Assets.Prices.Upgrade.defaultValue, Assets.Run.DifficultyScale.Value) = (1, 1, 1);
        // The three values were set to 1 beforehand, so a refused setting shows up as 1. Prices of
        // 0 and 9999 and a scale of 10 are taken, while -1, 10000 and 3e38 are not.
        Answer(SettingsOrigin.Remote, body);
        _game.Open(SceneNames.Shop);

        Assert.Equal(
            (card, upgrade, scale),
            (Assets.Tiers.Uncommon.price, Assets.Prices.Upgrade.Value, Assets.Run.DifficultyScale.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACachedAnswerChangesNothingAndOnlyADeveloperHearsOfIt(bool isDeveloper)
    {
        var price = Assets.Tiers.Common.price;
        Assets.Settings.DeveloperMode.Value = isDeveloper;
        Answer(SettingsOrigin.Cached, """{"cardPrices":{"tier0":1}}""");

        Assert.Equal((price, isDeveloper), (Assets.Tiers.Common.price, _game.Shows("using cached values")));
    }

    /// <summary>
    /// Can be called once per test, because SetResult throws on a task that is already complete.
    /// The last half second gives the game time to act on the reply.
    /// </summary>
    private void Answer(SettingsOrigin origin, string body)
    {
        _game.Start().WaitForScene(SceneNames.MainMenu);
        _game.RunFor(3);
        _online.Settings.SetResult(new(origin, "Test", body));
        _game.RunFor(0.5f);
    }
}
