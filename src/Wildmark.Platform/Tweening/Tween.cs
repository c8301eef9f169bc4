using Wildmark.Platform.Hosting;

namespace Wildmark.Platform.Tweening;

/// <summary>Feeds eased progress from 0 to 1 to a function over time, until it ends, is paused or its owner is destroyed.</summary>
public sealed class Tween(SceneObject owner, float duration, Action<float> apply)
{
    private float _time;
    private int _direction = 1;

    public Easing Easing { get; init; } = Ease.Out;
    public TweenLoop Loop { get; init; }

    /// <summary>Tweens count real time unless this is set, so that the interface moves while the game is paused.</summary>
    public bool InGameTime { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Goes on from where the tween stands.</summary>
    public Tween Play() => Run(1);

    /// <summary>Runs back from where the tween stands to its start.</summary>
    public Tween PlayBackwards()
    {
        _time = Progress() * duration;
        return Run(-1);
    }

    public Tween Restart()
    {
        _time = 0f;
        return Play();
    }

    public void Pause()
    {
        IsPlaying = false;
        Engine.System<Player>().Playing.Remove(this);
    }

    /// <summary>Pauses and shows the start.</summary>
    public void Rewind()
    {
        Pause();
        _time = 0f;
        Show();
    }

    private Tween Run(int direction)
    {
        (_direction, IsPlaying) = (direction, true);
        Engine.System<Player>().Playing.Add(this);
        Show();
        return this;
    }

    private float Progress()
    {
        float cycles = duration > 0f ? MathF.Max(0f, _time) / duration : 1f;
        return Loop == TweenLoop.BackAndForth ? 1f - MathF.Abs(cycles % 2f - 1f) : MathF.Min(cycles, 1f);
    }

    private void Show() => apply(Easing(Progress()));

    private void Advance()
    {
        if (!owner.IsSet())
        {
            Pause();
            return;
        }

        _time += _direction * (InGameTime ? Clock.Delta : Clock.RealDelta);
        Show();
        bool hasEnded = _direction < 0 ? _time <= 0f : Loop == TweenLoop.Once && _time >= duration;
        if (hasEnded)
            Pause();
    }

    private sealed class Player() : FrameSystem(FramePhase.Tweens)
    {
        public ActiveSet<Tween> Playing { get; } = new();

        protected internal override void Run()
        {
            foreach (Tween tween in Playing)
            {
                if (!Guard.Run(tween, static tween => tween.Advance(), nameof(Tween)))
                    tween.Pause();
            }
        }
    }
}
