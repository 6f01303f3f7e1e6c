using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.Foundation.Buttons;

/// <summary>A click handler for the button of the parent object, in no particular order.</summary>
public abstract class CustomParentButton : Component
{
    private Button _button = null!;

    public abstract void OnClick();

    protected override void OnCreate() => _button = SceneObject.Parent!.Get<Button>();

    protected override void OnEnable() => _button.Clicked += OnClick;

    protected override void OnDisable() => _button.Clicked -= OnClick;
}
