using Tessivan.Game.CardManagement;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.Shop.Choosing;

namespace Tessivan.Game.Run.Shop.Services;

/// <summary>The action button of the confirm panel. It acts once each time it is shown.</summary>
public abstract class CardConfirmButton : CardButton
{
    public required GameEventSO enableControls;
    public required GameEventSO disableControls;
    public required BoolSO isCardConfirmedEnabled;

    private bool _isUsed;

    public sealed override void OnClick()
    {
        if (!_isUsed)
        {
            _isUsed = true;
            disableControls.Raise();
            Confirm(ShownCard);
        }
    }

    public void CloseConfirmPanel()
    {
        enableControls.Raise();
        isCardConfirmedEnabled.Value = false;
    }

    /// <summary>Does the service, and ends with <see cref="CloseConfirmPanel"/>.</summary>
    protected abstract void Confirm(ICard card);

    protected override void OnEnable()
    {
        base.OnEnable();
        _isUsed = false;
    }
}
