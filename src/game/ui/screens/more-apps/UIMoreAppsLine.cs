namespace Wagonway.Game;

/// <summary>A line of <see cref="UIMoreApps"/>, which opens its link.</summary>
public sealed class UIMoreAppsLine : Component
{
    public UIMoreApps.AppEntry? AppEntry { get; set; }

    public void onClick()
    {
        if (AppEntry?.AppUrl is { Length: > 0 } url)
        {
            LinkOpener.Open(url);
        }
    }

    protected override void OnCreate() => Entity.GetInChildren<Button>()?.Clicked += onClick;
}
