using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Content.Scenes.Developer.Kit;

/// <summary>Working samples of the components that no player's screen needs yet, for whoever builds the next.</summary>
public static class KitSheet
{
    /// <summary>A top-level object. Nothing on it runs before it is first opened, and nothing on it is saved.</summary>
    public static SceneObject Menu(BoolSO flag) => Modals.Menu(flag, "dev.kit", 1260, 1300, Tabs.Pages(
        ("kit.switches", SwitchSamples.Build()),
        ("kit.layouts", LayoutSamples.Build()),
        ("kit.services", ServiceSamples.Build())));
}
