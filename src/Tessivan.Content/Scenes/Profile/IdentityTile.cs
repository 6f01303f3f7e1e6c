/*
 * Builds the profile tile with the portrait, the player's name and the buttons for renaming and
 * for picking a picture. The name label and the input field take the same place: the field starts
 * hidden, and the end of an edit hides it again. PlayerName is the shared state: the label follows
 * it, the rename button copies it into the field, and a finished edit writes it back. Drawable
 * filters the name for the label and for the field, but leaves the stored value alone.
 */
using System.Globalization;
using System.Text;
using Tessivan.Content.Widgets;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Menus.Profile.Identity;

namespace Tessivan.Content.Scenes.Profile;

/// <summary>The profile's picture and name, with the buttons that change them.</summary>
internal static class IdentityTile
{
    private const float PictureSize = 296;
    private const float NameHeight = 112;
    private const int LongestName = 20;

    public static SceneObject Build()
    {
        var profile = Assets.Profile;
        var name = Labels.Title().Named("Name").Aligned(TextAlign.Left).Docked(Anchor.Top, NameHeight, gap: 16)
            .Exposing(out Label text)
            .With(new StringSoShower
            {
                stringSo = profile.PlayerName,
                text = text,
                shown = value => Drawable(value, text),
            });
        (text.RichText, text.Wrap, text.Ellipsis) = (false, false, true);

        var input = Fields.Input("profile.nameHint", LongestName).Docked(Anchor.Top, NameHeight, gap: 16).Inactive();
        var field = input.Get<InputField>();
        // Editing starts from the filtered name, the same text that the label shows, so characters
        // the font lacks do not reach the field.
        var rename = Buttons.Plain("profile.rename", () => field.Text = Drawable(profile.PlayerName.Value, text))
            .With(new ProfileNameEdit { inputField = field });
        field.Refused += _ => NotificationEvent.Raise(
            Assets.Interface.Notification, new LocalizedString("profile.nameRefused").Get());
        field.EditEnded += typed =>
        {
            // Input of nothing but spaces keeps the old name; " Ana " is stored as "Ana".
            if (typed.Trim() is { Length: > 0 } newName)
            {
                profile.PlayerName.Value = newName;
            }

            // After a keyboard or gamepad edit the selection returns to the rename button. While a
            // pointer is pressed it is left alone, so that it does not compete with whatever is
            // being pressed.
            if (!Host.Input.PointerPress.IsPressed)
            {
                Host.Events.Select(rename);
            }

            input.SetActive(false);
        };

        var buttons = new SceneObject("Buttons").Docked(Anchor.Bottom, Buttons.Height, gap: 8).Row(24).WithChildren(
            rename.Flexible(),
            Buttons.Plain("profile.picture", profile.PicturesOpen.Open).Flexible());
        return Panels.Well("Identity").WithChildren(
            Portraits.Chosen().Sized(PictureSize).Pinned(Anchor.Left, 32),
            new SceneObject("Details").Stretch(PictureSize + 68, 28, 32, 28).WithChildren(name, input, buttons));
    }

    /// <summary>
    /// The name without what the font cannot draw, which a name saved by an older game may hold, or the default name
    /// if nothing is left.
    /// </summary>
    private static string Drawable(string name, Label label)
    {
        var kept = new StringBuilder();
        // Goes by text elements rather than chars, so a surrogate pair or a letter with combining
        // marks is kept or dropped whole and never cut in half.
        for (var element = StringInfo.GetTextElementEnumerator(name); element.MoveNext();)
        {
            if (label.CanDraw(element.GetTextElement()))
            {
                kept.Append(element.GetTextElement());
            }
        }

        return kept.ToString().Trim() is { Length: > 0 } drawable ? drawable : Assets.Profile.PlayerName.defaultValue;
    }
}
