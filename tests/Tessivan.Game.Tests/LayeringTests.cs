/*
 * Reads the source of the game as text and fails when a folder names a namespace of higher rank.
 */
using System.Text.RegularExpressions;

namespace Tessivan.Game.Tests;

public sealed partial class LayeringTests
{
    /// <summary>
    /// Folders of equal rank, such as CardManagement and Battle, may use each other. A folder
    /// without a rank here makes the lookup throw once it uses a listed one.
    /// </summary>
    private static readonly Dictionary<string, int> Ranks = new()
    {
        ["Foundation"] = 0,
        ["CardManagement"] = 1,
        ["Battle"] = 1,
        ["Bluetooth"] = 2,
        ["Fitness"] = 2,
        ["BattleView"] = 3,
        ["Run"] = 4,
        ["Menus"] = 5,
    };

    [Fact]
    public void AFolderOfTheGameUsesOnlyThoseBelowIt()
    {
        var upwardUses =
            from file in Repository.Sources("src/Tessivan.Game")
            let folder = Path.GetRelativePath(Repository.Root, file).Split(Path.DirectorySeparatorChar)[2]
            from use in FolderUse().Matches(File.ReadAllText(file))
            where Ranks[use.Groups[1].Value] > Ranks[folder]
            select $"{Path.GetFileName(file)} uses {use.Value}";

        Assert.Empty(upwardUses);
    }

    /// <summary>
    /// These names must match the keys of Ranks.
    /// </summary>
    [GeneratedRegex(@"\bGame\.(Foundation|CardManagement|Battle|Bluetooth|Fitness|BattleView|Run|Menus)\b")]
    private static partial Regex FolderUse();
}
