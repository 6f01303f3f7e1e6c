using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.Menus.Tutorial;

/// <summary>One step of a conversation: what it shows, what it then hides, and what else it sets going.</summary>
public sealed record Phrase
{
    public List<SceneObject> objectsToEnable = [];
    public List<SceneObject> objectsToDisable = [];
    public Action? gameEvent;
}

/// <summary>Takes the tutorial through its steps, and records that it was seen to the end.</summary>
public sealed class Conversation : Component
{
    public const string CompletedKey = "CompletedTutorial";

    public required CSharpEventSO continueEvent;
    public required GameEventSO OnCompleteGameEventSo;
    public required List<Phrase> phrases;

    private int _index;

    /// <summary>The step that the next continue shows.</summary>
    public Phrase? CurrentPhrase => phrases.ElementAtOrDefault(_index);

    public static void MarkCompleted() => Host.Saves.Save(CompletedKey, true);

    public void NextPhrase()
    {
        if (CurrentPhrase is not { } phrase)
        {
            MarkCompleted();
            OnCompleteGameEventSo.Raise();
            return;
        }

        phrase.objectsToEnable.ForEach(piece => piece.SetActive(true));
        phrase.objectsToDisable.ForEach(piece => piece.SetActive(false));
        phrase.gameEvent?.Invoke();
        _index++;
    }

    protected override void OnEnable() => continueEvent.OnEventRaised += NextPhrase;

    protected override void OnStart() => NextPhrase();

    protected override void OnDisable() => continueEvent.OnEventRaised -= NextPhrase;
}
