using Microsoft.Data.Sqlite;
using Tessivan.Engine.Rendering.Artwork;

namespace Tessivan.Desktop;

/// <summary>Gets the libraries whose first use is slow ready on other threads, while the window opens.</summary>
internal static class SlowLibraries
{
    public static void PrepareInBackground()
    {
        // The cursor's picture is the first to be read, and it is needed before the window shows.
        _ = RasterCache.PrepareInBackground();
        _ = Task.Run(OpenDatabase);
    }

    // Loading the database engine is most of what the saves take to open; a failure shows when they are opened.
    private static void OpenDatabase()
    {
        using var connection = new SqliteConnection("Data Source=:memory:;Pooling=False");
        connection.Open();
    }
}
