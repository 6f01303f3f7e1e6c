/*
 * Hands the number that each OnValueChange carries to the inherited LaunchText while enabled,
 * which shows it as a pooled label.
 */
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.BattleUI.FloatingTexts;

/// <summary>Pops up every change of a number.</summary>
public sealed class FloatingTextStatSOChange : FloatingTextManagerScreenSpace
{
    public required IntSO _damageable;

    protected override void OnEnable() => _damageable.OnValueChange += LaunchText;

    protected override void OnDisable() => _damageable.OnValueChange -= LaunchText;
}
