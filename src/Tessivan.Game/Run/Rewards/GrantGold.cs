using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Run.Rewards;

/// <summary>Pays the battle's gold, once, into the purse and the lifetime score.</summary>
public sealed class GrantGold : CustomButton
{
    public required IntSO totalGoldReward;
    public required IntSO playerPurse;
    public required IntSO playerLifetimeScore;

    private bool _isGranted;

    public override void OnClick()
    {
        if (!_isGranted)
        {
            _isGranted = true;
            playerPurse.Value += totalGoldReward.Value;
            playerLifetimeScore.Value += totalGoldReward.Value;
        }
    }
}
