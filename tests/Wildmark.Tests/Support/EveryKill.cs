using Wildmark.Platform.Storage;

namespace Wildmark.Tests.Support;

/// <summary>Plays one step of the game as though it were killed after each of the file writes that the step makes.</summary>
public static class EveryKill
{
    /// <summary>
    /// From the files saved so far, again and again: starts the game with <paramref name="start"/>, lets <paramref name="act"/>
    /// write only so many files, starts afresh on what reached the disk and calls <paramref name="check"/>. The count runs from
    /// none up to the one that lets the whole step through. Returns how many writes the whole step made.
    /// </summary>
    public static int Play(HeadlessGame game, Action start, Action act, Action check)
    {
        string saved = Directory.CreateTempSubdirectory("wildmark-saved-").FullName;
        try
        {
            game.Quit();
            CopyFiles(game.DataFolder, saved);
            for (int allowed = 0; ; allowed++)
            {
                game.Quit();
                CopyFiles(saved, game.DataFolder);
                game.Restart();
                start();

                int written = 0;
                AtomicFile.Admits = _ => written++ < allowed;
                act();
                int made = written;

                // A fresh start puts the disk back in order.
                game.Restart();
                check();
                if (made <= allowed)
                    return made;
            }
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    private static void CopyFiles(string from, string to)
    {
        foreach (string file in Directory.GetFiles(to))
            File.Delete(file);
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
