using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.CardManagement.CardActions.Spells;

/// <summary>Raises a variable up to a limit; at the limit the card goes inert instead.</summary>
public class BaseCardActionIncreaseIntSo : BaseCardAction
{
    public required IntSO intSO;
    public int maxValue = 100;

    public override void Launch(LaunchDetails launch, LaunchParams numbers) => Cast(launch, () =>
    {
        if (intSO.Value >= maxValue)
        {
            launch.card?.IsInert = true;
        }
        else
        {
            intSO.Value = Math.Clamp(intSO.Value + numbers.value, 0, maxValue);
        }
    });
}

/// <summary>Makes the next card play more times. A type of its own, because the shop prices it apart.</summary>
public sealed class BaseCardActionGainEcho : BaseCardActionIncreaseIntSo;
