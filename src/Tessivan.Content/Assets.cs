using Tessivan.Content.Sounds;
using Tessivan.Content.Variables;
using Tessivan.Engine.Hosting;

namespace Tessivan.Content;

/// <summary>The running game's data assets, in groups. Each group is made on first use, once for each game.</summary>
public static class Assets
{
    public static InterfaceVariables Interface => Group<InterfaceVariables>();
    public static Songs Music => Group<Songs>();
    public static SaveLists SaveLists => Group<SaveLists>();
    public static SettingsVariables Settings => Group<SettingsVariables>();
    public static SoundEffects Sounds => Group<SoundEffects>();

    private static T Group<T>()
        where T : new() => Slot<T>.Local.Value;

    private static class Slot<T>
        where T : new()
    {
        public static readonly GameLocal<T> Local = new(() => new T());
    }
}
