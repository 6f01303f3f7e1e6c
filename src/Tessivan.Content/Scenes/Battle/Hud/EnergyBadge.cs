/*
 * Builds the energy hexagon of the battle HUD as one object tree, with a glow drawn behind and the
 * number in front. The number and the glow both follow the same energy variable, while
 * EnergyShower and the clip player sit together on the root and share the clip named by
 * EnergyShower.ChangeClip. The root also saves its screen rectangle in Assets.Hud.EnergyAnchor,
 * which PileButtons.InSight reads to keep notes off the badge.
 */
using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.BattleView.BattleUI;
using Tessivan.Game.BattleView.BattleUI.Pausing;
using Tessivan.Game.Foundation.Layout;

namespace Tessivan.Content.Scenes.Battle.Hud;

/// <summary>The hexagon that shows the energy left, and glows while there is any.</summary>
public static class EnergyBadge
{
    /// <summary>
    /// The track finds its piece by the name "Hexagon", so the name given in Build must stay the
    /// same.
    /// </summary>
    private static readonly AnimationController Clips = new(new AnimationClip(EnergyShower.ChangeClip, 0.35f)
    {
        Tracks = [new("Hexagon", AnimatedProperty.Scale, new(0.1f, 0.18f, Ease.OutQuad), new(0.35f, 0))],
    });

    public static SceneObject Build()
    {
        var energy = Assets.Battle.Energy;
        var glow = Icons.Picture("Effects/Glow", 440).Colored(Palette.Amber.WithAlpha(0.7f));
        var hexagon = Icons.Picture("Icons/Energy", 204).Named("Hexagon")
            .WithChildren(Labels.Title("hud.energy").FontSized(72).Stretch(24).Showing(energy));
        return new SceneObject("Energy").Sized(180, 196)
            .WithChildren(glow, hexagon)
            .With(new Image { Color = Color.Clear }, new ClipPlayer { Controller = Clips })
            .With(new EnergyShower { energy = energy }, new AnimatorPauser { pauseGame = Assets.Hud.PauseGame })
            .With(new ScreenRectSaver { screenRectHolder = Assets.Hud.EnergyAnchor })
            .WithTooltip("hud.energyHint", keepClearOf: PileButtons.InSight)
            .Following(energy, () => glow.SetActive(energy.Value > 0));
    }
}
