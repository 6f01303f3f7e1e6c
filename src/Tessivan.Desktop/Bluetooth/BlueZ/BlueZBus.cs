/*
 * Wraps the D-Bus connection to the Bluetooth daemon. After ConnectAsync, callers list the
 * daemon's objects, call methods on them by path and interface, and watch single properties.
 * ListAsync flattens the daemon's nested reply into BlueZObject records, which are snapshots: a
 * later change shows only in a new list or through a watch. Cancelling stops the waiting, not a
 * request that has already been sent.
 */
using Tmds.DBus.Protocol;
using Properties = System.Collections.Generic.Dictionary<string, Tmds.DBus.Protocol.VariantValue>;

namespace Tessivan.Desktop.Bluetooth.BlueZ;

/// <summary>One interface of one of the daemon's objects, as it was when they were listed.</summary>
internal sealed record BlueZObject(string Path, string Interface, Properties Properties)
{
    /// <summary>
    /// A property that the daemon left out counts as false, just as Text gives an empty string for
    /// it.
    /// </summary>
    public bool Is(string flag) => Properties.TryGetValue(flag, out var value) && value.GetBool();

    public string Text(string name) => Properties.TryGetValue(name, out var value) ? value.GetString() : "";

    /// <summary>
    /// The added slash keeps siblings apart: "/org/bluez/hci1/dev" is below "/org/bluez/hci1", but
    /// "/org/bluez/hci10" is not. A path is not below itself.
    /// </summary>
    public bool IsBelow(string path) => Path.StartsWith(path + "/", StringComparison.Ordinal);
}

/// <summary>The few D-Bus messages that the game exchanges with the BlueZ daemon.</summary>
internal sealed class BlueZBus(string address) : IDisposable
{
    public const string Adapter = "org.bluez.Adapter1";
    public const string Device = "org.bluez.Device1";
    public const string Service = "org.bluez.GattService1";
    public const string Characteristic = "org.bluez.GattCharacteristic1";

    private const string Daemon = "org.bluez";

    /// <summary>How long tidying up waits for the daemon.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly DBusConnection _connection = new(address);
    /// <summary>
    /// Starts out completed so that IsOpen is false until ConnectAsync has succeeded, and it
    /// completes again when the connection ends.
    /// </summary>
    private Task _closed = Task.CompletedTask;

    public bool IsOpen => !_closed.IsCompleted;

    public async Task ConnectAsync(CancellationToken cancel)
    {
        await _connection.ConnectAsync().AsTask().WaitAsync(cancel);
        _closed = _connection.DisconnectedAsync();
    }

    public Task CallAsync(
        string path, string @interface, string method, CancellationToken cancel, Properties? options = null) =>
        _connection.CallMethodAsync(Request(path, @interface, method, options)).WaitAsync(cancel);

    /// <summary>Undoes something that the daemon may have undone already, and would then refuse.</summary>
    public async Task UndoAsync(string path, string @interface, string method)
    {
        try
        {
            // Takes no token from the caller, because tidying up often follows a cancellation and
            // would then be called off at once. Only D-Bus errors are swallowed; running out of
            // Patience reaches the caller as a TimeoutException.
            await CallAsync(path, @interface, method, CancellationToken.None).WaitAsync(Patience);
        }
        catch (DBusExceptionBase)
        {
            // Either way it is over.
        }
    }

    /// <summary>Every object of the daemon, by interface.</summary>
    public async Task<ILookup<string, BlueZObject>> ListAsync(CancellationToken cancel)
    {
        var request = Request("/", "org.freedesktop.DBus.ObjectManager", "GetManagedObjects", options: null);
        var objects = await _connection.CallMethodAsync(request, ReadObjects).WaitAsync(cancel);
        // Sorting by path gives each group a steady order, so taking the first match picks the
        // same object each time. An interface that nothing has gives an empty group, not an error.
        return objects.OrderBy(item => item.Path, StringComparer.Ordinal).ToLookup(item => item.Interface);
    }

    public async Task<IDisposable> WatchAsync(
        string path, string @interface, string property, Action<VariantValue> changed) =>
        await _connection.WatchPropertiesChangedAsync(Daemon, path, @interface, ReadChanges, notification =>
        {
            // A notification carries only the properties that changed, so those without the wanted
            // one are passed over.
            if (notification.HasValue && notification.Value.TryGetValue(property, out var value))
            {
                changed(value);
            }
        }, ObserverFlags.None, emitOnCapturedContext: false);

    public void Dispose() => _connection.Dispose();

    private MessageBuffer Request(string path, string @interface, string method, Properties? options)
    {
        using var writer = _connection.GetMessageWriter();

        // On a machine without an adapter, starting the daemon on demand only fails after a long wait.
        writer.WriteMethodCallHeader(
            Daemon, path, @interface, method, options is null ? null : "a{sv}", MessageFlags.NoAutoStart);
        if (options is not null)
        {
            writer.WriteDictionary(options);
        }

        return writer.CreateMessage();
    }

    private static Properties ReadChanges(Message message, object? state)
    {
        var reader = message.GetBodyReader();
        // The body opens with the interface name, which must be read past to reach the changed
        // properties. The list of invalidated names after them is left unread.
        reader.ReadStringAsSpan();
        return reader.ReadDictionaryOfStringToVariantValue();
    }

    private static List<BlueZObject> ReadObjects(Message message, object? state)
    {
        List<BlueZObject> objects = [];
        var reader = message.GetBodyReader();
        // The reply maps paths to interfaces to properties, and the reader only moves forward. The
        // arguments below are evaluated left to right, so the interface name is read before its
        // properties. An object with two interfaces gives two records with the same path.
        for (var paths = reader.ReadDictionaryStart(); reader.HasNext(paths);)
        {
            var path = reader.ReadObjectPathAsString();
            for (var interfaces = reader.ReadDictionaryStart(); reader.HasNext(interfaces);)
            {
                objects.Add(new BlueZObject(path, reader.ReadString(), reader.ReadDictionaryOfStringToVariantValue()));
            }
        }

        return objects;
    }
}
