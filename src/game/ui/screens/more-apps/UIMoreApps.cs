namespace Wagonway.Game;

/// <summary>A list of links to other software, read from a configuration file when it is first shown.</summary>
public sealed class UIMoreApps : Component
{
    public List<AppEntry> entires { get; private set; } = [];

    public required ColumnLayout VerticalLayout { get; init; }

    public required Template MoreAppsBlueprintLineRef { get; init; }

    public void Open() => Entity.SetActive(true);

    public void CreateContent()
    {
        // Each phone reads the file that is named after the other.
        string file = Stage.Application.Platform == Platform.IPhone ? "androidAppList" : "iosAppList";
        entires = Stage.Configuration.Read<List<AppEntry>>(file);
        foreach (var entry in entires)
        {
            var line = MoreAppsBlueprintLineRef.Create(VerticalLayout.Entity);
            line.Require<UIMoreAppsLine>().AppEntry = entry;
            var root = line.Require<UIRoot>();
            root.UISetSprite("icon", entry.AppImage);
            root.VisitComponents<Label>("button_text", label => label.Entity.Add(new TRText { Key = entry.AppName }));
        }
    }

    protected override void OnStart() => CreateContent();

    public sealed class AppEntry
    {
        /// <summary>A translation key.</summary>
        public string? AppName { get; set; }

        public string? AppUrl { get; set; }

        /// <summary>The name of a sprite.</summary>
        public string? AppImage { get; set; }
    }
}
