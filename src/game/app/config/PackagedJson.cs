namespace Wagonway.Game;

/// <summary>Reads the JSON files of the packaged content, as strictly as the configuration is read.</summary>
internal static class PackagedJson
{
    /// <exception cref="ConfigException">The file is missing or faulty.</exception>
    public static T Read<T>(string path)
    {
        var content = Stage.Current.Content;
        string file = content.FindFile(path) ?? path + ".json";
        string text = content.ReadText(path)
            ?? throw new ConfigException(new ConfigFault(file, 0, "", "the file is missing"));
        return Json.ReadStrictly<T>(file, text);
    }
}
