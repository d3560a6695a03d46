namespace Wagonway.Game;

/// <summary>Helpers on the maps from resource id to formula or amount.</summary>
public static class DynamicDictionaryExtensions
{
    public static Dictionary<string, double> Eval(
        this Dictionary<string, DynamicNumber> self, NamedRegisters variables, Dictionary<string, double> result) =>
        DynamicNumber.EvalDict(self, variables, result);

    public static double GetOrDefault(this Dictionary<string, double> self, string key, double defaultVal) =>
        self.GetValueOrDefault(key, defaultVal);
}
