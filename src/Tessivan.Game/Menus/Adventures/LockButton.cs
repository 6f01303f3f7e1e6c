using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.Menus.Adventures;

/// <summary>A button that shows a lock, and takes no clicks, while it is locked.</summary>
public sealed class LockButton : Component, ILockable
{
    public required Button button;
    public required SceneObject lockImage;

    public bool IsLocked { get; private set; }

    public void SetLockStatus(bool locked)
    {
        IsLocked = locked;
        button.Interactable = !locked;
        lockImage.SetActive(locked);
    }
}
