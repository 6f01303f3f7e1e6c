using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Events;

namespace Tessivan.Game.BattleView.DeckViewer;

/// <summary>Offers the buttons that switch between piles, in a battle and while the viewer shows a pile.</summary>
public sealed class DeckButtonEnabler : DeckDisplayListener
{
    private const string SceneWithPiles = "BattleScene";

    public required CSharpEventSO deckDisplay;
    public required SceneObject deckButtons;

    protected override CSharpEventSO Requests => deckDisplay;

    protected override void OnEnable()
    {
        if (Host.Scenes.ActiveScene == SceneWithPiles)
        {
            base.OnEnable();
        }
        else
        {
            deckButtons.SetActive(false);
        }
    }

    protected override void Show(DeckDisplayParams request) => deckButtons.SetActive(request.CardPile is not null);
}

/// <summary>Swaps the back button for a look at the battle when the player has to choose a card.</summary>
public sealed class PeekButtonEnabler : Component
{
    public required CSharpEventSO deckDisplay;
    public required SceneObject peekButton;
    public required SceneObject backButton;

    protected override void OnEnable()
    {
        if (deckDisplay.param is DeckDisplayParams request)
        {
            peekButton.SetActive(request.IsPeekBased);
            backButton.SetActive(!request.IsPeekBased);
        }
    }
}

/// <summary>Marks a pile's tab while the viewer shows that pile.</summary>
public sealed class SelectIfDeckDisplayed : DeckDisplayListener
{
    public required CardPileSO cardPileSo;
    public required CSharpEventSO deckDisplay;
    public required SceneObject selectedState;

    protected override CSharpEventSO Requests => deckDisplay;

    protected override void Show(DeckDisplayParams request) => selectedState.SetActive(request.CardPile == cardPileSo);
}
