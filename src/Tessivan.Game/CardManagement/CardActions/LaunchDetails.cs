using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Entities;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Play;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>Who launches an effect, with which card, at whom, and what to call when it is done.</summary>
public readonly record struct LaunchDetails(
    ICard? card, SceneObject? self, Itargetable? target, bool targetSelf, Action? onComplete)
{
    /// <summary>The launching entity. Only rules texts are built without one.</summary>
    public SceneObject Launcher => self ?? throw Missing("a launcher");

    public Itargetable Target => target ?? throw Missing("a target");

    public SceneObject TargetEntity => Target.SceneObject;

    /// <summary>The launcher when the entry aims at itself, otherwise the target.</summary>
    public SceneObject Recipient => targetSelf ? Launcher : TargetEntity;

    public ICard OriginCard => card ?? throw Missing("a card");

    public ICardDrawer Drawer => Launcher.Get<ICardDrawer>();

    public IntResourceSo Energy => Launcher.Get<EntityData>().energy ?? throw Missing("a launcher with energy");

    public void Complete() => onComplete?.Invoke();

    private static InvalidOperationException Missing(string what) => new($"This effect needs {what}.");
}
