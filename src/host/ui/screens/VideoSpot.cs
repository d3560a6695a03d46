/*
 * Shows a five-second ride and reports its outcome to the RewardedVideo. OnFrame advances
 * _elapsed, and ShowProgress derives the picture, the ring and the number from it. Crossing
 * Duration calls Reward once, which completes the video; CurtainCall later the screen closes by
 * itself. The close button, Escape or a lost placement lead to Close sooner, and before Duration
 * that happens without Complete.
 */
using System.Globalization;

namespace Wagonway.Host;

/// <summary>The rewarded video: a short train ride with a countdown. Closing it early forfeits the reward.</summary>
internal sealed class VideoSpot(RewardedVideo video, HostTexts texts) : Component
{
    private const int CanvasOrder = 1000;
    private const float Duration = 5;
    /// <summary>
    /// Seconds for which the thanks stay up after the reward, so an undisturbed spot lasts 5.8
    /// seconds.
    /// </summary>
    private const float CurtainCall = 0.8f;
    private const float DiscSize = 56;

    private readonly TrainRide _ride = new();
    private readonly Label _title = new() { FontSize = 44, Weight = FontWeight.Bold, Color = Palette.Ink };
    private readonly Label _hint = new() { FontSize = 22, Color = Palette.Ink.WithAlpha(0.75f) };
    private readonly Label _countdown = new() { FontSize = 24, Weight = FontWeight.Bold };
    private readonly Image _ring = new()
    {
        Shape = BoxShape.Pill with { Fill = Color.Clear, BorderWidth = 5, BorderColor = Palette.Gold },
        FillMode = FillMode.Anticlockwise,
    };

    private float _elapsed;

    public static Entity Build(RewardedVideo video, HostTexts texts) => new VideoSpot(video, texts).BuildScreen();

    protected override void OnCreate()
    {
        (_title.Text, _hint.Text) = (texts.VideoTitle, texts.VideoHint);
        ShowProgress();
    }

    protected override void OnFrame()
    {
        // Taken before the clock moves on, so only the frame that crosses Duration gives the
        // reward. In that frame the reward also takes precedence over calling off.
        bool wasRunning = _elapsed < Duration;
        // Adds nothing while the video or the stage is paused, so waiting does not count towards
        // the reward.
        _elapsed += video.IsPaused || Stage.IsPaused ? 0 : Stage.Clock.UnscaledFrameTime;
        ShowProgress();
        bool isCalledOff = video.Placement is null || Stage.Input.WasPressed(KeyCode.Escape);
        if (wasRunning && _elapsed >= Duration)
        {
            Reward();
        }
        else if (_elapsed >= Duration + CurtainCall || isCalledOff)
        {
            Close();
        }
    }

    /// <summary>
    /// The inset is signed: positive moves the disc right from a left corner, negative moves it
    /// left from a right one.
    /// </summary>
    private static Entity Disc(string name, Alignment corner, float inset, params ReadOnlySpan<SceneObject?> parts) =>
        new Entity(name,
            new AnchoredRect { Size = new Vector2(DiscSize) }.Anchor(corner, new Vector2(inset, -24)),
            new Image { Shape = BoxShape.Pill, Color = Palette.Ink }).With(parts);

    private static Entity CrossBar(float degrees)
    {
        var bar = new Entity("bar", new AnchoredRect().SetSize(26, 4), new Image { Shape = BoxShape.Pill });
        bar.Transform.LocalRotation = Maths.TurnAbout(degrees, Vector3.UnitZ);
        return bar;
    }

    private Entity BuildScreen() => new("video_spot",
        new Canvas { Order = CanvasOrder },
        new Image { Color = Color.Clear },
        _ride,
        this,
        new Entity("captions",
            new AnchoredRect().Anchor(Alignment.Top, new Vector2(0, -72)),
            new ColumnLayout { Spacing = 4 },
            new Entity("video_title", _title),
            new Entity("video_hint", _hint)),
        Disc("video_countdown", Alignment.TopLeft, 24,
            new Entity("ring", new AnchoredRect().Stretch(3), _ring), new Entity("seconds", _countdown)),
        Disc("video_close", Alignment.TopRight, -24, new Button(Close), CrossBar(45), CrossBar(-45)));

    /// <summary>
    /// After 1.5 seconds the progress is 0.3, the ring is 0.7 full and the number reads 4. Rounding
    /// up keeps the number at 1 until the time is over. Seconds is not clamped, so the steam goes
    /// on after the train has stopped.
    /// </summary>
    private void ShowProgress()
    {
        _ride.Seconds = _elapsed;
        _ride.Progress = Maths.Clamp01(_elapsed / Duration);
        _ring.FillAmount = 1 - _ride.Progress;
        _countdown.Text = ((int)MathF.Ceiling(Math.Max(0, Duration - _elapsed))).ToString(CultureInfo.InvariantCulture);
    }

    private void Reward()
    {
        (_title.Text, _hint.Text) = (texts.VideoRewarded, "");
        // The label's parent is the whole disc, so the ring disappears with the number.
        _countdown.Entity.Parent?.SetActive(false);
        Tween.Scale(_title, Vector3.One, 0.3f).From(0.6f).Eased(Ease.OutBack).Unscaled();
        video.Complete();
    }

    /// <summary>
    /// Removes the screen before telling the video, so whatever Close sets off there finds the spot
    /// inactive.
    /// </summary>
    private void Close()
    {
        Entity.SetActive(false);
        Entity.Destroy();
        video.Close();
    }
}
