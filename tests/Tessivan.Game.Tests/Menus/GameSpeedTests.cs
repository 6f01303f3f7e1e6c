/*
 * Checks that the speed chosen in the settings reaches Host.Time.Scale on each screen tested, and
 * that a battle's temporary speed-up does not outlast its cause. A battle runs faster while many
 * actions wait in its queue, so the tests launch spells to build a backlog, then leave the battle
 * or let the queue drain.
 */
using Tessivan.Content;
using Tessivan.Engine.Hosting;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Menus;

public sealed class GameSpeedTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Shop)]
    [InlineData(SceneNames.BuyStartingCards)]
    public void EveryScreenRunsAtTheChosenSpeedAndFollowsAChange(string scene)
    {
        Assets.Settings.GameSpeed.Value = 2;
        // Three is neither of the speeds chosen here, so reading 2 after opening proves that the
        // screen set the scale itself.
        Host.Time.Scale = 3;

        _game.Open(scene);
        var opened = Host.Time.Scale;
        Assets.Settings.GameSpeed.Value = 1;

        Assert.Equal((2f, 1f), (opened, Host.Time.Scale));
    }

    [Fact]
    public void ABattleLeftOnABacklogGivesTheNextScreenTheChosenSpeed()
    {
        Assets.Settings.GameSpeed.Value = 1.5f;
        _game.OpenBattle("Sporeling");
        for (var i = 0; i < 12; i++)
        {
            _game.Surveyor().Get<IAttacker>().LaunchSpell();
        }

        // Without this check the test could pass with no speed-up at all to undo.
        Assert.True(Host.Time.Scale > 1.5f);
        _game.Open(SceneNames.Map);

        Assert.Equal((1.5f, 1.5f), (Host.Time.Scale, Assets.Battle.Speed.Value));
    }

    [Fact]
    public void ASpeedChosenDuringASpeedUpIsTheSpeedTheDrainedQueueComesBackTo()
    {
        Assets.Settings.GameSpeed.Value = 1;
        _game.OpenBattle("Sporeling");
        for (var i = 0; i < 6; i++)
        {
            _game.Surveyor().Get<IAttacker>().LaunchSpell();
        }

        Assert.True(Host.Time.Scale > 1);
        // The choice changes from 1 to 2 while the speed-up is on, so a battle that went back to
        // the speed it remembered would end at 1.
        Assets.Settings.GameSpeed.Value = 2;
        _game.WaitUntil(() => Assets.Battle.Queue.Value!.GetDuration() < 0.1f, seconds: 30);
        // One more frame lets the battle act on the drained queue. The monster must still be
        // active, so the speed comes from the drain and not from the battle ending.
        _game.Step();

        Assert.Equal((2f, 2f, true), (Host.Time.Scale, Assets.Battle.Speed.Value, _game.Monster().IsActive));
    }
}
