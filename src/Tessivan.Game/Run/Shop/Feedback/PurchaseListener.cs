using Tessivan.Engine.Animation;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Audio;
using Tessivan.Game.Run.Analytics;

namespace Tessivan.Game.Run.Shop.Feedback;

/// <summary>Reacts, while enabled, to each sale of one thing.</summary>
public abstract class PurchaseListener : Component
{
    private IPurchasable Purchasable => field ??= Seller.Get<IPurchasable>();

    protected abstract SceneObject Seller { get; }

    protected abstract void OnPurchase(int purseChange);

    protected override void OnEnable() => Purchasable.OnPurchaseSuccess += OnPurchase;

    protected override void OnDisable() => Purchasable.OnPurchaseSuccess -= OnPurchase;
}

/// <summary>Notes each sale of its object for the shop's analytics event.</summary>
public sealed class PurchaseAnalytics : PurchaseListener
{
    public required string purchaseName;
    public required AnalyticsSO purchases;

    protected override SceneObject Seller => SceneObject;

    protected override void OnPurchase(int purseChange) => purchases.Append("purchases", purchaseName + ",");
}

/// <summary>Plays a sound at each sale.</summary>
public sealed class PurchaseSFX : PurchaseListener
{
    public required SceneObject purchasableObject;
    public required AudioEventSO purchaseSound;

    protected override SceneObject Seller => purchasableObject;

    protected override void OnPurchase(int purseChange) => purchaseSound.Play();
}

/// <summary>Plays its object's feedback at each sale.</summary>
public sealed class PurchaseVFX : PurchaseListener
{
    public required SceneObject purchasableObject;

    protected override SceneObject Seller => purchasableObject;

    protected override void OnPurchase(int purseChange) => Get<FeedbackPlayer>().Play();
}
