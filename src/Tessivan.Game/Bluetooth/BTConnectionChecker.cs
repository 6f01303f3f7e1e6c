using Tessivan.Engine.Hosting;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Timing;
using Tessivan.Game.Foundation.Events;
using Tessivan.Game.Foundation.Utilities;
using Tessivan.Game.Foundation.Variables;

namespace Tessivan.Game.Bluetooth;

/// <summary>
/// The watchdog, which outlives scenes, gives up on a bike that has fallen silent, and ends an attempt to connect
/// that takes too long.
/// </summary>
public sealed class BTConnectionChecker : Component
{
    private const float CheckSeconds = 5;
    private const float SilenceSeconds = 10;

    private static readonly GameLocal<BTConnectionChecker?> Live = new();

    public required BTConnectionDetailsSO btConnectionDetails;
    public required BikeValueSO bikeValues;
    public required GameEventSO notificationEvent;
    public required LocalizedString lostConnectionNotification;

    private Routine? _connectionCheckerRoutine;
    private Routine? _attemptRoutine;
    private DeviceObject? _watchedDevice;

    public static BTConnectionChecker? Instance => Live.Value;

    protected override void OnCreate() => Live.Claim(this);

    protected override void OnEnable()
    {
        btConnectionDetails.OnDeviceConnected += StartWatching;
        btConnectionDetails.OnConnecting += WatchAttempt;
    }

    protected override void OnDisable()
    {
        btConnectionDetails.OnDeviceConnected -= StartWatching;
        btConnectionDetails.OnConnecting -= WatchAttempt;
        _connectionCheckerRoutine?.Stop();
        _attemptRoutine?.Stop();
        if (Instance == this)
        {
            btConnectionDetails.Disconnect();
        }
    }

    private void StartWatching()
    {
        // A bike that reconnects by itself keeps its watch, or one that drops faster than the checks would never be
        // checked, and would keep its last multiplier without a reading.
        if (_connectionCheckerRoutine is { IsRunning: true } && ReferenceEquals(_watchedDevice, btConnectionDetails.device))
        {
            return;
        }

        _connectionCheckerRoutine?.Stop();
        _watchedDevice = btConnectionDetails.device;
        _connectionCheckerRoutine = StartRoutine(Watch(_watchedDevice, Host.Time.UnscaledElapsed));
    }

    private void WatchAttempt()
    {
        if (_attemptRoutine is not { IsRunning: true })
        {
            _attemptRoutine = StartRoutine(TimeOutAttempt());
        }
    }

    /// <summary>Waits in real time, for a menu may hold the game still while the player connects.</summary>
    private IEnumerator<Wait> TimeOutAttempt()
    {
        var hub = btConnectionDetails;
        yield return Wait.Until(() => hub.IsAttemptOverdue || hub.WantedDevice is null || hub.IsConnected);
        hub.GiveUpOverdueAttempt();
    }

    private IEnumerator<Wait> Watch(DeviceObject device, float connectedAt)
    {
        do
        {
            yield return Helpers.GetWait(CheckSeconds);

            // A bike that the player let go of is not lost. Finding it again makes another object.
            if (!ReferenceEquals(btConnectionDetails.WantedDevice, device))
            {
                yield break;
            }
        }
        while (Host.Time.UnscaledElapsed - Math.Max(connectedAt, bikeValues.LastReceivedAt) <= SilenceSeconds);

        btConnectionDetails.LostConnectionPermanently();
        NotificationEvent.Raise(notificationEvent, lostConnectionNotification.Get());
    }
}
