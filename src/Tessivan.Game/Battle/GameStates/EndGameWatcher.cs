/*
 * Listens from construction on for the player's death and for the tracker's report that all
 * enemies are dead, and turns each into a change of the top battle state. Each handler
 * unsubscribes itself before it acts, and Dispose detaches whatever is still attached.
 */
using Tessivan.Game.Battle.Enemies;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>Ends the battle when a side has died. It ends once: if both sides die together, as a loss.</summary>
public sealed class EndGameWatcher : IDisposable
{
    private readonly StateMachine _stateMachine;
    private readonly StateWin _stateWin;
    private readonly StateLose _stateLose;
    private readonly IEnemyTracker _enemyTracker;
    private readonly IDamageable _player;

    public EndGameWatcher(
        StateMachine sm, StateWin stateWin, StateLose stateLose, IEnemyTracker enemyTracker, IDamageable player)
    {
        _stateMachine = sm;
        _stateWin = stateWin;
        _stateLose = stateLose;
        _enemyTracker = enemyTracker;
        _player = player;
        Setup();
    }

    public void Dispose()
    {
        _player.OnDeath -= GoToLoseState;
        _enemyTracker.OnAllDead -= GoToWinState;
    }

    private void Setup()
    {
        _player.OnDeath += GoToLoseState;
        _enemyTracker.OnAllDead += GoToWinState;
    }

    private void GoToWinState()
    {
        _enemyTracker.OnAllDead -= GoToWinState;
        if (!_player.IsDead)
        {
            _stateMachine.ChangeState(_stateWin);
        }
    }

    private void GoToLoseState(IDamageable player)
    {
        player.OnDeath -= GoToLoseState;
        // A win is announced one second after StateWin is entered. A player who dies within that
        // second turns it into a loss, and StateWin's delayed end then finds itself no longer
        // current; once announced, the win stands.
        if (!_stateWin.IsAnnounced)
        {
            _stateMachine.ChangeState(_stateLose);
        }
    }
}
