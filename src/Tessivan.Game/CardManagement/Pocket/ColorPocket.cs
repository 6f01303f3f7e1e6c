/*
 * Shows one of two colours on the pocket's image, following the pile's change event while enabled.
 */
using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.CardManagement.Piles;

namespace Tessivan.Game.CardManagement.Pocket;

/// <summary>Colours the pocket's picture by whether it holds a card.</summary>
public sealed class ColorPocket : Component
{
    public required CardPileSO pocketPile;
    public required Image pocketImage;
    public required Color emptyColor;
    public required Color fullColor;

    public void SetColor() => pocketImage.Color = pocketPile.HasCards ? fullColor : emptyColor;

    protected override void OnEnable()
    {
        pocketPile.OnPileChange += SetColor;
        // The event reports only later changes, so the colour for the present pile is set here.
        SetColor();
    }

    protected override void OnDisable() => pocketPile.OnPileChange -= SetColor;
}
