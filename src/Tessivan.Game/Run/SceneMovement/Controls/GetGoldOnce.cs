using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.SceneMovement.Controls;

/// <summary>Grants gold on the first click only.</summary>
public sealed class GetGoldOnce : CustomButton
{
    public required BoolSO shouldGrant;
    public required IntSO playerPurse;
    public required IntSO grantAmount;

    /// <summary>The gold won over all runs, which this gold is part of like any other the run wins.</summary>
    public required IntSO playerLifetimeScore;

    public override void OnClick()
    {
        if (shouldGrant.Value)
        {
            playerPurse.Value += grantAmount.Value;
            playerLifetimeScore.Value += grantAmount.Value;
            shouldGrant.Value = false;
        }
    }
}
