namespace Wildmark.Game.State;

public static partial class PersistentPrefs
{
    private static int _heldSaves;

    private static bool SavesAreHeld => _heldSaves > 0;

    /// <summary>
    /// Holds every save until the scope ends, and then writes once. A grant and everything that records it belong in one, so
    /// that a game killed at any moment has written all of it or none of it.
    /// </summary>
    public static WriteScope OneWrite()
    {
        _heldSaves++;
        return new WriteScope(true);
    }

    /// <summary>The span of <see cref="OneWrite"/>. Scopes nest, and the outermost one writes.</summary>
    public readonly struct WriteScope(bool held) : IDisposable
    {
        public void Dispose()
        {
            if (held && --_heldSaves == 0)
                Save();
        }
    }
}
