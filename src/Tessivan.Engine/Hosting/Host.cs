using Tessivan.Engine.Animation;
using Tessivan.Engine.Audio;
using Tessivan.Engine.Input;
using Tessivan.Engine.Localization;
using Tessivan.Engine.Maths;
using Tessivan.Engine.Platform;
using Tessivan.Engine.Scenes;
using Tessivan.Engine.Storage;
using Tessivan.Engine.Timing;
using Tessivan.Engine.UI.Events;

namespace Tessivan.Engine.Hosting;

/// <summary>The services of the game that runs on this thread.</summary>
public static class Host
{
    public static GameClock Time => GameHost.Current.Time;

    public static RandomGenerator Random => GameHost.Current.Random;

    public static SceneDirector Scenes => GameHost.Current.Scenes;

    public static TweenRunner Tweens => GameHost.Current.Tweens;

    public static AudioMixer Audio => GameHost.Current.Audio;

    public static InputHub Input => GameHost.Current.Input;

    public static InterfaceEvents Events => GameHost.Current.Events;

    public static SaveStore Saves => GameHost.Current.Saves;

    public static StringTables Strings => GameHost.Current.Strings;

    public static IDisplay Screen => GameHost.Current.Options.Display;

    public static IShell Shell => GameHost.Current.Options.Shell;

    public static IOnlineServices Online => GameHost.Current.Options.Online;

    public static IBluetoothCentral Bluetooth => GameHost.Current.Options.Bluetooth;

    public static string DataFolder => GameHost.Current.Options.DataFolder;

    /// <summary>
    /// A new id. Ids have a generator of their own, which reseeding <see cref="Random"/> leaves alone.
    /// </summary>
    public static Guid NewGuid() => GameHost.Current.NewGuid();

    /// <summary>Asks for an orderly quit once this frame is over.</summary>
    public static void RequestQuit() => GameHost.Current.QuitRequested = true;
}
