using Tessivan.Content.Art;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;

namespace Tessivan.Content.Widgets;

/// <summary>Rows of choices of which one is always chosen, at first the leftmost.</summary>
public static class Tabs
{
    public const float Height = 104;

    /// <summary>A bar of tabs over their pages, each of which fills the room below it.</summary>
    public static SceneObject Pages(params (string Key, SceneObject Page)[] tabs)
    {
        void Show(int chosen) => Array.ForEach(tabs, tab => tab.Page.SetActive(tab == tabs[chosen]));

        Show(0);
        return new SceneObject("Pages")
            .WithChildren(Bar(Show, tabs.Select(tab => tab.Key)).Docked(Anchor.Top, Height))
            .WithChildren(tabs.Select(tab => tab.Page.Stretch(0, Height + 24, 0, 0)));
    }

    /// <param name="onChosen">Gets the index of each tab that is chosen after the first.</param>
    public static SceneObject Bar(Action<int> onChosen, params IEnumerable<string> keys)
    {
        var set = new ToggleSet();
        var bar = Panels.Well("Tabs").Sized(900, Height).Row(8, padding: 10, fill: true);
        foreach (var (index, key) in keys.Index())
        {
            bar.WithChildren(Tab(key, new Toggle { Group = set, IsOn = index == 0 }, () => onChosen(index)));
        }

        return bar;
    }

    /// <summary>A tab for a bar whose choice is kept elsewhere.</summary>
    /// <param name="chosen">Its look while it is the chosen one, for a component to show and hide.</param>
    public static SceneObject Button(string name, string text, out SceneObject chosen)
    {
        chosen = Panels.Cut("Chosen", Palette.Paper, Shadow.Paper, 16).Stretch().WithChildren(Name(Palette.Ink));
        var shown = chosen;
        return new SceneObject(name).Flexible().WithChildren(Name(Palette.Contour), chosen).AsButton(radius: 16)
            .Adjust<Button>(button => button.IsChosen = () => shown.IsActive);

        SceneObject Name(Color color) => Labels.Strong().Saying(text).FontSized(38).Colored(color).Stretch(8, 0);
    }

    private static SceneObject Tab(string key, Toggle toggle, Action onChosen)
    {
        var paper = Panels.Cut("Chosen", Palette.Paper, Shadow.Paper, 16).Stretch();
        var label = Labels.Strong(key).Named("Label").FontSized(38).Stretch(12, 0);
        void Show(bool isOn)
        {
            paper.SetActive(isOn);
            label.Colored(isOn ? Palette.Ink : Palette.Contour);
        }

        Show(toggle.IsOn);
        toggle.Activated += Assets.Sounds.Toggle.Play;
        toggle.ValueChanged += isOn =>
        {
            Show(isOn);
            if (isOn)
            {
                onChosen();
            }
        };
        return new SceneObject(key).Flexible().WithChildren(paper, label).With(toggle).Skinned(radius: 16);
    }
}
