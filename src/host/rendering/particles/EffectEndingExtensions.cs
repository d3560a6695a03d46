/*
 * Deactivates or destroys the entity when its effect has run out, and leaves it untouched when the
 * ending is Stay.
 */
namespace Wagonway.Host;

/// <summary>Carries out an <see cref="EffectEnding"/>.</summary>
internal static class EffectEndingExtensions
{
    public static void ApplyTo(this EffectEnding ending, Entity entity)
    {
        if (ending == EffectEnding.Deactivate)
        {
            entity.SetActive(false);
        }
        else if (ending == EffectEnding.Destroy)
        {
            entity.Destroy();
        }
    }
}
