namespace Wagonway.Desktop.Tests;

/// <summary>A self-contained edition of the game for one desktop, as the publishing script leaves it.</summary>
internal sealed record Edition(string Platform)
{
    public static readonly Edition Windows = new("win-x64");

    /// <summary>The edition's folder, which a macOS edition's bundle is in.</summary>
    public string Folder =>
        Path.Combine(Root, "artifacts", "editions", Platform) is var folder && Directory.Exists(folder)
        ? folder
        : throw new DirectoryNotFoundException($"There is no edition for {Platform}: ./publish.sh makes it.");

    /// <summary>The bundle's Contents folder of a macOS edition.</summary>
    public string Bundle => Path.Combine(Folder, "Wagonway.app", "Contents");

    /// <summary>The folder of the executable and its libraries.</summary>
    public string Files => IsMac ? Path.Combine(Bundle, "MacOS") : Folder;

    /// <summary>The folder of the content and the notices, apart from the code in a macOS bundle.</summary>
    public string Resources => IsMac ? Path.Combine(Bundle, "Resources") : Folder;

    public string Executable => Path.Combine(Files, IsWindows ? "Wagonway.exe" : "Wagonway");

    public bool IsWindows => Platform.StartsWith("win", StringComparison.Ordinal);

    public bool IsMac => Platform.StartsWith("osx", StringComparison.Ordinal);

    /// <summary>The file that players download, as the publishing script packs it.</summary>
    public string Package =>
        Directory.GetFiles(Path.Combine(Root, "artifacts", "packages"), $"Wagonway-*-{Platform}.*").Single();

    /// <summary>The one folder that the package holds: the edition's files, or the macOS bundle.</summary>
    public string Unpacked => IsMac ? Path.Combine(Folder, "Wagonway.app") : Folder;

    /// <summary>The name of that folder where a player unpacks the package.</summary>
    public string UnpackedName => IsMac ? "Wagonway.app" : $"Wagonway-{new ApplicationInfo().Version}-{Platform}";

    /// <summary>The processor that the edition is for, as the files' headers name it.</summary>
    public string Processor => Platform.Split('-')[1];

    /// <summary>The repository's folder.</summary>
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Wagonway.slnx")))
            {
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
            }

            return folder.FullName;
        }
    }
}
