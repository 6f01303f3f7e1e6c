using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Engine.UI.Layout;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Displays;

namespace Tessivan.Game.BattleView.CardUI;

/// <summary>
/// Explains a held card's keywords beside it, on the side towards the middle of the screen; where that side lacks
/// room, above the card, or else over its picture.
/// </summary>
public sealed class CardExtraDetailsDisplay : HeldCardReaction
{
    public required SceneObject detailsPanelTemplate;

    /// <summary>
    /// How far, in world units, the card would move along the hand so that its neighbours find room beside a span of
    /// it and its notes, in world units; none when the hand is too narrow for them.
    /// </summary>
    public Func<Rect, Vector2?>? roomBeside;

    /// <summary>Whether a rectangle of the screen, in pixels, covers nothing that must stay in sight, such as health.</summary>
    public Func<Rect, bool>? isClear;

    /// <summary>How far below the card's top edge the notes begin when they lie over its picture: its name stays.</summary>
    public float pictureTop;

    /// <summary>
    /// The size the notes stand at against their canvas whatever the card's, if set: a card lifted larger than the
    /// hand need not spread its notes wider over its neighbours.
    /// </summary>
    public float? steadyScale;

    private const float Gap = 20;
    private const float FootRise = 16;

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
        var canvas = FindInParents<Canvas>()!;
        var card = SceneObject.Parent!;
        if (steadyScale is { } steady)
        {
            Transform.LocalScale = new Vector2(steady * canvas.Transform.WorldScale.X / card.Transform.WorldScale.X);
        }

        var cardX = canvas.WorldToScreen(card.Transform.Position).X;
        var space = (card.Rect.Width / 2) + ((_spaceFromCard - (card.Rect.Width / 2)) * Transform.LocalScale.X);
        PlaceBeside(cardX > Host.Screen.Width / 2f ? -space : space);
        var texts = isShowing ? _cardData.GetExtraDetails() : [];
        UIList.Display(texts, Rect, ExtraDetailsPanel.Write, detailsPanelTemplate);
        if (texts.Count == 0)
        {
            Placed?.Invoke(null);
            return;
        }

        // The notes are measured now, so that where they go can be chosen before they are first drawn.
        LayoutQueue.RebuildNow(SceneObject);
        if (!(roomBeside?.Invoke(Span()) is { } shift && Fits(canvas, shift)))
        {
            Pin(Anchor.Top, Anchor.Bottom, 0, Gap);
            if (!Fits(canvas, Vector2.Zero))
            {
                Pin(Anchor.Top, Anchor.Top, 0, -pictureTop);
            }
        }

        Placed?.Invoke(Span());
    }

    private void PlaceBeside(float offset) => Pin(Anchor.Bottom, Anchor.Bottom, offset, FootRise);

    private void Pin(Anchor onCard, Anchor ofNotes, float x, float y)
    {
        Rect.AnchorMin = Rect.AnchorMax = onCard.Fraction();
        Rect.Pivot = ofNotes.Fraction();
        Rect.AnchoredPosition = new Vector2(x, y);
    }

    private Rect Span()
    {
        var (card, notes) = (SceneObject.Parent!.Rect.WorldBounds, Rect.WorldBounds);
        return Engine.Maths.Rect.FromCorners(Vector2.Min(card.Min, notes.Min), Vector2.Max(card.Max, notes.Max));
    }

    /// <summary>
    /// Whether the notes, once moved by a world offset, stand inside the screen and clear of what must stay in sight;
    /// notes that would stand past a side of the screen are moved in first.
    /// </summary>
    private bool Fits(Canvas canvas, Vector2 shift)
    {
        var bounds = Rect.WorldBounds;
        var (a, b) = (canvas.WorldToScreen(bounds.Min + shift), canvas.WorldToScreen(bounds.Max + shift));
        var screen = Engine.Maths.Rect.FromCorners(a, b);
        var over = Math.Max(0, screen.Max.X - Host.Screen.Width) - Math.Max(0, -screen.Min.X);
        if (over != 0 && shift == Vector2.Zero && screen.Width <= Host.Screen.Width)
        {
            Rect.AnchoredPosition -= new Vector2(over * Rect.Width * Transform.LocalScale.X / screen.Width, 0);
            screen = screen with { Min = screen.Min - new Vector2(over, 0) };
        }

        var inside = screen.Min.X >= 0 && screen.Min.Y >= 0
            && screen.Max.X <= Host.Screen.Width && screen.Max.Y <= Host.Screen.Height;
        return inside && (isClear?.Invoke(screen) ?? true);
    }
}
