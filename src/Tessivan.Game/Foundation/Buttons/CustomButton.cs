using Tessivan.Engine.Scenes;

namespace Tessivan.Game.Foundation.Buttons;

/// <summary>A click handler. Its object also carries a button and a <see cref="ButtonManager"/>.</summary>
public abstract class CustomButton : Component
{
    /// <summary>Where this handler runs among the button's handlers; lower is earlier.</summary>
    public int callbackPosition;

    private ButtonCallback _callback;

    private ButtonManager Manager => field ??= Get<ButtonManager>();

    /// <summary>Clicks the button from code, which runs all of its handlers.</summary>
    public void InvokeOnClick() => Manager.InvokeOnClick();

    protected override void OnCreate() => _callback = new ButtonCallback(OnClick, callbackPosition);

    protected override void OnEnable() => Manager.RegisterListener(_callback);

    protected override void OnDisable() => Manager.RemoveListener(_callback);

    public abstract void OnClick();
}
