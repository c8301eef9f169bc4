using System.Globalization;
using Wildmark.Platform.Rendering;

namespace Wildmark.Game.Environments;

/// <summary>Lowers the render scale while frames are slow and raises it again, up to the scale it first found, when they recover.</summary>
public sealed class AdaptiveRenderScaleController : Component
{
    private const float LeastScale = 0.25f;

    public int targetFps = 30;
    public float sampleDuration = 1.5f;
    public float recoveryFpsBuffer = 5f;
    public float minimumRenderScale = 0.7f;
    public float decreaseStep = 0.05f;
    public float increaseStep = 0.025f;
    public float adjustmentCooldown = 1.5f;
    public bool resetScaleOnApplicationQuit = true;
    public bool logScaleChanges;

    private RenderQuality? _quality;
    private float _initialRenderScale;
    private float _sampleTimer;
    private int _sampledFrames;
    private float _cooldownTimer;
    private bool _warnedAboutMissingPipeline;

    public float AverageFps { get; private set; }
    public float CurrentRenderScale => _quality?.RenderScale ?? -1f;

    private float Floor => MathF.Min(minimumRenderScale, _initialRenderScale);

    protected override void OnEnable()
    {
        TryCachePipelineAsset();
        (_sampleTimer, _sampledFrames) = (0f, 0);
    }

    protected override void OnFrame()
    {
        if (TryCachePipelineAsset() is not { } quality)
            return;

        if (_cooldownTimer > 0f)
            _cooldownTimer -= Clock.RealDelta;

        _sampledFrames++;
        _sampleTimer += Clock.RealDelta;
        if (_sampleTimer < sampleDuration)
            return;

        AverageFps = _sampledFrames / _sampleTimer;
        (_sampleTimer, _sampledFrames) = (0f, 0);
        if (_cooldownTimer > 0f)
            return;

        if (AverageFps < targetFps)
            Apply(quality, MathF.Max(Floor, quality.RenderScale - decreaseStep), "lowered");
        else if (AverageFps > targetFps + recoveryFpsBuffer)
            Apply(quality, MathF.Min(_initialRenderScale, quality.RenderScale + increaseStep), "raised");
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
        }

        return _quality = active;
    }

    private void Apply(RenderQuality quality, float next, string direction)
    {
        float current = quality.RenderScale;
        if (Scalar.AreClose(next, current))
            return;

        quality.RenderScale = next;
        _cooldownTimer = adjustmentCooldown;
        if (logScaleChanges)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} {1} render scale from {2:F2} to {3:F2} at {4:F1} FPS.",
                nameof(AdaptiveRenderScaleController), direction, current, next, AverageFps));
        }
    }
}
