using Tessivan.Content.Scenes.Bike;
using Tessivan.Content.Scenes.Shared;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>The interface over a battle, apart from the hand.</summary>
public static class BattleHud
{
    public static SceneObject Build() => Canvases.Screen(
        "Hud",
        TurnBanner.Build(),
        BikeMeters.Build(),
        BonusButtons.Build().Pinned(Anchor.TopRight, -32, -TopBar.Height - 24),
        Energy(),
        DrawPile(),
        PileButtons.Pocket().At(Anchor.BottomLeft, 120, 390).InPortrait(it => it.At(Anchor.BottomLeft, 260, 170)),
        TurnEnd(),
        PileButtons.Exhaust().At(Anchor.BottomRight, -300, 160).InPortrait(it => it.At(Anchor.BottomRight, -260, 170)),
        DiscardPile(),
        TopBar.Build(Place, showsSpeed: true));

    public static SceneObject Energy() =>
        EnergyBadge.Build().At(Anchor.BottomLeft, 325, 235).InPortrait(it => it.At(Anchor.BottomLeft, 464, 170));

    public static SceneObject DrawPile() =>
        PileButtons.Draw().At(Anchor.BottomLeft, 120, 160).InPortrait(it => it.At(Anchor.BottomLeft, 100, 170));

    public static SceneObject TurnEnd() =>
        EndTurn.Build().At(Anchor.BottomRight, EndTurn.X, EndTurn.Y).InPortrait(it => it.At(Anchor.BottomRight, -550, 170));

    public static SceneObject DiscardPile() =>
        PileButtons.Discard().At(Anchor.BottomRight, -120, 160).InPortrait(it => it.At(Anchor.BottomRight, -100, 170));

    private static string Place() => TopBar.OnFloor(Assets.Run.EnemyLevel.Value switch
    {
        0 => "place.normal",
        1 => "place.elite",
        _ => "place.boss",
    });
}
