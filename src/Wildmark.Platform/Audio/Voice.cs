namespace Wildmark.Platform.Audio;

/// <summary>One playing of a clip. Its gains glide towards their targets, so that no change of volume clicks.</summary>
internal sealed class Voice(SoundClip clip)
{
    /// <summary>The share of the way to the target gain that is covered in each sample: about 4 ms in all.</summary>
    private const float Glide = 0.006f;

    private const float Inaudible = 1e-4f;

    private Vector2? _gain;
    private Vector2 _muffled;
    private double _frame;

    public Vector2 TargetGain { get; set; }

    /// <summary>The share of each new sample let through a one-pole low-pass: 1 leaves the sound as it is, less dulls it.</summary>
    public float Clarity { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loops { get; set; }

    /// <summary>A stopped voice fades out before it is dropped.</summary>
    public bool Stopped { get; set; }

    public bool ReachedEnd => _frame >= clip.Frames;
    public bool IsPlaying => !Stopped && !ReachedEnd;
    public bool IsSpent => ReachedEnd || (Stopped && (_gain?.Length() ?? 0f) < Inaudible);
    public float Time => (float)(_frame / SoundClip.SampleRate);

    public void Skip(double frames)
    {
        _frame += frames * Pitch;
        if (Loops)
            _frame %= clip.Frames;
    }

    public void MixInto(Span<Vector2> output)
    {
        // A clip that is still being made starts late rather than holding up the others.
        if (!clip.TryChannels(out short[][]? channels))
            return;

        Vector2 target = Stopped ? Vector2.Zero : TargetGain;
        Vector2 gain = _gain ?? target;
        (short[] left, short[] right) = (channels[0], channels[^1]);
        for (int i = 0; i < output.Length && !ReachedEnd; i++)
        {
            int at = (int)_frame;
            int next = at + 1 < left.Length ? at + 1 : Loops ? 0 : at;
            gain += (target - gain) * Glide;
            var sample = Vector2.Lerp(new Vector2(left[at], right[at]), new Vector2(left[next], right[next]), (float)(_frame - at));
            _muffled += (sample - _muffled) * Clarity;
            output[i] += _muffled * gain / SoundClip.FullScale;
            Skip(1);
        }

        _gain = Vector2.Distance(gain, target) < Inaudible ? target : gain;
    }
}
