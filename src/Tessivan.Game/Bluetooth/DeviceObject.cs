namespace Tessivan.Game.Bluetooth;

/// <summary>A Bluetooth device. An empty address means that there is none.</summary>
public sealed record DeviceObject(string Address = "", string Name = "");
