namespace Wagonway.Host;

/// <summary>Takes resource paths apart. They use forward slashes on every system.</summary>
internal static class ContentPath
{
    public static string FolderOf(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string Sibling(string path, string name) => path[..(path.LastIndexOf('/') + 1)] + name;
}
