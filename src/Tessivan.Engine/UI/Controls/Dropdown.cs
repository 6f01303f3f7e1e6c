using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Events;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;

namespace Tessivan.Engine.UI.Controls;

/// <summary>Picks one of several texts from a list that opens above everything else on its canvas.</summary>
public sealed class Dropdown : Pressable
{
    private const int ListSortingOrder = 10_000;

    private readonly List<SceneObject> _items = [];
    private SceneObject? _backdrop;
    private Vector2 _listPosition;
    private bool _hadSelection;

    /// <summary>Raised on every change of the value, by the player or from code.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>An inactive child, placed where the list opens. It is activated once its items are made.</summary>
    public required SceneObject List { get; init; }

    /// <summary>The object inside the list that lays the items out.</summary>
    public required SceneObject ItemParent { get; init; }

    /// <summary>Builds an item: a <see cref="Toggle"/>, on for the chosen option, over a label.</summary>
    public required Func<SceneObject> ItemTemplate { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            Close();
            field = [.. value];
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            int previous = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            ShowCaption();
            if (field != previous)
            {
                ValueChanged?.Invoke(field);
            }
        }
    }

    public bool IsOpen => _backdrop is not null;

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
        {
            return;
        }

        _hadSelection = IsSelected;
        Host.Events.IsPopupOpen = true;
        for (int index = 0; index < Options.Count; index++)
        {
            _items.Add(MakeItem(index));
        }

        // The list leaves for the top of the canvas, where no mask clips it and nothing covers it. It rides on a
        // stand-in with this control's rectangle, so that its anchors keep their meaning.
        _backdrop = new SceneObject("Dropdown Backdrop").Stretch().OutsideLayout().With(
            new Canvas { OverrideSorting = true, SortingOrder = ListSortingOrder },
            new Image { Color = default },
            new Button { OnClick = Close, Navigation = Navigation.None },
            new CloseOnCancel(this));
        _backdrop.SetParent(FindInParents<Canvas>()!.Root.SceneObject);
        var mount = new SceneObject("Mount").Sized(Rect.Width, Rect.Height);
        mount.SetParent(_backdrop);
        mount.Rect.Position = Rect.WorldBounds.Center;
        mount.Rect.LocalScale = Rect.WorldScale / _backdrop.Rect.WorldScale;
        _listPosition = List.Rect.AnchoredPosition;
        List.SetParent(mount);
        List.SetActive(true);
        LayoutQueue.RebuildNow(ItemParent);
        KeepListOnScreen();
        _items[Value].Get<Toggle>().Select();
    }

    public void Close()
    {
        if (_backdrop is not { } backdrop)
        {
            return;
        }

        _backdrop = null;
        Host.Events.IsPopupOpen = false;
        List.SetActive(false);
        List.SetParent(SceneObject);
        List.Rect.AnchoredPosition = _listPosition;
        _items.ForEach(static item => item.Destroy());
        _items.Clear();
        backdrop.Destroy();
        if (_hadSelection)
        {
            Select();
        }
    }

    protected internal override void OnCreate() => ShowCaption();

    protected internal override void OnDisable()
    {
        Close();
        base.OnDisable();
    }

    protected override void Activate() => Open();

    // An object initialiser may set the options before the caption.
    private void ShowCaption() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    private SceneObject MakeItem(int index)
    {
        var item = SceneObject.Spawn(ItemTemplate, ItemParent);
        item.FindInChildren<Label>(includeInactive: true)!.Text = Options[index];
        var toggle = item.Get<Toggle>();
        toggle.IsOn = index == Value;
        toggle.ValueChanged += _ =>
        {
            Close();
            Value = index;
        };
        return item;
    }

    private void KeepListOnScreen()
    {
        var (screen, list) = (_backdrop!.Rect.WorldBounds, List.Rect.WorldBounds);
        List.Rect.Position += Vector2.Max(screen.Min - list.Min, Vector2.Zero)
            + Vector2.Min(screen.Max - list.Max, Vector2.Zero);
    }

    private sealed class CloseOnCancel(Dropdown dropdown) : Component, ICancel
    {
        public void OnCancel() => dropdown.Close();
    }
}
