using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>Explains a held card's keywords beside it, on the side towards the middle of the screen.</summary>
public sealed class CardExtraDetailsDisplay : HeldCardReaction
{
    public required SceneObject detailsPanelTemplate;

    private const float Gap = 20;

    private ICardData _cardData = null!;
    private float _spaceFromCard;
    private bool _isShowing;

    /// <summary>The span of the screen, in world units, that the card and its notes take; none once they are put away.</summary>
    public event Action<Rect?>? Placed;

    public void ToggleEnable() => Show(!_isShowing);

    protected override void OnCreate()
    {
        base.OnCreate();
        _cardData = FindInParents<ICardData>()!;
        _spaceFromCard = SceneObject.Children[0].Rect.Width + Gap;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _cardData.OnCardSet += OnHidden;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _cardData.OnCardSet -= OnHidden;
    }

    protected override void OnRequested(bool immediate)
    {
        if (immediate)
        {
            Show(true);
        }
        else
        {
            base.OnRequested(immediate);
        }
    }

    protected override void OnHeld() => Show(true);

    protected override void OnHidden()
    {
        base.OnHidden();
        Show(false);
    }

    private void Show(bool isShowing)
    {
        _isShowing = isShowing;
        var cardX = FindInParents<Canvas>()!.WorldToScreen(SceneObject.Parent!.Transform.Position).X;
        var offset = cardX > Host.Screen.Width / 2f ? -_spaceFromCard : _spaceFromCard;
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = offset };
        var texts = isShowing ? _cardData.GetExtraDetails() : [];
        UIList.Display(texts, Rect, ExtraDetailsPanel.Write, detailsPanelTemplate);
        var (card, notes) = (SceneObject.Parent.Rect.WorldBounds, Rect.WorldBounds);
        Placed?.Invoke(texts.Count > 0
            ? Engine.Maths.Rect.FromCorners(Vector2.Min(card.Min, notes.Min), Vector2.Max(card.Max, notes.Max))
            : null);
    }
}
