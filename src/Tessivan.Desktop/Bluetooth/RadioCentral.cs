using Tessivan.Engine.Hosting;
using Tessivan.Engine.Platform;
using Tessivan.Game.Foundation.Utilities;

namespace Tessivan.Desktop.Bluetooth;

/// <summary>Works a radio in the background, and brings what happens to the main loop.</summary>
internal sealed class RadioCentral(IRadio radio) : IBluetoothCentral, IDisposable
{
    private static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan QuitTimeout = TimeSpan.FromSeconds(3);

    private Action<BluetoothError>? _failed;
    private CancellationTokenSource? _scan;
    private Task _scanning = Task.CompletedTask;
    private LinkSession? _link;

    /// <summary>The central of this system, or null if the game has none for it.</summary>
    public static RadioCentral? ForThisSystem() =>
#if WINDOWS
        new(new WinRT.WinRTRadio());
#else
        OperatingSystem.IsLinux() ? new(new BlueZ.BlueZRadio()) : null;
#endif

    public void Initialize(Action ready, Action<BluetoothError> failed)
    {
        _failed = failed;
        var host = GameHost.Current;
        RunInTurn(async () =>
        {
            using var timeout = new CancellationTokenSource(OpenTimeout);
            await radio.OpenAsync(timeout.Token);
            host.Post(ready);
        }, CancellationToken.None);
    }

    public void Scan(IReadOnlyList<string> services, Action<string, string> found)
    {
        var host = GameHost.Current;
        var scan = new CancellationTokenSource();
        Guid[] filter = [.. services.Select(service => Guid.Parse(Helpers.FullUUID(service)))];
        HashSet<string> reported = [];
        RunInTurn(() => radio.ScanAsync(filter, Report, scan.Token), scan.Token);
        _scan = scan;

        void Report(string address, string name) => host.Post(() =>
        {
            if (!scan.IsCancellationRequested && reported.Add(address))
            {
                found(address, name);
            }
        });
    }

    public void StopScan()
    {
        _ = _scan?.CancelAsync();
        _scan = null;
    }

    public void Connect(
        string address, Action connected, Action<BluetoothCharacteristic> characteristicFound, Action disconnected)
    {
        _link?.End();
        _link = new LinkSession(radio.CreateLink(address), _link, connected, characteristicFound, disconnected);
    }

    public void Subscribe(BluetoothCharacteristic characteristic, Action<byte[]> received) =>
        _link?.Subscribe(characteristic, received);

    public void Unsubscribe(BluetoothCharacteristic characteristic, Action done) =>
        PostAfter(_link?.UnsubscribeAsync(characteristic), done);

    public void Disconnect(Action done)
    {
        _link?.End();
        PostAfter(_link?.Ended, done);
    }

    /// <summary>Waits a moment for the link to end, which the system would otherwise keep up after the game.</summary>
    public void Dispose()
    {
        StopScan();
        _link?.End();
        Task.WhenAll(_scanning, _link?.Ended ?? Task.CompletedTask).Wait(QuitTimeout);
        radio.Dispose();
    }

    private static void PostAfter(Task? work, Action done)
    {
        var host = GameHost.Current;
        (work ?? Task.CompletedTask).ContinueWith(_ => host.Post(done), TaskScheduler.Default);
    }

    /// <summary>Stops the running scan, and starts the work once the radio is done with it.</summary>
    private void RunInTurn(Func<Task> work, CancellationToken cancel)
    {
        StopScan();
        var (host, previous, failed) = (GameHost.Current, _scanning, _failed);
        _scanning = Task.Run(async () =>
        {
            try
            {
                await previous;
                await work();
            }
            catch (Exception error)
            {
                if (!cancel.IsCancellationRequested)
                {
                    var problem = (error as BluetoothException)?.Problem ?? BluetoothProblem.Failed;
                    host.Post(() => failed?.Invoke(new BluetoothError(problem, error.Message)));
                }
            }
        }, CancellationToken.None);
    }
}
