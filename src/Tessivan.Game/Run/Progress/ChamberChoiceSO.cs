using Tessivan.Game.Foundation.Saving;

namespace Tessivan.Game.Run.Progress;

/// <summary>The choice of the chamber in play, kept from its set-up until the return to the map.</summary>
public sealed class ChamberChoiceSO : SaveableSO
{
    private readonly SaveableValue<ChamberChoiceDetails> _savedChamberChoiceDetails = new(default);
    private ChamberChoiceDetails _chamberChoiceDetails;

    public ChamberChoiceDetails chamberChoiceDetails
    {
        get => _chamberChoiceDetails = _savedChamberChoiceDetails.Load(_chamberChoiceDetails, Key, default);
        set
        {
            // Without knowing what the store holds, a save could not tell that a shop has replaced a fight.
            _savedChamberChoiceDetails.Load(value, Key, default);
            _chamberChoiceDetails = value;
        }
    }

    private string Key => Name + "_chamberChoiceDetails";

    public override bool Save(string path = "", bool forceSave = false) =>
        _savedChamberChoiceDetails.Save(chamberChoiceDetails, Key, forceSave);

    public override void Load(string path = "")
    {
    }

    public override void RemoveSave(string path = "")
    {
        _chamberChoiceDetails = default;
        _savedChamberChoiceDetails.RemoveSave(Key, default);
    }

    public override void ResetIsTouched()
    {
        _chamberChoiceDetails = default;
        _savedChamberChoiceDetails.ResetIsTouched(default);
    }
}
