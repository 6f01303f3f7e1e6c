using Tessivan.Game.BattleView.BattleUI.FloatingTexts;

namespace Tessivan.Game.Run.Shop.Feedback;

/// <summary>Pops up what was paid for the item that it sits on or under.</summary>
public sealed class FloatingTextPurchaseItem : FloatingTextManagerScreenSpace
{
    private IPurchasable Purchasable => field ??=
        FindInParents<IPurchasable>() ?? throw new InvalidOperationException($"{SceneObject} is on nothing for sale.");

    protected override void OnEnable() => Purchasable.OnPurchaseSuccess += LaunchText;

    protected override void OnDisable() => Purchasable.OnPurchaseSuccess -= LaunchText;
}
