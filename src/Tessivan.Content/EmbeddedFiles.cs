namespace Tessivan.Content;

/// <summary>The pictures and texts that are compiled into the game, by their path from the project's folder.</summary>
public static class EmbeddedFiles
{
    // A build on Windows writes the folders of a resource's name with backslashes.
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(EmbeddedFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Under(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order();

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(
            ResourceNames.GetValueOrDefault(path) ?? throw new FileNotFoundException($"The game has no {path}."))!);
        return reader.ReadToEnd();
    }
}
