namespace Wagonway.Game;

/// <summary>A part of the map under clouds. Buying it uncovers what lies there and starts its era.</summary>
public sealed partial class Area : HVListedBehaviour<Area>, IVariables, ITap
{
    private readonly Dictionary<string, double> _tmpDict = [];
    private readonly Checkout _checkout = new();

    /// <summary>The area's name on the map, which is also the key of its record.</summary>
    public string Name { get; private set; } = "";

    public LevelConfig.Area Config { get; private set; } = null!;

    public Bounds Bounds { get; private set; }

    /// <summary>True from <see cref="Init"/> until the area goes back to the pool.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True while the area is still locked, and its clouds are there to be seen.</summary>
    public bool Visible { get; private set; } = true;

    /// <summary>A cover of size 1, which is scaled to the area.</summary>
    public Template? CloudsBlueprint { get; set; }

    public Vector3 CloudsOffset { get; set; }

    public Entity? CloudsVisual { get; private set; }

    /// <summary>What the widget follows and the camera jumps to.</summary>
    public Entity? Marker { get; set; }

    public void Init(string name, Bounds bounds, LevelConfig.Area config)
    {
        Cleanup();
        _checkout.Forget();
        Name = name;
        Bounds = bounds;
        Config = config;
        IsInitialized = true;
        Visible = true;
        Entity.Name = $"area_{name}";
        if (CloudsBlueprint is not null)
        {
            CloudsVisual = HVObjectRecycler.Instance.GetObjectAt(
                Transform.Position, Quaternion.Identity, CloudsBlueprint, true);
        }

        FitToBounds();
        Stage.Gestures.Tapped += OnTapRaw;
        ResetInWorldUI();
    }

    public NamedRegisters GetVariables(int levelAdd)
    {
        Global.Instance.Variables.Set(Config.GetVariables());
        return Global.Instance.Variables.Vars;
    }

    public void HideObjectsBelow(IEnumerable<UpgradeAndLockable> objs) => SetHidden(objs, true);

    public void ShowObjectsBelow(IEnumerable<UpgradeAndLockable> objs) => SetHidden(objs, false);

    /// <summary>Takes away the clouds and the widget, and stops listening for taps.</summary>
    public void Cleanup()
    {
        if (CloudsVisual.Exists())
        {
            HVObjectRecycler.DepositObject(CloudsVisual, false);
        }

        CloudsVisual = null;
        RemoveInWorldUI();
        Stage.Gestures.Tapped -= OnTapRaw;
    }

    protected override void OnFrame()
    {
        if (IsInitialized && InWorldUI is not null && InWorldUIRoot is not null)
        {
            RefreshInWorldUI();
        }
    }

    protected override void OnDestroy()
    {
        OnDeposit();
        base.OnDestroy();
    }

    private void OnDeposit()
    {
        IsInitialized = false;
        Cleanup();
    }

    private void FitToBounds()
    {
        Transform.LocalScale = Bounds.Size;
        if (CloudsVisual is not null)
        {
            CloudsVisual.Transform.Position = Transform.Position + CloudsOffset;
            CloudsVisual.Transform.LocalScale = Bounds.Size;
            CloudsVisual.Get<AreaClouds>()?.Show(Name);
        }
    }

    private void SetHidden(IEnumerable<UpgradeAndLockable> objects, bool isHidden)
    {
        foreach (var inside in objects.Where(o => Bounds.Contains(o.Transform.Position with { Z = Bounds.Center.Z })))
        {
            inside.IsHidden = isHidden;
            inside.ResetInWorldUI();
        }
    }
}
