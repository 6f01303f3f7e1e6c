using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Adventures;

/// <summary>Shows objects that start hidden, once it is enabled itself. It never hides them again.</summary>
public sealed class EnableHiddenButtonDependingOnLockState : Component
{
    public required SceneObject[] objectsForNeedProgress;

    protected override void OnEnable() => Array.ForEach(objectsForNeedProgress, hidden => hidden.SetActive(true));
}
