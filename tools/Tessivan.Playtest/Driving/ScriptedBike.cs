using Tessivan.Content.Scenes.Battle;
using Tessivan.Engine.Platform;
using Tessivan.Game.Battle.Entities;

namespace Tessivan.Playtest.Driving;

/// <summary>Puts bikes in range of a headless game, and pedals the one that it connects to.</summary>
public static class ScriptedBike
{
    public const string Readings = "2AD2";

    public static ScriptedDevice Named(string name) => new(name, name, new BluetoothCharacteristic("1826", Readings));

    /// <summary>Opens a battle without a view, and returns the health of the one monster in it.</summary>
    public static Health FaceMonster(this GameDriver game)
    {
        BattleStaging.Arrange("Sporeling");
        var rules = new BattleRules();
        game.Open(() => rules.Around());
        return rules.Monsters.Single(monster => monster.IsActive).Get<Health>();
    }

    /// <summary>Sends the power twice a second.</summary>
    public static void Pedal(this GameDriver game, short watts, float seconds)
    {
        for (var sent = 0; sent < seconds * 2; sent++)
        {
            game.Bluetooth.Notify(Readings, 0x41, 0x00, (byte)watts, (byte)(watts >> 8));
            game.RunFor(0.5f);
        }
    }
}
