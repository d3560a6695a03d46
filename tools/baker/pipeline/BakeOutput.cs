/*
 * Puts a job's files below one folder; every write goes through Prepare, which creates missing
 * parent folders first, so a job may name a nested path without creating its folder.
 */
namespace Wagonway.Baker;

/// <summary>Takes a job's files, by their paths within the packaged content.</summary>
public sealed class BakeOutput(string folder)
{
    public Stream Create(string path) => File.Create(Prepare(path));

    public void WriteBytes(string path, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Prepare(path), bytes);

    public void WriteText(string path, string text) => File.WriteAllText(Prepare(path), text);

    private string Prepare(string path)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
