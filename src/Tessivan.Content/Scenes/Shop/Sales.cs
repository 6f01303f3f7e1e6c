/*
 * Attaches the recording and the sound of a sale to a button that sells, and supplies a separate
 * watcher for the purse's own sounds.
 */
using Tessivan.Content.Achievements;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Run.Shop.Feedback;

namespace Tessivan.Content.Scenes.Shop;

/// <summary>What follows every sale.</summary>
internal static class Sales
{
    /// <summary>Sounds and records the sales of a button that sells something.</summary>
    public static SceneObject Selling(this SceneObject button, string purchaseName, AudioEventSO sound) => button.With(
        new PurchaseAnalytics { purchaseName = purchaseName, purchases = Assets.Flow.Choices },
        Tracking.Spending(button),
        new PurchaseSFX { purchasableObject = button, purchaseSound = sound });

    /// <summary>
    /// Watches the gold and not a button, so a gain sounds as well as a payment. Each scene
    /// attaches its own watcher.
    /// </summary>
    public static IntSOSFX PurseSounds() => new()
    {
        variableToWatch = Assets.Run.Gold,
        increaseSound = Assets.Sounds.Gold,
        decreaseSound = Assets.Sounds.GoldSpent,
    };
}
