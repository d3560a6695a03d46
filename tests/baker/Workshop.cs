/*
 * Gives a test its own folders and runs single bake steps over them. Sources go in through Write,
 * Bake runs a step with a cache that later bakes share, and Sheet then reads from the default
 * output folder, not from one named in the call to Bake.
 */
namespace Wagonway.Baker.Tests;

/// <summary>Sources, a cache and an output folder that last for one test.</summary>
public sealed class Workshop : IDisposable
{
    private readonly TemporaryFolder _root = new();

    public ContentFolder Content => new(_root["content"]);

    public ContentFolder Output => new(_root["output"]);

    public void Write(string path, string text) => new BakeOutput(Content.Root).WriteText(path, text);

    public void Bake(IBakeStep step, string? output = null) =>
        new Bakery(Content, _root["cache"]).Bake([step], _root[output ?? "output"], TextWriter.Null);

    /// <summary>
    /// Fails unless the bake throws and exactly one BakeException is found within what it threw.
    /// </summary>
    public BakeException FaultOf(IBakeStep step) =>
        Assert.Single(BakeException.Within(Assert.ThrowsAny<Exception>(() => Bake(step))));

    public Dictionary<string, BakedSprite> Sheet(string path) =>
        SpriteSheet.Read(Output.FullPath($"{path}.sheet.json")).ToDictionary(sprite => sprite.Name);

    public void Dispose() => _root.Dispose();
}
