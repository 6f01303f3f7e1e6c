/*
 * Draws the monster's next action as an icon and a number, and fills the description list in its
 * EntityVariableProvider. A newly chosen action and a change in the monster's stats both lead to
 * Show, which rebuilds everything from the action. Death hides the display and ends the listening.
 */
using Tessivan.Engine.Rendering;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Battle.Buffs;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Game.Battle.Enemies;

/// <summary>Shows a monster's intent above it, and keeps the intent's description for the inspection screen.</summary>
public sealed class ActionBroadcaster : Component
{
    public required SpriteRenderer sprite;
    public required Label text;
    public required SceneObject _selfEntity;
    public required SceneObject extraIcon;

    private IEnemy _enemy = null!;
    private IDamageable _health = null!;
    private EntityStats _entityStats = null!;

    protected override void OnCreate()
    {
        _enemy = _selfEntity.Get<IEnemy>();
        _health = _selfEntity.Get<IDamageable>();
        _entityStats = _selfEntity.Get<EntityStats>();
    }

    protected override void OnEnable()
    {
        if (_health.IsDead)
        {
            return;
        }

        _enemy.OnNextActionReady += Show;
        _entityStats.OnStatsChanged += Redraw;
        _health.OnDeath += Hide;
    }

    protected override void OnDisable() => StopListening();

    /// <summary>
    /// Runs on death and again on disable; removing a handler that is no longer subscribed does
    /// nothing.
    /// </summary>
    private void StopListening()
    {
        _enemy.OnNextActionReady -= Show;
        _entityStats.OnStatsChanged -= Redraw;
        _health.OnDeath -= Hide;
    }

    /// <summary>
    /// Values and descriptions are worked out from the entity, so a stat change can alter them
    /// while the action stays the same.
    /// </summary>
    private void Redraw(StatTypeSO _) => Show(_enemy.NextAction);

    private void Show(EnemyAction action)
    {
        var effects = action.turnActions;
        var lines = _selfEntity.Get<EntityVariableProvider>().NextActionDescription;
        lines.Clear();
        lines.AddRange(effects.Select(effect =>
            new DisplayableItem(effect.GetDescription(_selfEntity, null, false), effect.GetIcon(), 0)));

        // The first effect supplies the icon and number, so an action needs at least one;
        // extraIcon hints at the rest.
        sprite.Sprite = effects[0].GetIcon();
        extraIcon.SetActive(effects.Count > 1);
        var value = effects[0].GetValue(_selfEntity);
        // A negative value means there is no number to show, while 0 is still drawn.
        text.Enabled = value >= 0;
        text.Text = value >= 0 ? $"{value}" : "";
    }

    private void Hide(IDamageable _)
    {
        sprite.Enabled = false;
        text.Enabled = false;
        extraIcon.SetActive(false);
        // A later stat change would otherwise reach Show and turn the text back on.
        StopListening();
    }
}
