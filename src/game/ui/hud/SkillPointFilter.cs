namespace Wagonway.Game;

/// <summary>Narrows the view of the wallet on its entity to the skill points of the loaded level.</summary>
public sealed class SkillPointFilter : Component
{
    protected override void OnFrame()
    {
        var view = Entity.Require<UIStorage>();

        // An empty list would let everything through.
        string id = CMConfig.Instance?.CurrentLevel?.skillpointResource ?? "";
        if (!view.OnlyShowResourceIds.Contains(id))
        {
            view.OnlyShowResourceIds.Clear();
            view.OnlyShowResourceIds.Add(id);
            view.WatchedStorage = Global.Instance.MetaStorage;
        }
    }
}
