namespace Wagonway.Game;

/// <summary>A panel whose texts are put together in code, and so must be written again in another language.</summary>
public abstract class TranslatedView : Component
{
    protected abstract void Fill();

    protected override void OnActivate() => TR.OnTranslationChanged += Fill;

    protected override void OnDeactivate() => TR.OnTranslationChanged -= Fill;
}
