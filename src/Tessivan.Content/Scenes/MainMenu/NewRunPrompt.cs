using Tessivan.Content.Widgets;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Content.Scenes.MainMenu;

/// <summary>Asks before a new run replaces one that could be resumed.</summary>
public sealed class NewRunPrompt
{
    private readonly BoolSO _isOpen = new("newRunPromptOpen");
    private BasicButton? _waiting;

    /// <summary>The question, which is a top-level object.</summary>
    public SceneObject Menu() => Modals.Confirm(
        _isOpen, "newRunTitle", "newRunWarning", Buttons.Danger("startAnew", () => _waiting?.InvokeOnClick()));

    /// <param name="starting">Makes a button start a run of some kind.</param>
    public SceneObject Guarding(SceneObject button, Func<SceneObject, SceneObject> starting)
    {
        // The start hangs on an unseen button, which only this class clicks.
        var start = new BasicButton();
        button.Get<Button>().OnClick += () =>
        {
            if (LevelLoader.IsLeaving)
            {
                return;
            }

            if (CurrentScene.Exists)
            {
                _waiting = start;
                _isOpen.Open();
            }
            else
            {
                start.InvokeOnClick();
            }
        };
        var unseen = new SceneObject("Start").With(new Button { Interactable = false }, new ButtonManager(), start);
        return button.WithChildren(starting(unseen));
    }
}
