/*
 * Builds the strip that shows a short message, and drives its motion. Show raises the shared
 * notification event; the listener that PanelFor puts on the outer object answers by switching the
 * strip off and on, and DropInAndFade lays out the sound, the drop, the reading time and the fade.
 * That motion takes the message length from the static NotificationEvent.message, whichever event
 * the panel was built for.
 */
using System.Numerics;
using Tessivan.Content.Art;
using Tessivan.Engine.Animation;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Storage;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Displays;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Content.Widgets;

/// <summary>The strip of paper that drops in with a short message for the player.</summary>
public static class Notifications
{
    /// <summary>
    /// Used both for the first pin and for NotificationRest.resting, which have to agree, or the
    /// strip would settle away from where it was laid out.
    /// </summary>
    private const float RestingY = -150;

    public static void Show(string message) => NotificationEvent.Raise(Assets.Interface.Notification, message);

    internal static SceneObject Panel() => PanelFor(Assets.Interface.Notification).With(new SaveProblemReporter
    {
        notificationEvent = Assets.Interface.Notification,
        messages = new()
        {
            [SaveProblem.WriteFailed] = new LocalizedString("saveWriteFailed"),
            [SaveProblem.Restored] = new LocalizedString("saveRestored"),
            [SaveProblem.Damaged] = new LocalizedString("saveDamaged"),
        },
    });

    /// <summary>The area of a scene's screen that the strip drops into, which is all of it unless the scene narrows it.</summary>
    internal static SceneObject Area(IEnumerable<SceneObject> basics) => basics
        .Select(piece => piece.FindInChildren<NotificationPanel>(includeInactive: true))
        .OfType<NotificationPanel>()
        .First().SceneObject.Parent!;

    internal static SceneObject PanelFor(GameEventSO notification)
    {
        var feedback = new FeedbackPlayer(DropInAndFade);
        var strip = Panels.Paper("Notification")
            .Pinned(Anchor.Top, 0, RestingY)
            .Row(24, padding: new Padding(40, 26))
            .Fit()
            .Inactive()
            .WithChildren(
                Icons.Picture("Icons/Info", 56).Colored(Palette.Wood),
                Labels.Strong().Colored(Palette.Ink).Aligned(TextAlign.Left).Fit(1040).Exposing(out Label text))
            .With(
                new CanvasGroup { BlocksRaycasts = false },
                feedback,
                new NotificationRest { resting = new Vector2(0, RestingY) },
                new NotificationPanel { text = text, notificationFeedback = feedback });

        // The listener sits on the outer object because the strip starts inactive and is itself
        // switched off and on by the response.
        return new SceneObject("Notifications").Stretch().WithChildren(strip).With(
            new GameEventListener { Event = notification, Response = () => Reactivate(strip) });
    }

    private static void Reactivate(SceneObject strip)
    {
        // The sequence ends at alpha 0 without deactivating the strip, and a message can come
        // mid-show, so the strip may still be active here. Setting it active alone would then
        // change nothing.
        strip.SetActive(false);
        strip.SetActive(true);
    }

    private static void DropInAndFade(Sequence sequence, SceneObject strip)
    {
        var group = strip.Get<CanvasGroup>();
        // Longer messages stay longer: 40 characters give 1.4 + 40 × 0.05 = 3.4 seconds, and 4.1
        // in all with the 0.3 drop and the 0.4 fade.
        var readingSeconds = 1.4f + (NotificationEvent.message.Length * 0.05f);
        var rest = strip.Get<NotificationRest>();
        Assets.Sounds.Notification.Play();
        group.Alpha = 0;
        rest.offset = new Vector2(0, 70);
        rest.Place();
        sequence.Unscaled()
            .Append(Tweens.To(() => rest.offset, value => rest.offset = value, Vector2.Zero, 0.3f, strip).Eased(Ease.OutBack))
            .Join(group.FadeTo(1, 0.15f))
            .AppendInterval(readingSeconds)
            .Append(group.FadeTo(0, 0.4f));
    }
}
