/*
 * Connects a link, reports its characteristics and holds it until it drops or End is called, in a
 * background task that the constructor starts. A session that is given a previous one first waits
 * for that one's Ended task and pause, so links made one after another do not overlap. Callbacks
 * go through the host and are dropped once the session was told to end, except the disconnected
 * one, which is posted either way.
 */
using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;

namespace Tessivan.Desktop.Bluetooth;

/// <summary>The life of one link, from waiting for its turn to its end. Failures are logged, not thrown.</summary>
internal sealed class LinkSession
{
    /// <summary>The least time between the starts of two attempts, so that reconnecting at once cannot spin.</summary>
    private static readonly TimeSpan AttemptInterval = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan UnsubscribeTimeout = TimeSpan.FromSeconds(2);

    private readonly GameHost _host = GameHost.Current;
    private readonly CancellationTokenSource _end = new();
    private readonly IRadioLink _link;
    /// <summary>
    /// Stays completed if the session ends before its attempt, so the next session then has nothing
    /// to wait for.
    /// </summary>
    private Task _pause = Task.CompletedTask;

    public LinkSession(IRadioLink link, LinkSession? previous, Action connected,
        Action<BluetoothCharacteristic> characteristicFound, Action disconnected)
    {
        _link = link;
        Ended = Task.Run(async () =>
        {
            if (previous is not null)
            {
                await previous.Ended;
                // Read after Ended, when HoldAsync can no longer replace it. An attempt that
                // failed after 0.2 seconds leaves about 0.8 to wait here.
                await previous._pause;
            }

            await TryAsync("The link failed", () => HoldAsync(connected, characteristicFound));
            // Runs after a failed or cancelled connection too, since the link may hold part of
            // one.
            await TryAsync("Could not disconnect", () => link.DisposeAsync().AsTask());
            _host.Post(disconnected);
        });
    }

    public Task Ended { get; }

    public void End() => _ = _end.CancelAsync();

    public void Subscribe(BluetoothCharacteristic characteristic, Action<byte[]> received) => _ = TryAsync(
        $"Could not subscribe to {characteristic.Id}",
        () => _link.SubscribeAsync(characteristic, bytes => PostUnlessEnded(() => received(bytes)), _end.Token));

    public Task UnsubscribeAsync(BluetoothCharacteristic characteristic) => TryAsync(
        $"Could not unsubscribe from {characteristic.Id}",
        () => _link.UnsubscribeAsync(characteristic, _end.Token).WaitAsync(UnsubscribeTimeout));

    private async Task HoldAsync(Action connected, Action<BluetoothCharacteristic> characteristicFound)
    {
        // A session ended while it waited its turn stops here, without touching the device or
        // starting a pause.
        _end.Token.ThrowIfCancellationRequested();
        _pause = Task.Delay(AttemptInterval);
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_end.Token);
        timeout.CancelAfter(ConnectTimeout);
        var characteristics = await _link.ConnectAsync(timeout.Token);
        PostUnlessEnded(connected);
        foreach (var characteristic in characteristics)
        {
            PostUnlessEnded(() => characteristicFound(characteristic));
        }

        await _link.Lost.WaitAsync(_end.Token);
    }

    private void PostUnlessEnded(Action callback) => _host.Post(() =>
    {
        // Checked when the host runs the callback, not when it is posted, so that those already
        // queued at End are dropped too.
        if (!_end.IsCancellationRequested)
        {
            callback();
        }
    });

    /// <summary>
    /// Task.Run also catches what the work throws before its first await, and the returned task
    /// does not fault.
    /// </summary>
    private Task TryAsync(string failure, Func<Task> work) => Task.Run(async () =>
    {
        try
        {
            await work();
        }
        catch (Exception error)
        {
            PostUnlessEnded(() => Log.Warning($"Bluetooth: {failure}: {error.Message}"));
        }
    });
}
