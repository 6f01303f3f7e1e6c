using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Menus.Entries;

/// <summary>Shows or hides its own object, once, by whether the save holds a key.</summary>
public sealed class SaveFileChecker : Component
{
    public required string keyName;
    public required bool showIfKeyExists;

    protected override void OnCreate() => SceneObject.SetActive(Host.Saves.HasKey(keyName) == showIfKeyExists);
}
