namespace Wagonway.Game;

/// <summary>Settings of the translation table.</summary>
public sealed class TRSettings
{
    /// <summary>Garbles every translated text, so that texts which bypass translation stand out.</summary>
    public bool IsBorkBork { get; set; }
}
