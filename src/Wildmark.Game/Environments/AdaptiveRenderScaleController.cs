using System.Globalization;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments;

/// <summary>Lowers the render scale while frames are slow and raises it again, up to the scale it first found, when they recover.</summary>
/// <remarks>
/// A scale that flickers between two steps is worse to look at than either, so the controller is slow to change its mind: it
/// lowers on the rate over several samples, raises only when the rate has had room to spare for some seconds, and only when
/// the room would still be there with the larger world, and judges each scale by frames drawn at that scale alone.
/// </remarks>
public sealed class AdaptiveRenderScaleController : Component
{
    private const float LeastScale = 0.25f;

    /// <summary>Enough for the longest window that the settings allow, at their shortest sample.</summary>
    private const int KeptSamples = 32;

    /// <summary>A scale that keeps proving too slow is tried again at most this many retry delays later.</summary>
    private const int LongestRetryDelays = 8;

    public int targetFps = 30;
    public float sampleDuration = 1.5f;
    public float recoveryFpsBuffer = 5f;
    public float minimumRenderScale = 0.7f;
    public float decreaseStep = 0.05f;
    public float increaseStep = 0.025f;
    public float adjustmentCooldown = 1.5f;
    public bool resetScaleOnApplicationQuit = true;
    public bool logScaleChanges;

    /// <summary>The scale is lowered when the rate over this long is below the target: one slow sample is not enough.</summary>
    public float judgingDuration = 3f;

    /// <summary>The scale is raised when every sample over this long would have kept the rate above the target and its buffer.</summary>
    public float headroomDuration = 6f;

    /// <summary>A scale that was too slow soon after it was raised to is not tried again for this long, doubled each time.</summary>
    public float retryDelay = 30f;

    /// <summary>
    /// On a window of more pixels than this, the floor goes down so that the world keeps no more pixels at the floor than in a
    /// window of this size, to a quarter of the scale at the least. Not where 0.
    /// </summary>
    public float largeWindowPixels;

    private readonly (int Frames, float Seconds)[] _samples = new (int, float)[KeptSamples];
    private RenderQuality? _quality;
    private float _initialRenderScale;
    private float _sampleTimer;
    private int _sampledFrames;
    private float _cooldownTimer;
    private bool _warnedAboutMissingPipeline;
    private int _sampleCount;
    private float _headroomHeld;
    private float _time;
    private (float From, float To, float Time) _lastRise = (-1f, -1f, 0f);
    private (float Scale, float Until, float Delay) _barred;

    public float AverageFps { get; private set; }
    public float CurrentRenderScale => _quality?.RenderScale ?? -1f;

    private float Floor
    {
        get
        {
            float floor = MathF.Min(minimumRenderScale, _initialRenderScale);
            Vector2 view = Display.ViewSize;
            float largeness = largeWindowPixels > 0f ? MathF.Sqrt(view.X * view.Y / largeWindowPixels) : 1f;
            return largeness > 1f ? MathF.Min(floor, MathF.Max(floor / largeness, LeastScale)) : floor;
        }
    }

    protected override void OnEnable()
    {
        TryCachePipelineAsset();
        ForgetSamples();
    }

    protected override void OnFrame()
    {
        if (TryCachePipelineAsset() is not { } quality)
            return;

        // A window made smaller again has no need of the lower floor of a large one.
        if (quality.RenderScale < Floor && !Scalar.AreClose(quality.RenderScale, Floor))
            Apply(quality, Floor, "raised", AverageFps);

        _time += Clock.RealDelta;
        if (_cooldownTimer > 0f)
            _cooldownTimer -= Clock.RealDelta;

        _sampledFrames++;
        _sampleTimer += Clock.RealDelta;
        if (_sampleTimer < sampleDuration)
            return;

        AverageFps = _sampledFrames / _sampleTimer;
        Keep(quality);
        (_sampleTimer, _sampledFrames) = (0f, 0);
        if (_cooldownTimer > 0f)
            return;

        float next = ScaleAbove(quality.RenderScale);
        if (JudgedFps() is var judged && judged < targetFps)
            Lower(quality, judged);
        else if (_headroomHeld >= headroomDuration && !IsBarred(next))
            Apply(quality, next, "raised", AverageFps);
    }

