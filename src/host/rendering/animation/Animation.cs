/*
 * Advances a clip's time each frame and poses the entity from it. Activation calls Restart, which
 * poses at time 0 at once; OnFrame then moves the time on and wraps it for a looping clip, or
 * stops and applies the ending when the duration is reached. Pose sets scale, rotation, alpha and
 * sprite outright, but adds the offset through MoveTo, which remembers how much it has added.
 */
namespace Wagonway.Host;

/// <summary>Plays a clip on its entity, in the world or on a canvas, from the start whenever it is activated.</summary>
public sealed class Animation(AnimationClip clip) : Component
{
    private AnchoredRect? _element;
    private SpriteRenderer? _renderer;
    private CanvasGroup? _group;
    private Image? _image;
    private Vector2 _appliedOffset;
    private float _time;

    public EffectEnding Ending { get; set; }

    public bool IsPlaying { get; private set; }

    public void Restart()
    {
        _time = 0;
        IsPlaying = true;
        Pose();
    }

    protected override void OnCreate() => (_element, _renderer, _group, _image) =
        (Entity.Get<AnchoredRect>(), Entity.Get<SpriteRenderer>(), Entity.Get<CanvasGroup>(), Entity.Get<Image>());

    protected override void OnActivate() => Restart();

    /// <summary>
    /// Only the offset is taken back; scale, rotation, alpha and sprite stay as last posed.
    /// </summary>
    protected override void OnDeactivate() => MoveTo(Vector2.Zero);

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        _time += Stage.Clock.FrameTime;
        _time = clip.Loops && clip.Duration > 0 ? Maths.Wrap(_time, clip.Duration) : _time;
        Pose();
        if (!clip.Loops && _time >= clip.Duration)
        {
            // Cleared first, so that a Restart made while the ending is applied is not undone.
            IsPlaying = false;
            Ending.ApplyTo(Entity);
        }
    }

    private void Pose()
    {
        MoveTo(clip.Offset?.ValueAt(_time, Vector2.Lerp) ?? Vector2.Zero);
        if (clip.Scale?.ValueAt(_time, Vector2.Lerp) is { } scale)
        {
            Transform.LocalScale = new Vector3(scale, 1);
        }

        if (clip.Rotation?.ValueAt(_time, float.Lerp) is { } degrees)
        {
            Transform.LocalRotation = Maths.TurnAbout(degrees, Vector3.UnitZ);
        }

        if (clip.Alpha?.ValueAt(_time, float.Lerp) is { } alpha)
        {
            _renderer?.Color = _renderer.Color.WithAlpha(alpha);
            _group?.Alpha = alpha;
        }

        if (clip.Frames.Count > 0)
        {
            // With 4 frames at 10 per second, 0.25 seconds shows frame 2, and from 0.4 seconds on
            // the clamp holds frame 3.
            var frame = clip.Frames[Math.Clamp((int)(_time * clip.FramesPerSecond), 0, clip.Frames.Count - 1)];
            _renderer?.Sprite = frame;
            _image?.Sprite = frame;
        }
    }

    private void MoveTo(Vector2 offset)
    {
        // Only the change is added: going from an offset of 2 to 3 moves by 1, which keeps any
        // movement made by other code.
        var step = offset - _appliedOffset;
        _appliedOffset = offset;
        if (step == Vector2.Zero)
        {
            return;
        }

        if (_element is null)
        {
            Transform.LocalPosition += new Vector3(step, 0);
        }
        else
        {
            _element.AnchoredPosition += step;
        }
    }
}
