using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Storage;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Foundation.Displays;

/// <summary>Tells the player when saving failed, or a save had to be mended.</summary>
public sealed class SaveProblemReporter : Component
{
    private const float LookSeconds = 1;
    private const float ReadingSeconds = 6;

    public required GameEventSO notificationEvent;
    public required Dictionary<SaveProblem, LocalizedString> messages;

    protected override void OnEnable() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // A scene that is only passed through would take the message with it, so it waits for one that stays.
            yield return Wait.RealSeconds(LookSeconds);
            if (!Host.Scenes.IsLoading && !Host.Saves.IsHeld && Host.Saves.TryTakeProblem(out var problem))
            {
                NotificationEvent.Raise(notificationEvent, messages[problem].Get());
                yield return Wait.RealSeconds(ReadingSeconds);
            }
        }
    }
}
