using System.Numerics;
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Input.Actions;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.UI.Controls;
using Tessivan.Engine.UI.Events;
using Tessivan.Game.Battle.GameStates;
using Tessivan.Game.CardManagement.Views;
using Tessivan.Game.Foundation.Menus;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.BattleView.CardMovement;

/// <summary>
/// The hand as one stop among the screen's controls. While keys or a pad are on it they choose and play cards, and a
/// card is always raised; while they are on another control, the same keys leave the cards alone.
/// </summary>
public sealed class HandFocus : Selectable, INavigate, IUpdatable
{
    public required HandDisplay hand;
    public required HandDisplay pocket;
    public required PlayerActionInput input;
    public required BoolSO pocketVisible;
    public required BoolSO controlsEnabled;
    public required BoolSOHolder openMenu;
    public required IntSO cardsToPick;
    public required StringSO currentState;

    /// <summary>The control above the open pocket's cards.</summary>
    public required Selectable abovePocket;

    /// <summary>Shows or hides the mark of the card that the confirm key would play.</summary>
    public required Action<SceneObject, bool> markCard;

    private ControlAction[] _cardActions = [];
    private ICardObject? _marked;
    private int _index;
    private bool _usesKeys;
    private bool _isDue;

    private bool IsTargeting => currentState.Value == StateNames.Targeting;

    private bool IsFree => controlsEnabled.Value && !openMenu.HasData;

    /// <summary>Left and right walk the cards, and past the first or the last card lead on to the piles beside.</summary>
    public bool TryNavigate(Vector2 direction) => IsTargeting || (direction.X != 0 && !IsAtEnd(direction.X));

    void IUpdatable.Update()
    {
        _usesKeys = !Host.Input.PointerPress.WasPressed && (_usesKeys || Host.Events.Selected is not null);
        Mark(!_usesKeys && !IsTargeting ? LeaveHand() : pocketVisible.Value ? FollowPocket() : FollowHand());
        var hasKeys = IsFree && !pocketVisible.Value && (IsSelected || Host.Events.Selected is null);
        foreach (var action in _cardActions)
        {
            Switch(action, hasKeys);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _cardActions = [input.actions["Move"], input.actions["Submit"], input.actions["Draw"]];
        input.actions["Primary Action"].Performed += Confirm;
        currentState.OnChange += CallBack;
        cardsToPick.OnChange += CallBack;
    }

    // No card is chosen until the player can see which.
    protected override void OnStart() => hand.cardDrawer.SetSelectedCardIndex(-1);

    protected override void OnDisable()
    {
        base.OnDisable();
        input.actions["Primary Action"].Performed -= Confirm;
        currentState.OnChange -= CallBack;
        cardsToPick.OnChange -= CallBack;
    }

    // The press that brings the keys to the hand must not also move the choice along once they are there.
    private static void Switch(ControlAction action, bool isOn)
    {
        if (isOn && !action.Enabled)
        {
            action.Enable(checksInitialState: false);
        }
        else if (!isOn && action.Enabled)
        {
            action.Disable();
        }
    }

    // The card chosen until this frame, since the same press has already moved the choice along when it arrives here.
    private bool IsAtEnd(float towards)
    {
        var (last, chosen) = (hand.Cards.Count - 1, hand.cardDrawer.SelectedIndex);
        return last < 0 || (towards < 0 ? _index <= 0 && chosen <= 0 : _index >= last && chosen >= last);
    }

    private static int IndexOfSelected(HandDisplay display)
    {
        for (var i = 0; i < display.Cards.Count; i++)
        {
            if (display.Cards[i].SceneObject == Host.Events.Selected)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A new turn or a new pick brings the keys back to the cards.</summary>
    private void CallBack() => _isDue = true;

    private void Confirm(ActionContext context)
    {
        if (IsFree && pocketVisible.Value)
        {
            _marked?.card?.Launch(null);
        }

        if (Host.Events.Selected is null)
        {
            _usesKeys = _isDue = true;
        }
    }

    private ICardObject? FollowHand()
    {
        if (IndexOfSelected(hand) is >= 0 and var reached)
        {
            hand.cardDrawer.SetSelectedCardIndex(reached);
            Select();
        }

        if (_isDue && IsFree && currentState.Value == StateNames.PlayerTurn && Reach.IsExposed(SceneObject))
        {
            Select();
        }

        _isDue = false;
        if (IsTargeting)
        {
            return hand.handCardUsher.Selected;
        }

        if (!IsSelected || hand.Cards.Count == 0)
        {
            return LeaveHand();
        }

        var chosen = hand.cardDrawer.SelectedIndex;
        _index = Math.Min(chosen < 0 ? _index : chosen, hand.Cards.Count - 1);
        return Raise(hand, _index);
    }

    private ICardObject? FollowPocket()
    {
        var index = IndexOfSelected(pocket);
        var isAdrift = _isDue || Host.Events.Selected is null || IndexOfSelected(hand) >= 0;
        if (index < 0 && isAdrift && IsFree && pocket.Cards is [{ IsVisible: true } first, ..])
        {
            Host.Events.Select(first.SceneObject);
            (index, _isDue) = (0, false);
        }

        if (index < 0)
        {
            return null;
        }

        var button = pocket.Cards[index].GetButton()!;
        button.Navigation = button.Navigation with { Up = abovePocket };
        return Raise(pocket, index);
    }

    private ICardObject? LeaveHand()
    {
        if (hand.cardDrawer.SelectedIndex >= 0)
        {
            hand.cardDrawer.SetSelectedCardIndex(-1);
        }

        return null;
    }

    private static ICardObject? Raise(HandDisplay display, int index)
    {
        var view = display.Cards[index];
        if (display.handCardUsher.Selected != view || display.cardDrawer.SelectedIndex != index)
        {
            display.cardDrawer.SetSelectedCardIndex(index);
        }

        return view.IsVisible ? view : null;
    }

    private void Mark(ICardObject? view)
    {
        if (view == _marked)
        {
            return;
        }

        if (_marked is not null)
        {
            markCard(_marked.SceneObject, false);
            _marked.SceneObject.Get<ICardBrain>().HideExtraDetails();
        }

        _marked = view;
        if (view is not null)
        {
            markCard(view.SceneObject, true);
            view.SceneObject.Get<ICardBrain>().RequestExtraDetails(immediate: false);
        }
    }
}
