using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Menus.Profile.Identity;

/// <summary>Brings up the field in which the profile's name is typed.</summary>
public sealed class ProfileNameEdit : CustomButton
{
    public required InputField inputField;

    public override void OnClick()
    {
        inputField.SceneObject.SetActive(true);
        inputField.Focus();
    }
}

/// <summary>Keeps a label showing a text variable.</summary>
public sealed class StringSoShower : Component
{
    public required StringSO stringSo;
    public required Label text;

    /// <summary>What is shown of the value.</summary>
    public Func<string, string> shown = value => value;

    protected override void OnEnable()
    {
        stringSo.OnChange += Refresh;
        Refresh();
    }

    protected override void OnDisable() => stringSo.OnChange -= Refresh;

    private void Refresh() => text.Text = shown(stringSo.Value);
}
