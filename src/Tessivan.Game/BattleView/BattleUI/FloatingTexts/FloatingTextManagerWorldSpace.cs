/*
 * Fills a pooled item with the text and sprite of each event raised while enabled. An inactive
 * child counts as free, and Create spawns another from the template under this object.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.BattleUI.FloatingTexts;

/// <summary>Shows the texts that an event carries, from a pool of its children.</summary>
public sealed class FloatingTextManagerWorldSpace : Component
{
    public required float maxOffset;
    public required CSharpEventSO floatingTextEvent;
    public required Func<SceneObject> floatingTextTemplate;

    private ObjectPooler<FloatingText> _pooler = null!;
    private PositionShaker _positionShaker = null!;

    protected override void OnCreate()
    {
        _positionShaker = new(maxOffset);
        _pooler = new(
            [.. SceneObject.Children.Select(child => child.Get<FloatingText>())],
            item => !item.SceneObject.IsActive,
            Create);
    }

    protected override void OnEnable() => floatingTextEvent.OnEventRaised += Show;

    protected override void OnDisable() => floatingTextEvent.OnEventRaised -= Show;

    private FloatingText Create()
    {
        var created = SceneObject.Spawn(floatingTextTemplate, SceneObject);
        // The offset is set once, at creation, so a reused item keeps its place and later ones
        // take the next diagonal.
        created.Transform.LocalPosition = _positionShaker.GetNextOffset();
        return created.Get<FloatingText>();
    }

    private void Show()
    {
        var item = _pooler.GetNextAvailableItem();
        (item.text.Text, item.sprite.Sprite) = floatingTextEvent.GetParam<FloatingTextData>();
        // Activation also marks the item as taken. It returns to the pool when something
        // deactivates it, as FloatingTextIndividual.Disable does.
        item.SceneObject.SetActive(true);
    }
}
