namespace Wagonway.Host;

/// <summary>What the application is and where it runs.</summary>
public sealed record ApplicationInfo
{
    public string Name { get; init; } = "Wagonway";

    public string Identifier { get; init; } = "games.wagonway.app";

    public string Version { get; init; } = typeof(ApplicationInfo).Assembly.GetName().Version!.ToString(3);

    public Platform Platform { get; init; } =
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    /// <summary>The two-letter code of the user's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Where files that outlive the process belong.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();
}
