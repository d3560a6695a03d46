/*
 * Resolves the names used in a landscape's lines and builds the models behind them. AddMix and
 * AddPeak fill the tables, Choices turns a name into model names, and Build makes the model for a
 * Look. A name must be added before a line uses it, because Choices faults an unknown one at once.
 */
namespace Wagonway.Baker;

/// <summary>The names that a landscape can place: models, peaks, and mixes of either.</summary>
internal sealed class Catalogue(ModelLibrary library)
{
    private readonly Dictionary<string, string[]> _mixes = [];
    private readonly Dictionary<string, Peak> _peaks = [];

    public void AddMix(Words words)
    {
        string name = words.Word();
        // A mix inside a mix is spread out here, so later changes to the inner one have no effect.
        // Repeated names stay, and so are picked more often.
        List<string> members = [.. Choices(words)];
        while (words.HasMore)
        {
            members.AddRange(Choices(words));
        }

        _mixes[name] = [.. members];
    }

    public void AddPeak(Words words) => _peaks[words.Word()] =
        new Peak(words.Size(), words.Size(), words.Colour(), words.Colour(), words.Colour(), words.Number());

    /// <summary>Reads a name, and gives the models that it stands for.</summary>
    public string[] Choices(Words words)
    {
        string name = words.Word("a model");
        bool known = _peaks.ContainsKey(name) || library.Names(ModelKind.Model).Contains(name);
        return _mixes.GetValueOrDefault(name)
            ?? (known ? [name] : throw words.Statement.Fault($"'{name}' is not a model"));
    }

    public Model Build(Look look)
    {
        // A peak hides a library model of the same name.
        var model = _peaks.TryGetValue(look.Model, out var peak)
            ? peak.Build(look.Seed)
            : library.Build(look.Model, ModelUse.Sprite, look.Seed);
        return model.Transformed(
            Matrix4x4.CreateScale(look.Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(look.Yaw)));
    }
}
