namespace Wagonway.Game;

/// <summary>A list view whose rows hold translated texts, which a change of language draws afresh.</summary>
public abstract class TranslatedTable<T> : HVUITable<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        TR.OnTranslationChanged += Rebuild;
    }

    protected override void OnDestroy() => TR.OnTranslationChanged -= Rebuild;
}
