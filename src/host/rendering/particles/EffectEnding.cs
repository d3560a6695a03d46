namespace Wagonway.Host;

/// <summary>What becomes of an entity when its effect or animation has run out.</summary>
public enum EffectEnding
{
    Stay,
    Deactivate,
    Destroy,
}
