/*
 * Turns a click on an entity into a choice of target. The entity's targeting events flip a
 * two-value state, and a click passes the entity to the battle state controller only while that
 * state is Target; otherwise it is just logged. OnCreate looks up everything the handlers need,
 * and they stay attached while the component is enabled.
 */
using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.Foundation.Diagnostics;

namespace Tessivan.Game.Battle.GameStates;

/// <summary>A button over an entity that chooses it as the target of the waiting card.</summary>
public sealed class EntityButton : Component
{
    private const float HeightAboveFeet = 1.3f;

    private State _state = State.Default;
    private Button _button = null!;
    private Itargetable _targetable = null!;
    private IDamageable _health = null!;
    private BattleStateController _battleStateController = null!;

    /// <summary>Whether a click chooses the entity.</summary>
    public enum State
    {
        Target,
        Default,
    }

    protected override void OnCreate()
    {
        _targetable = FindInParents<Itargetable>()!;
        _health = FindInParents<IDamageable>()!;
        _button = Get<Button>();
        _battleStateController = Host.Scenes.FindTagged(Teams.Player)!.Get<BattleStateController>();
    }

    /// <summary>
    /// Placed once, 1.3 units above the entity's position at start; nothing here moves the button
    /// again if the entity moves later.
    /// </summary>
    protected override void OnStart() =>
        Transform.Position = _targetable.SceneObject.Transform.Position + new Vector2(0, HeightAboveFeet);

    protected override void OnEnable()
    {
        _targetable.OnTargetingStateEntered += SwitchToTargetState;
        _targetable.OnTargetingStateExited += SwitchToDefaultState;
        _health.OnDeath += RemoveEntityButton;
        _button.Clicked += OnButtonClick;
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler. One left attached would be added a second time at the
    /// next enable, and a single click would then launch the action twice.
    /// </summary>
    protected override void OnDisable()
    {
        _targetable.OnTargetingStateEntered -= SwitchToTargetState;
        _targetable.OnTargetingStateExited -= SwitchToDefaultState;
        _health.OnDeath -= RemoveEntityButton;
        _button.Clicked -= OnButtonClick;
    }

    private void SwitchToTargetState() => _state = State.Target;

    private void SwitchToDefaultState() => _state = State.Default;

    private void RemoveEntityButton(IDamageable _) => SceneObject.SetActive(false);

    private void OnButtonClick()
    {
        if (_state == State.Target)
        {
            _battleStateController.LaunchActionOnTarget(_targetable);
        }
        else
        {
            CustomLog.Log("Default");
        }
    }
}
