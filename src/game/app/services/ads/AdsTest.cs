/*
 * Sets up a small config of its own, starts Ads with it and shows the outcome of each request as
 * text. Each frame the buttons follow the supply of videos, and a click passes its placement to
 * Ads, whose promise ends in Report either way.
 */
namespace Wagonway.Game;

/// <summary>Tries <see cref="Ads"/> by hand: two buttons that each ask for the video of a placement.</summary>
public sealed class AdsTest : Component
{
    private const float SafetyTimeout = 30;

    public required Button Button1 { get; init; }

    public required Button Button2 { get; init; }

    public required string PlacementId1 { get; init; }

    public required string PlacementId2 { get; init; }

    /// <summary>Repeats on the screen what is logged about a request.</summary>
    public Label? Outcome { get; init; }

    protected override void OnStart()
    {
        var settings = AdSettings.Load();
        // Has to be in place before Init, which reads the game ids from it; ShowRewardVideo later
        // takes the timeout from it.
        CMConfig.Instance = new CMConfig
        {
            Global = new GlobalConfig
            {
                maxAdSafetyTimeout = SafetyTimeout,
                adGameIdAdroid = settings.testGameIdAndroid,
                adGameIdiOS = settings.testGameIdiOS,
            },
        };
        Ads.Instance.Init();
        Button1.Clicked += () => Request(PlacementId1, "OK1");
        Button2.Clicked += () => Request(PlacementId2, "OK2");
    }

    protected override void OnFrame()
    {
        Button1.Interactable = Ads.Instance.IsPlacementReady(PlacementId1);
        Button2.Interactable = Ads.Instance.IsPlacementReady(PlacementId2);
    }

    /// <summary>
    /// A success reports the given text, a rejection its reason, such as "Ad timeout".
    /// </summary>
    private void Request(string placementId, string success) =>
        Ads.Instance.ShowRewardVideo(placementId).Then(() => Report(success), error => Report(error.Message));

    private void Report(string outcome)
    {
        Log.Info(outcome);
        Outcome?.Text = outcome;
    }
}
