using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Pays the battle's gold, once, into the purse and, unless it is counted there already, the lifetime score.</summary>
public sealed class GrantGold : CustomButton
{
    public required IntSO totalGoldReward;
    public required IntSO playerPurse;

    /// <summary>None where the score has the gold already, as at a run's end.</summary>
    public required IntSO? playerLifetimeScore;

    private bool _isGranted;

    public override void OnClick()
    {
        if (!_isGranted)
        {
            _isGranted = true;
            playerPurse.Value += totalGoldReward.Value;
            playerLifetimeScore?.Value += totalGoldReward.Value;
        }
    }
}
