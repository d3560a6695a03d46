namespace Wagonway.Game;

/// <summary>The build record that the debug label shows.</summary>
public static class Version
{
    public const string Nr = "0.0.1 (159)";
    public const string Time = "2020-08-03.16:52";
    public const string Env = "DEV";
    public const string Id = $"{Nr}/{Time} {Env}";
}
