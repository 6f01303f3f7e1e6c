using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>Shows the latest notification each time its object is activated.</summary>
public sealed class NotificationPanel : Component
{
    public required Label text;
    public required FeedbackPlayer notificationFeedback;

    protected override void OnEnable()
    {
        text.Text = NotificationEvent.message;
        notificationFeedback.Play();
    }
}
