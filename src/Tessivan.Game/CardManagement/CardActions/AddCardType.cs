namespace Tessivan.Game.CardManagement.CardActions;

/// <summary>Which card the add-card effect copies.</summary>
public enum AddCardType
{
    DuplicateSelf,
    CopyPicked,
    SpecificCard,
}
