namespace Tessivan.Engine.Platform;

/// <summary>The other applications on the player's system.</summary>
public interface IShell
{
    void OpenLink(string url);

    /// <summary>Offers a file to other applications.</summary>
    void ShareFile(string path);
}
