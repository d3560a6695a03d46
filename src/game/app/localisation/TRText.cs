namespace Wagonway.Game;

/// <summary>Keeps the label on its entity showing the translation of a key.</summary>
public sealed class TRText : Component
{
    static TRText() => ProcessState.OnReset(CollectedKeyTextMap.Clear);

    /// <summary>The keys met without a translation, each with the text that its label showed at the time.</summary>
    public static Dictionary<string, string?> CollectedKeyTextMap { get; } = [];

    public string? Key { get; set; }

    /// <summary>The value of the placeholder {0}.</summary>
    public string? Arg1 { get; set; }

    /// <summary>Leaves the label alone.</summary>
    public bool Ignore { get; set; }

    /// <summary>The label's text; null without a label.</summary>
    public string? Text
    {
        get => Entity.Get<Label>()?.Text;
        set => Entity.Get<Label>()?.Text = value ?? "";
    }

    /// <summary>Does nothing: the collected keys are only kept in memory.</summary>
    public static void SaveCollectedKeyText()
    {
    }

    public void Refresh()
    {
        if (Ignore)
        {
            return;
        }

        if (!string.IsNullOrEmpty(Key) && !TR.Translations.ContainsKey(Key))
        {
            CollectedKeyTextMap.TryAdd(Key, Text);
        }

        Text = TR._(Key, [Arg1]);
    }

    protected override void OnActivate()
    {
        if (Ignore)
        {
            return;
        }

        if (string.IsNullOrEmpty(Key))
        {
            Log.Error($"missing key ({Entity})");
        }

        Refresh();
        TR.OnTranslationChanged += Refresh;
    }

    protected override void OnDeactivate() => TR.OnTranslationChanged -= Refresh;
}
