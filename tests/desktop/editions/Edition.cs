namespace Wagonway.Desktop.Tests;

/// <summary>A self-contained edition of the game for one desktop, as the publishing script leaves it.</summary>
internal sealed record Edition(string Platform)
{
    public static readonly Edition Windows = new("win-x64");

    /// <summary>The folder of the executable, its libraries and its content.</summary>
    public string Files
    {
        get
        {
            string folder = Path.Combine(Root, "artifacts", "editions", Platform);
            string files = IsMac ? Path.Combine(folder, "Wagonway.app", "Contents", "MacOS") : folder;
            return Directory.Exists(files)
                ? files
                : throw new DirectoryNotFoundException($"There is no edition for {Platform}: ./publish.sh makes it.");
        }
    }

    public string Executable => Path.Combine(Files, IsWindows ? "Wagonway.exe" : "Wagonway");

    public bool IsWindows => Platform.StartsWith("win", StringComparison.Ordinal);

    public bool IsMac => Platform.StartsWith("osx", StringComparison.Ordinal);

    /// <summary>The processor that the edition is for, as the files' headers name it.</summary>
    public string Processor => Platform.Split('-')[1];

    private static string Root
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
