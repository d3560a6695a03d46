namespace Wagonway.Game;

/// <summary>The badge that shows the year and the era, in the era's colour.</summary>
public sealed class UIEraIndicator : TranslatedView
{
    private UIRoot? _root;
    private Image _image = null!;

    public void UpdateEraDisplay()
    {
        if (_root is null || Global.Instance?.Achievements is not { } progress
            || CMConfig.Instance?.CurrentLevel is not { } level)
        {
            return;
        }

        string era = $"era{progress.CurrentEraLevel}";
        _image.Sprite = AssetManager.Instance.GetSprite("era_indicator_" + level.eras![era].color);
        _root.UISetText("year_text", TR._("era_year_info", progress.GetCurrentYear()));
        _root.UISetText("era_text", EraWording.Badge(progress));
    }

    protected override void OnStart()
    {
        _root = Entity.Require<UIRoot>();
        _image = Entity.Require<Image>();
        HVMessenger.AddListener(Achievements.EraMessage, Entity, UpdateEraDisplay);

        // The first level may have been loaded by a component that started earlier.
        UpdateEraDisplay();
    }

    protected override void Fill() => UpdateEraDisplay();
}
