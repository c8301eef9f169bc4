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

        hunt.Pause();
        _paused = hunt;
        return true;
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
