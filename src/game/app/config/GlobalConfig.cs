namespace Wagonway.Game;

/// <summary>The file "global". Property names are its keys, so their spelling is part of the file format.</summary>
public sealed partial class GlobalConfig
{
    /// <summary>The help page packaged with the game, in place of a support service.</summary>
    public string? urlSupport { get; set; }

    /// <summary>The address of the terms page.</summary>
    public string? urlAgb { get; set; }

    public string? urlPrivacy { get; set; }

    /// <summary>When false, saves are still written but never loaded.</summary>
    public bool canLoad { get; set; } = true;

    public string? adGameIdAdroid { get; set; }

    public string? adGameIdiOS { get; set; }

    /// <summary>Seconds that the host's own ad service may take before a show is given up.</summary>
    public float maxAdSafetyTimeout { get; set; }

    /// <summary>The length in seconds of a store's statistics bins.</summary>
    public double statsBinTimeout { get; set; } = 300;

    /// <summary>The analytics event sent when the terms are accepted.</summary>
    public string? trackingAgb { get; set; }

    public string? trackingTutorialStart { get; set; }

    public string? trackingTutorialStep { get; set; }

    /// <summary>The persist ids of the objects that belong to the global save set instead of a level's.</summary>
    public List<string>? globalStoragePersistIds { get; set; }

    public string globalPersistPrefix { get; set; } = "";

    /// <summary>The save from which the global objects are taken once when there is no global save.</summary>
    public string? firstLevelPersistPrefix { get; set; }

    /// <summary>The levels in play order. Each key also names the level's configuration file.</summary>
    public Dictionary<string, LevelInfo> levels { get; set; } = [];

    public List<Notification>? notifications { get; set; }

    public Dictionary<string, PaymentProduct> paymentProducts { get; set; } = [];

    /// <summary>The placement of the premium video, whose readiness the video offers test too.</summary>
    public string premiumShopAdPlacementId { get; set; } = "";

    public double premiumShopAdPremiumReward { get; set; }

    /// <summary>Seconds between two premium videos.</summary>
    public int premiumShopAdPremiumInterval { get; set; }

    public string premiumResource { get; set; } = "";

    /// <summary>Seconds between a met feedback condition and the prompt.</summary>
    public float feedbackDialogDelay { get; set; }

    /// <summary>The requirements of the first feedback prompt, the second, and so on.</summary>
    public List<Dictionary<string, double>>? feedbackConditions { get; set; }

    public string? feedbackEmail { get; set; }

    public string timewarpPlacementId { get; set; } = "";

    public double timewarpPremiumCost { get; set; }

    public Dictionary<string, FastForwardPackage> fastForwardPackages { get; set; } = [];

    public Dictionary<string, Resource> resources { get; set; } = [];

    public string defaultTutorialType { get; set; } = "shortArrow";

    /// <summary>For each tutorial type, its steps by id.</summary>
    public Dictionary<string, Dictionary<string, TutorialStep>>? tutorials { get; set; }

    /// <summary>Without it there are no video offers.</summary>
    public VideoOffer? videoOffer { get; set; }

    /// <summary>The rules by which the map points at the levels worth buying.</summary>
    public Guidance guidance { get; set; } = new();
}
