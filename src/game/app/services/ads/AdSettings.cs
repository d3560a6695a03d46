namespace Wagonway.Game;

/// <summary>The identifiers that the video service is started with, from the configuration file "ads".</summary>
public sealed class AdSettings
{
    private const string FileName = "ads";

    public string mediationAppKey { get; set; } = "";

    public string testGameIdAndroid { get; set; } = "";

    public string testGameIdiOS { get; set; } = "";

    /// <summary>Needs nothing of the main data. The file is optional, as the local video accepts any key.</summary>
    public static AdSettings Load()
    {
        var reader = Stage.Current.Configuration;
        reader.AddFolder(Bootstrap.ConfigFolder);
        return reader.Has(FileName) ? reader.Read<AdSettings>(FileName) : new AdSettings();
    }
}