    protected override void OnAppQuit()
    {
        if (resetScaleOnApplicationQuit)
            _quality?.RenderScale = _initialRenderScale;
    }

    private RenderQuality? TryCachePipelineAsset()
    {
        RenderQuality? active = RenderQuality.Active;
        if (active is null && !_warnedAboutMissingPipeline)
            Log.Warning($"{nameof(AdaptiveRenderScaleController)} could not find active pipeline settings.");

        _warnedAboutMissingPipeline = active is null;
        if (active is not null && active != _quality)
        {
            _initialRenderScale = MathF.Max(active.RenderScale, LeastScale);
            active.RenderScale = MathF.Max(active.RenderScale, Floor);
            ForgetSamples();
        }

        return _quality = active;
    }

    /// <summary>Notes the finished sample, and whether the next scale up would have drawn it fast enough.</summary>
    private void Keep(RenderQuality quality)
    {
        _samples[_sampleCount++ % KeptSamples] = (_sampledFrames, _sampleTimer);

        // The world's pixels take most of a frame, and taking all of it for them overstates what a larger world costs.
        float current = quality.RenderScale;
        float next = ScaleAbove(current);
        float growth = current * current / (next * next);
        bool hasHeadroom = next > current && AverageFps * growth > targetFps + recoveryFpsBuffer;
        _headroomHeld = hasHeadroom ? _headroomHeld + _sampleTimer : 0f;
    }

    /// <summary>The rate over the newest samples that cover the judging time, or the target while too few have been drawn.</summary>
    private float JudgedFps()
    {
        (int frames, float seconds) = (0, 0f);
        int kept = Math.Min(_sampleCount, KeptSamples);
        for (int i = 1; i <= kept && seconds < judgingDuration; i++)
        {
            (int Frames, float Seconds) sample = _samples[(_sampleCount - i) % KeptSamples];
            (frames, seconds) = (frames + sample.Frames, seconds + sample.Seconds);
        }

        bool covered = seconds >= judgingDuration || kept == KeptSamples;
        return covered ? frames / seconds : targetFps;
    }

    /// <summary>The scale that a rise from the given one goes to.</summary>
    private float ScaleAbove(float scale) => MathF.Min(_initialRenderScale, scale + increaseStep);

    private bool IsBarred(float scale) => Scalar.AreClose(scale, _barred.Scale) && _time < _barred.Until;

    /// <summary>
    /// A fall soon after a rise shows that the rise was wrong: it goes back to where the rise came from, and the same rise waits
    /// longer each time.
    /// </summary>
    private void Lower(RenderQuality quality, float fps)
    {
        float current = quality.RenderScale;
        float next = MathF.Max(Floor, current - decreaseStep);
        if (Scalar.AreClose(_lastRise.To, current) && _time - _lastRise.Time < retryDelay)
        {
            float delay = Scalar.AreClose(_barred.Scale, current) ? MathF.Min(2f * _barred.Delay, LongestRetryDelays * retryDelay) : retryDelay;
            _barred = (current, _time + delay, delay);
            next = MathF.Max(next, _lastRise.From);
        }

        Apply(quality, next, "lowered", fps);
    }

    private void Apply(RenderQuality quality, float next, string direction, float fps)
    {
        float current = quality.RenderScale;
        if (Scalar.AreClose(next, current))
            return;

        quality.RenderScale = next;
        _cooldownTimer = adjustmentCooldown;
        if (direction == "raised")
            _lastRise = (current, next, _time);
        ForgetSamples();
        if (logScaleChanges)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} {1} render scale from {2:F2} to {3:F2} at {4:F1} FPS.",
                nameof(AdaptiveRenderScaleController), direction, current, next, fps));
        }
    }

    /// <summary>Frames drawn at another scale say nothing of this one.</summary>
    private void ForgetSamples() => (_sampleTimer, _sampledFrames, _sampleCount, _headroomHeld) = (0f, 0, 0, 0f);
}
