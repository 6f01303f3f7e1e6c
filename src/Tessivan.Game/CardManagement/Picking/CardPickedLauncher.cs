/*
 * While enabled, listens to the card brain on its own object. A release that passes the guard is
 * counted and handed to the scene's pick handler, which runs the requested action.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Scenes;
using Tessivan.Game.Battle.Targets;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Collections;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.Picking;

/// <summary>Turns the release of a view's card into a pick while picks are owed.</summary>
public sealed class CardPickedLauncher : Component
{
    public required IntSO cardsToPick;
    public required IntSO totalCardsSelected;

    private ICardBrain _cardBrain = null!;
    private IPickCardHandler? _pickCardHandler;

    public void LaunchCardPicked(Itargetable? target, Ref<bool> isUsed)
    {
        // The shared flag lets one listener claim a release, so a card already used elsewhere is
        // not picked as well.
        if (cardsToPick.Value < 1 || isUsed.Value || FindInParents<ICardData>()?.Card is not { } card)
        {
            return;
        }

        // Claimed and counted before the handler runs, because the pick's action can change the
        // hand and the picks owed.
        isUsed.Value = true;
        totalCardsSelected.Value++;
        _pickCardHandler?.LaunchOnPickCard(card);
    }

    protected override void OnCreate()
    {
        _cardBrain = Get<ICardBrain>();
        _pickCardHandler = Host.Scenes.Find<PickCardHandler>();
    }

    protected override void OnEnable() => _cardBrain.OnCardLaunched += LaunchCardPicked;

    protected override void OnDisable() => _cardBrain.OnCardLaunched -= LaunchCardPicked;
}
