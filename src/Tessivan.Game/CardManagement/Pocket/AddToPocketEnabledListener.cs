/*
 * Keeps enableAddToPocket in step with the pocket by working it out again at each change of the
 * pile or of pocketVisible.
 */
using Tessivan.Engine.Scenes;
using Tessivan.Game.CardManagement.Piles;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Pocket;

/// <summary>Offers adding to the pocket while it is open and has room.</summary>
public sealed class AddToPocketEnabledListener : Component
{
    public required BoolSO enableAddToPocket;
    public required BoolSO pocketVisible;
    public required CardPileSO pocketPile;

    /// <summary>
    /// Both must hold: a full pocket gives false even while it is open.
    /// </summary>
    public void TryEnable() => enableAddToPocket.Value = pocketPile.HasSpace && pocketVisible.Value;

    protected override void OnEnable()
    {
        pocketPile.OnPileChange += TryEnable;
        pocketVisible.OnChange += TryEnable;
    }

    protected override void OnDisable()
    {
        pocketPile.OnPileChange -= TryEnable;
        pocketVisible.OnChange -= TryEnable;
        // Nothing updates the flag once the handlers are gone, so it is left at false.
        enableAddToPocket.SetValueSilently(false);
    }
}
