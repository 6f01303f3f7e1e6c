/*
 * Plays one clip on this object's ClipPlayer for each energy change while enabled.
 */
using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI;

/// <summary>Animates the energy display whenever the energy changes.</summary>
public sealed class EnergyShower : Component
{
    public const string ChangeClip = "Energy Change";

    public required IntResourceSo energy;

    protected override void OnEnable() => energy.OnValueChange += Animate;

    protected override void OnDisable() => energy.OnValueChange -= Animate;

    /// <summary>
    /// The argument is ignored, so a gain and a loss play the same clip.
    /// </summary>
    private void Animate(int change) => Get<ClipPlayer>().Play(ChangeClip);
}
