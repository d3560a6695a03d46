/*
 * Decides when the host's own screens appear. Each OpenWhatIsDue call first moves newly arrived
 * notices into _notices. It then opens the next dialog if none is alive, and independently the
 * video spot if none is alive and the video has a placement.
 */
namespace Wagonway.Host;

/// <summary>Opens the video spot when a showing begins, and notices one after the other.</summary>
internal sealed class HostScreens(Stage stage)
{
    private readonly Queue<Func<Entity>> _notices = [];
    private Entity? _notice;
    private Entity? _video;

    public bool IsAnyOpen => _notice is { IsAlive: true } || _video is { IsAlive: true };

    /// <summary>
    /// Queues a recipe, not a dialog, so a null button text is looked up on the stage only when the
    /// notice opens.
    /// </summary>
    public void Enqueue(Notice notice, string? buttonText, Action? onClosed) =>
        _notices.Enqueue(() => NoticeDialog.Build(notice, buttonText ?? stage.Interface.Texts.NoticeButton, onClosed));

    public void OpenWhatIsDue()
    {
        while (stage.Notices.TryTake(out var notice))
        {
            Enqueue(notice, buttonText: null, onClosed: null);
        }

        if (_notice is not { IsAlive: true } && _notices.TryDequeue(out var recipe))
        {
            _notice = Open(recipe);
        }

        if (_video is not { IsAlive: true } && stage.Services.Video is RewardedVideo { Placement: not null } video)
        {
            _video = OpenSpot(video);
        }
    }

    private static Entity Open(Func<Entity> recipe)
    {
        var screen = Entity.Build(recipe);
        screen.SurvivesSceneLoad = true;
        return screen;
    }

    private Entity OpenSpot(RewardedVideo video) => Open(() => VideoSpot.Build(video, stage.Interface.Texts));
}
