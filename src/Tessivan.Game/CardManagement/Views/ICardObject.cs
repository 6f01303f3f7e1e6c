using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;

namespace Tessivan.Game.CardManagement.Views;

/// <summary>One pooled card view, as the hand sees it.</summary>
public interface ICardObject
{
    bool IsVisible { get; }
    bool IsAvailable { get; }
    SceneObject SceneObject { get; }
    ScreenRect Transform { get; }
    ICard? card { get; }

    /// <summary>The view's own animation queue, which it gets on entering a hand.</summary>
    IHandAnimator? handAnimator { get; set; }

    void SetCard(ICard card);
    void SetIndex(int index);
    void SetActive(bool active);
    void SetVisible(bool visible);
    Button? GetButton();
}
