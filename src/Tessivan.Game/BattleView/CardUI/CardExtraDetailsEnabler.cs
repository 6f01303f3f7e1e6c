using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Explains the keywords of a card that is shown in a list or a panel.</summary>
public sealed class CardExtraDetailsEnabler : Component
{
    /// <summary>Holds the explanations; its first child is their template.</summary>
    public required SceneObject detailsPanel;

    private ICardData _cardData = null!;

    protected override void OnCreate() => _cardData = FindInParents<ICardData>()!;

    protected override void OnEnable()
    {
        _cardData.OnCardSet += Build;
        Build();
    }

    protected override void OnDisable() => _cardData.OnCardSet -= Build;

    private void Build()
    {
        var details = _cardData.GetExtraDetails();
        detailsPanel.SetActive(details.Count > 0);
        UIList.Display(details, detailsPanel.Transform, ExtraDetailsPanel.Write);
    }
}
