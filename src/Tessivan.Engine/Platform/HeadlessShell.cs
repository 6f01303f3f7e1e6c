namespace Tessivan.Engine.Platform;

/// <summary>A shell that opens nothing and remembers what it was asked for.</summary>
public sealed class HeadlessShell : IShell
{
    public List<string> OpenedLinks { get; } = [];

    public List<string> SharedFiles { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void ShareFile(string path) => SharedFiles.Add(path);
}
