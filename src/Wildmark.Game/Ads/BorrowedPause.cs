using Wildmark.Game.Flow;

namespace Wildmark.Game.Ads;

/// <summary>Pauses a running hunt on a service's behalf, and resumes it only if that pause was its own.</summary>
internal sealed class BorrowedPause
{
    private GameManagerScript? _paused;

    public bool TryPause()
    {
        if (GameManagerScript.Instance.IfSet() is not { } hunt || Clock.Scale <= 0f)
            return false;

        // A hunt that is ending refuses the pause.
        hunt.Pause();
        _paused = GameManagerScript.IsGamePaused ? hunt : null;
        return _paused is not null;
    }

    public bool TryResume()
    {
        if (_paused.IfSet() is not { } hunt)
            return false;

        _paused = null;
        hunt.Resume();
        return true;
    }
}
