using Tessivan.Content;
using Tessivan.Engine.Input.Devices;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Playtest.Driving;
using static Tessivan.Playtest.Driving.HandPlay;

namespace Tessivan.Game.Tests.Battle;

/// <summary>The rules that hold only through the way the whole battle scene is wired.</summary>
public sealed class BattleSceneRulesTests : IDisposable
{
    private readonly GameDriver _game =
        new GameDriver().OpenBattle([.. Enumerable.Repeat("PickSwing", 8)], "Sporeling");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyADeveloperCanDrawAFreeCard()
    {
        foreach (var (isDeveloper, cards) in new[] { (false, 5), (true, 6), (false, 6) })
        {
            Assets.Settings.DeveloperMode.Value = isDeveloper;
            _game.Input.Press(Key.Delete);
            Assert.Equal(cards, Assets.Piles.Hand.cards.Count);
        }
    }

    [Fact]
    public void ACardInTheHandSaysWhatItDealsWhileThePlayerBleeds()
    {
        _game.Surveyor().Give(Assets.Buffs.Bleed, 5);
        var face = InHand("PickSwing").cardObject!.SceneObject.FindInChildren<CardDetailsBuilder>()!;
        Assert.StartsWith("Deal <b>3</b> damage", face.descriptionText.Text);
    }

    [Fact]
    public void ThePocketLightsUpWhileItHoldsACard()
    {
        var icon = _game.Find("hud.pocket").Child("Icon").Get<Image>();
        var empty = icon.Color.A;
        _game.Click("hud.pocket");
        _game.DragCard(InHand("PickSwing"));
        Assert.True(icon.Color.A > empty);
    }
}
