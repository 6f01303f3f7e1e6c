using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Adds gold to the purse, or takes what there is of it.</summary>
public sealed class BaseCardActionEarnGold : BaseCardAction
{
    public required IntSO playerPurse;

    public override void Launch(LaunchDetails launch, LaunchParams numbers) =>
        Cast(launch, () => playerPurse.Value = Math.Max(0, playerPurse.Value + numbers.value));
}
