namespace Tessivan.Desktop.Tests.Support;

/// <summary>Says why a test that needs Linux programs is skipped. In CI none is: it runs, and fails.</summary>
public static class Requirements
{
    public static string? SkipReason(params string[] programs)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var missing = programs.Where(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))));
        return Environment.GetEnvironmentVariable("CI") is not null || (OperatingSystem.IsLinux() && !missing.Any())
            ? null
            : $"Needs Linux with {string.Join(" and ", programs)}; on Debian, scripts/test installs what is missing.";
    }
}

/// <summary>A test that needs a <see cref="VirtualScreen"/>.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute() => Skip = Requirements.SkipReason(VirtualScreen.Programs);
}

/// <summary>A table of tests that need a <see cref="VirtualScreen"/>.</summary>
public sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute() => Skip = Requirements.SkipReason(VirtualScreen.Programs);
}
