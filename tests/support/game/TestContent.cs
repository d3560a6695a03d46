using System.Text;

namespace Wagonway.Testing;

/// <summary>The content that a <see cref="TestGame"/> runs on. Each call gives a copy for the test to change.</summary>
public static class TestContent
{
    public static MemoryContentSource Shipped() => new(FolderContentSource.Packaged);

    /// <summary>The two small levels of the fixture folder, with the shipped art and texts.</summary>
    public static MemoryContentSource Fixture()
    {
        var content = Shipped();
        var assembly = typeof(TestContent).Assembly;
        foreach (string name in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            content.Add(name.Replace('\\', '/'), reader.ReadToEnd());
        }

        return content;
    }

    public static string TextOf(this MemoryContentSource content, string file) =>
        Encoding.UTF8.GetString(content.Read(file) ?? throw new FileNotFoundException($"There is no {file}."));

    /// <summary>Adds lines to the end of a file, such as further keys to "Configs/global.yaml".</summary>
    public static MemoryContentSource Append(this MemoryContentSource content, string file, string lines) =>
        content.Add(file, $"{content.TextOf(file)}\n{lines}\n");

    /// <summary>Replaces every occurrence of a text that the file must hold.</summary>
    public static MemoryContentSource Replace(this MemoryContentSource content, string file, string old, string with) =>
        content.TextOf(file).Contains(old)
            ? content.Add(file, content.TextOf(file).Replace(old, with))
            : throw new ArgumentException($"{file} doesn't hold \"{old}\".", nameof(old));
}
