using Tessivan.Content.Art;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>The badger who keeps the shop.</summary>
internal static class Trader
{
    public static SceneObject Figure()
    {
        var picture = Icons.Picture("Characters/Trader").Named("Trader").Sized(520, 624).Pivoted(Anchor.Bottom);
        return new SceneObject("Trader's Place").WithChildren(picture);
    }

    /// <summary>A slip of paper with a few words, and a tail that points down.</summary>
    public static SceneObject Saying(string key) => new SceneObject("Speech").WithChildren(
        Panels.Paper().Stretch(),
        Labels.Body(key).FontSized(36).Colored(Palette.Ink).Stretch(28, 16));
}
