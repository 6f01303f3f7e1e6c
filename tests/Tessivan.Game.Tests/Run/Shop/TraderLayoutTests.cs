using Tessivan.Engine.Maths;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Run.SceneMovement;
using Tessivan.Playtest.Driving;

namespace Tessivan.Game.Tests.Run.Shop;

public sealed class TraderLayoutTests : IDisposable
{
    // Some ten pixels at 1920x1080, and some six in portrait.
    private const float Clearance = 10;

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SceneNames.Shop, 1920, 1080)]
    [InlineData(SceneNames.Shop, 1280, 720)]
    [InlineData(SceneNames.Shop, 1024, 768)]
    [InlineData(SceneNames.Shop, 828, 1792)]
    [InlineData(SceneNames.BuyStartingCards, 1920, 1080)]
    [InlineData(SceneNames.BuyStartingCards, 1280, 720)]
    [InlineData(SceneNames.BuyStartingCards, 1024, 768)]
    [InlineData(SceneNames.BuyStartingCards, 828, 1792)]
    public void TheTradersSpeechHoldsItsWordsAndKeepsClearOfHim(string scene, int width, int height)
    {
        _game.Resize(width, height);
        _game.Open(scene);

        var figure = ScreenReader.BoundsOf(ScreenReader.Named("Trader/Figure").Single());
        var speech = ScreenReader.Named("Trader/Speech").Single();
        var (paper, tail) = (ScreenReader.BoundsOf(speech.Child("Paper")), ScreenReader.BoundsOf(speech.Child("Tail")));

        // Above him the tail points down at his hat; beside him it must stop short of his raised hand.
        var isBeside = paper.Max.X <= figure.Min.X || paper.Min.X >= figure.Max.X;
        var nearest = MathF.Min(Gap(paper, figure), isBeside ? Gap(tail, figure) : float.PositiveInfinity);
        Assert.True(nearest >= Clearance, $"The speech comes within {nearest:F1} pixels of the trader.");
        Assert.False(speech.FindInChildren<Label>()!.Overflows);
    }

    // How far apart two rectangles are; zero or less when they touch or overlap.
    private static float Gap(Rect a, Rect b) => MathF.Max(
        MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X),
        MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));
}
