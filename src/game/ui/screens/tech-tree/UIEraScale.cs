namespace Wagonway.Game;

/// <summary>The marks along the era bar: where each era begins, and in which year.</summary>
public sealed class UIEraScale : TranslatedTable<KeyValuePair<string, LevelConfig.Era>>
{
    /// <summary>The units of the bar for each unit of an era's configured width.</summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = 1;

    protected override Promise? SetContent(int idx, KeyValuePair<string, LevelConfig.Era> entry, Entity contentEntry)
    {
        var (key, era) = entry;
        contentEntry.Require<AnchoredRect>().SetSize(era.progress_bar_width * Scale, null);
        contentEntry.Require<UIRoot>().UISetText("era_mark", $"<b>{era.start_year}</b>  {TR._(key)}");
        return null;
    }

    protected override bool IsContentEntryEqual(
        KeyValuePair<string, LevelConfig.Era> a, KeyValuePair<string, LevelConfig.Era> b) => a.Value == b.Value;
}
