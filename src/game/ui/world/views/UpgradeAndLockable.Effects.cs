namespace Wagonway.Game;

public abstract partial class UpgradeAndLockable
{
    /// <summary>Plays an effect on the map, at the object.</summary>
    public void SpawnPFX(string pfx) => TakeFromPool(pfx, "unknown pfx");

    /// <summary>Plays an effect in the middle of the window.</summary>
    public void SpawnUIPFX(string pfx) => SpawnOnEffectLayer(pfx);

    /// <summary>Shows a bonus in the middle of the window.</summary>
    public void SpawnUIFloatingNumber(string resourceId, double amount) =>
        SpawnOnEffectLayer(EffectTemplates.BonusNumber)?.GetInChildren<Label>(includeInactive: true)?.Text =
            FloatingText(amount, resourceId);

    protected static string FloatingText(double amount, string resourceId) =>
        $"{(amount > 0 ? "+" : "")}{CMUtils.NiceGain(amount)} <sprite name={ResourceOf(resourceId).assetIconSmall}>";

    /// <summary>An instance of a template at the object's position; null, with a warning, if there is none.</summary>
    protected Entity? TakeFromPool(string templateName, string warning)
    {
        if (Global.Instance.Blueprints.Get(templateName) is { } template)
        {
            return HVObjectRecycler.Instance.GetObjectAt(Transform.Position, Quaternion.Identity, template, true);
        }

        Log.Warning($"{warning} {templateName}");
        return null;
    }

    private Entity? SpawnOnEffectLayer(string templateName)
    {
        var effect = TakeFromPool(templateName, "unknown ui pfx");
        effect?.SetParent(Global.Instance.UIPFX, keepWorldTransform: false);
        effect?.ResetTransformLocal();
        return effect;
    }
}
