using Tessivan.Engine.Maths;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Shop.Feedback;

/// <summary>Marks a price, or the button that pays it, while the purse cannot pay, so the player sees it before pressing.</summary>
/// <remarks>
/// It reads the price from the tag's own text, because shop items, deck edits and shelf cards each keep their price
/// in a different place. The good can still be pressed, and then says why it is refused.
/// </remarks>
public sealed class OutOfReachMark : Component, IUpdatable
{
    public required IntSO purse;
    public required Label priceText;

    /// <summary>A sign in shape, shown while the price is out of reach.</summary>
    public required SceneObject mark;

    /// <summary>What dims while the price is out of reach: the number itself, unless other parts are named.</summary>
    public IReadOnlyList<Graphic>? parts;

    /// <summary>What the lit colours are multiplied by while the price is out of reach.</summary>
    public Color dimmed = new(0.62f, 0.62f, 0.66f);

    private (Graphic Part, Color Lit)[] _lit = [];

    public bool IsOutOfReach { get; private set; }

    protected override void OnCreate() => _lit = [.. (parts ?? [priceText]).Select(part => (part, part.Color))];

    public void Update()
    {
        var isOutOfReach = int.TryParse(priceText.Text, out var price) && price > purse.Value;
        if (isOutOfReach == IsOutOfReach && mark.IsActive == isOutOfReach)
        {
            return;
        }

        IsOutOfReach = isOutOfReach;
        mark.SetActive(isOutOfReach);

        // The colour, not the tint: the control's look owns the tint for hover and press, and would undo the dimming.
        foreach (var (part, lit) in _lit)
        {
            part.Color = isOutOfReach ? lit * dimmed : lit;
        }
    }
}
