namespace Wagonway.Screenshots;

/// <summary>Saves from a whole game by the automatic player, so that the pictures show believable numbers.</summary>
internal sealed class SavedMoments
{
    private readonly Dictionary<string, Save> _saves = [];

    public SavedMoments() => Playthrough.InOneSitting(Keep);

    /// <summary>The first save at a moment, named as <see cref="Playthrough.InOneSitting"/> names it.</summary>
    public Save this[string moment] => _saves[moment];

    private void Keep(TestGame game, string moment)
    {
        if (!_saves.ContainsKey(moment))
        {
            game.App.DoSave();
            game.Stage.Settings.Commit();
            _saves[moment] = new Save(game.Store.Snapshot(), game.WallClock.GetUtcNow(), game.App.activeLevelId!);
        }
    }

    public sealed record Save(MemorySettingsStore Settings, DateTimeOffset Time, string Level);
}
