using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Animation;

/// <summary>
/// Starts one kind of attack clip, given what lands at its hit moment and whether it is still wanted.
/// </summary>
public delegate void ClipStarter(Action? landing, Func<bool>? shouldAttack);

/// <summary>Chooses the clip for each of an attacker's attacks by its damage.</summary>
public sealed class AttackListener : IDisposable
{
    private const int SpecialAttackDamage = 16;

    private readonly ClipStarter _doOnNormalAttack;
    private readonly ClipStarter _doOnSpecialAttack;
    private readonly ClipStarter _doOnSpellAttack;
    private readonly IAttacker _attacker;

    public AttackListener(
        ClipStarter doOnNormalAttack, ClipStarter doOnSpecialAttack, ClipStarter doOnSpellAttack, IAttacker attacker)
    {
        _doOnNormalAttack = doOnNormalAttack;
        _doOnSpecialAttack = doOnSpecialAttack;
        _doOnSpellAttack = doOnSpellAttack;
        _attacker = attacker;
        attacker.OnAttack += LaunchAttack;
    }

    public void LaunchAttack(Action? onComplete, Func<bool>? shouldAttack, int damage)
    {
        var start = damage switch
        {
            >= SpecialAttackDamage => _doOnSpecialAttack,
            > 0 => _doOnNormalAttack,
            _ => _doOnSpellAttack,
        };
        start(onComplete, shouldAttack);
    }

    public void Dispose() => _attacker.OnAttack -= LaunchAttack;
}
