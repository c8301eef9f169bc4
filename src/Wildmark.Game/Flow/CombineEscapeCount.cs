namespace Wildmark.Game.Flow;

/// <summary>One allowance of escapes that several escape zones share.</summary>
public sealed class CombineEscapeCount : Component
{
    /// <summary>Whether a creature has escaped since the last frame.</summary>
    public static bool updateCount;

    public int tEscapedCount;

    protected override void OnFrame()
    {
        if (!updateCount)
            return;

        if (tEscapedCount <= 0)
        {
            Log.Info("combine");
            DinoCountScript.LevelFail();
        }

        updateCount = false;
        tEscapedCount--;
    }
}
