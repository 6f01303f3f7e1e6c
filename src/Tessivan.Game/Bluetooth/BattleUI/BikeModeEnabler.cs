using Tessivan.Engine.Scenes;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth.BattleUI;

/// <summary>Searches for a bike when bike mode is switched on, and lets go of it when it is switched off.</summary>
public sealed class BikeModeEnabler : Component
{
    public required BoolSO bikeModeEnabled;
    public required SceneObject searchForBikeScreen;
    public required BTConnectionDetailsSO btConnectionDetails;

    protected override void OnEnable() => bikeModeEnabled.OnChange += OnBikeModeChanged;

    protected override void OnDisable() => bikeModeEnabled.OnChange -= OnBikeModeChanged;

    private void OnBikeModeChanged()
    {
        if (bikeModeEnabled.Value)
        {
            searchForBikeScreen.SetActive(true);
            btConnectionDetails.StartScan();
        }
        else
        {
            btConnectionDetails.Disconnect();
        }
    }
}
