using Tessivan.Engine.UI.Graphics;
using Tessivan.Game.Foundation.Buttons;
using Tessivan.Game.Foundation.Variables;
using Tessivan.Game.Run.SceneMovement;

namespace Tessivan.Game.Run.PowerUps;

/// <summary>One offered power-up, which a click takes.</summary>
public sealed class PowerUpManager : CustomButton
{
    public required Label powerUpName;
    public required Image powerUpImage;
    public required PowerUpListSO powerUpListSO;
    public required IntSO enemyLevel;

    private PowerUpSO? _powerUp;

    public void SetUp(PowerUpSO powerUp)
    {
        _powerUp = powerUp;
        powerUpName.Text = powerUp.GetName(enemyLevel.Value);
        powerUpImage.Sprite = powerUp.sprite;
    }

    public override void OnClick()
    {
        // Taking one leaves for the map, and the offer stays on the screen while the loading screen fades in.
        if (_powerUp is not null && !LevelLoader.IsLeaving)
        {
            _powerUp.Apply(enemyLevel.Value);
            powerUpListSO.Add(_powerUp);
        }
    }
}
