/*
 * Checks the preferences file: when it is written, what is rescued from a damaged one, and how
 * values come over from an older store. One headless game is built for each test, and a test
 * usually changes keys or the file, restarts the game and reads the values back. The game has to
 * be quit before the file is replaced, because quitting writes the preferences out. A damaged file
 * is copied aside under a free name, and the entries that could be read go into a new save.
 */
using System.Globalization;
using Wildmark.Game.State;
using Wildmark.Platform.Hosting;
using Wildmark.Platform.Services;

namespace Wildmark.Tests.Game.State;

public sealed class PersistentPrefsTests : IDisposable
{
    /// <summary>
    /// Empty unless a test fills it, so the other tests start without older values.
    /// </summary>
    private readonly OlderStore _older = new();
    private readonly HeadlessGame _game;

    public PersistentPrefsTests()
    {
        // The autosave is started before the first scene because the tests rely on a loss of focus
        // and a quit to write the file.
        HeadlessOptions fixture = HeadlessOptions.Fixture();
        _game = new HeadlessGame(fixture with
        {
            Game = fixture.Game with { BeforeFirstScene = [PersistentPrefs.BootstrapAutosave] },
            Configure = host => host.Provide<IOlderPreferences>(_older),
        });
    }

    private string SavePath => Path.Combine(_game.DataFolder, PersistentPrefs.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChangedIntegerIsWrittenAtOnceAndTheRestAtAPauseOrQuit()
    {
        PersistentPrefs.SetString("name", "first");
        // Changing a text does not write the file by itself.
        Assert.False(File.Exists(SavePath));

        PersistentPrefs.SetInt("count", 5);
        PersistentPrefs.SetString("name", "second");
        // The integer already holds 5, so nothing is written and the file keeps "first" although
        // "second" is in memory.
        PersistentPrefs.SetInt("count", 5);
        Assert.Contains("first", File.ReadAllText(SavePath));

        Engine.SetFocused(false);
        Assert.Contains("second", File.ReadAllText(SavePath));

        PersistentPrefs.SetFloat("volume", 0.25f);
        PersistentPrefs.DeleteKey("name");
        // The restart quits first, which is what writes the new float and the deletion.
        _game.Restart();
        Assert.Equal((5, 0.25f), (PersistentPrefs.GetInt("count"), PersistentPrefs.GetFloat("volume")));
        Assert.False(PersistentPrefs.HasKey("name"));
    }

    [Fact]
    public void GettersConvertBetweenTypesOrFallBack()
    {
        PersistentPrefs.SetString("number", " 42 ");
        PersistentPrefs.SetString("word", "4x");
        PersistentPrefs.SetString("nothing", null);
        PersistentPrefs.SetFloat("negative", -2.9f);
        PersistentPrefs.SetInt("seven", 7);
        PersistentPrefs.SetInt("", 1);

        // Text is trimmed before it is read as a number, and "4x" is refused as a whole. The float
        // -2.9 loses its fraction and gives -2. An empty or null key holds nothing, even after the
        // attempt to set it above.
        Assert.Equal([42, -1, -2, -1, -1], new[] { "number", "word", "negative", "", null }.Select(key => PersistentPrefs.GetInt(key, -1)));
        Assert.Equal([42f, -1f, 7f], new[] { "number", "word", "seven" }.Select(key => PersistentPrefs.GetFloat(key, -1f)));
        // A null text is stored as an empty one, so "nothing" gives no fallback while "absent"
        // does.
        Assert.Equal(
            ["7", "-2.9", "", "x"],
            new[] { "seven", "negative", "nothing", "absent" }.Select(key => PersistentPrefs.GetString(key, "x")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"entries":[{"key":"Coins","type":"int","intVal""")]
    [InlineData("\0\u0001\u00ff\u00fe")]
    [InlineData("[1, 2]")]
    [InlineData("""{"entries":[{"key":"Coins","type":"int","intValue":99999999999}]}""")]
    public void AnUnreadableFileIsKeptBesideTheNewOneAndNeverOverwritesAnEarlierCopy(string damaged)
    {
        // The first name for a copy is already taken, so the damaged file has to go to
        // ".corrupt.2".
        File.WriteAllText(SavePath + ".corrupt", "earlier");
        StartWith(damaged);

        // Nothing could be read, so the wallet starts from 0 and holds 3 after the restart only if
        // the new save is whole.
        PersistentPrefs.SetInt(PrefKeys.Coins, Wallet.Coins + 3);
        _game.Restart();

        Assert.Equal(3, Wallet.Coins);
        Assert.Equal(["earlier", damaged], [File.ReadAllText(SavePath + ".corrupt"), File.ReadAllText(SavePath + ".corrupt.2")]);
        Assert.Contains("corrupt", Assert.Single(_game.Warnings));
    }

    [Theory]
    [InlineData("""{"version":1,"entries":[{"key":"Coins","type":"int","intValue":7},{"key":"Sound","intValue":"loud"},{"key":"Level","type":"int","intValue":3}]}""")]
    [InlineData("""{"version":1,"entries":[{"key":"Coins","type":"int","intValue":7},{"key":"Level","type":"int","intValue":3},{"key":"Sou""")]
    [InlineData("""{"version":1,"entries":[{"key":"Coins","type":"int","intValue":7}],"entries":[{"key":"Level","type":"int","intValue":3}]}""")]
    public void WhatCanBeReadOfADamagedFileIsKeptAndTheWholeFileIsSetAside(string damaged)
    {
        File.WriteAllText(SavePath + ".corrupt", "earlier");
        StartWith(damaged);

        // The bad entry, the cut-off end and the repeated list each cost only themselves, so the
        // entries before and after them are still read.
        Assert.Equal((7, 3, SavePath + ".corrupt.2"), (Wallet.Coins, PersistentPrefs.GetInt("Level"), PersistentPrefs.DamagedFileCopy));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".corrupt.2"));
        Assert.Contains("corrupt", Assert.Single(_game.Warnings));

        _game.Restart();
        // The rescued values were saved as a whole file, so this start finds no damage and names
        // no copy.
        Assert.Equal((7, 3, null), (Wallet.Coins, PersistentPrefs.GetInt("Level"), PersistentPrefs.DamagedFileCopy));
    }

    /// <summary>Hand edits and bit rot around the eleventh of forty entries, and how many entries can still be read.</summary>
    public static TheoryData<string, string, int> Slips => new()
    {
        { "\n    }\n  ]", "\n    },\n  ]", 40 },
        { "\"value 10\"\n", "\"value 10\",\n", 40 },
        { "\"value 10\"\n    },", "\"value 10\"\n    }", 40 },
        { "\"value 10\"\n    },", "\"value 10\"\n    },\n    ,  x", 40 },
        { "\"value 10\"", "\"val\u0000ue 10\"", 39 },
        { "\"key\": \"key10\",", "\"key\": \"key10\"", 40 },
        { "\"value 10\"\n    },", "\"value 10\"\n    ,", 40 },
        { "\"value 10\"", new string('[', 5000) + new string(']', 5000), 39 },
    };

    [Theory]
    [MemberData(nameof(Slips))]
    public void EveryEntryOnEitherSideOfASlipIsKept(string at, string slip, int kept)
    {
        // Replace leaves the text as it is when it finds no match, so the patterns must follow the
        // exact layout in which the game writes the file.
        string damaged = FortyKeys().Replace(at, slip);
        StartWith(damaged);

        // A slip between entries or fields costs nothing and gives 40. One inside the value of
        // key10 spoils that entry alone and gives 39.
        Assert.Equal(kept, KeysKept());
        Assert.Equal(damaged, File.ReadAllText(Assert.IsType<string>(PersistentPrefs.DamagedFileCopy)));
        Assert.Contains("corrupt", Assert.Single(_game.Warnings));

        _game.Restart();
        Assert.Equal((kept, null), (KeysKept(), PersistentPrefs.DamagedFileCopy));
    }

    [Fact]
    public void AByteOrderMarkAtTheStartIsPassedOver()
    {
        // WriteAllText adds no mark of its own, so this character becomes the first bytes of the
        // file.
        StartWith("\uFEFF" + FortyKeys());

        Assert.Equal(40, KeysKept());
        Assert.Empty(_game.Warnings);
        Assert.Null(PersistentPrefs.DamagedFileCopy);
    }

    [Theory]
    [InlineData("\n  ]", ",\n    { \"key\": \"Coins\", \"type\": \"int\", \"intValue\": 999999 }\n  ]")]
    [InlineData("\"intValue\": 5,", "\"intValue\": 5, \"intValue\": 999999,")]
    public void AKeyOrAFieldGivenTwiceIsWarnedOfAndTheFileKeptAside(string at, string twice)
    {
        // The coins are saved as 5 so that the second case has an integer field to double.
        Wallet.Add(5);
        string damaged = FortyKeys().Replace(at, twice);
        StartWith(damaged);

        // The later of two values holds, yet the file still counts as damaged because the earlier
        // one is lost.
        Assert.Equal((999999, 40), (Wallet.Coins, KeysKept()));
        Assert.Contains("corrupt", Assert.Single(_game.Warnings));
        Assert.Equal(damaged, File.ReadAllText(Assert.IsType<string>(PersistentPrefs.DamagedFileCopy)));
    }

    [Fact]
    public void ASaveThatIsALinkToARegularFileIsReadWhole()
    {
        using var scratch = new ScratchFolder();
        string elsewhere = scratch["synced.json"];
        File.WriteAllText(elsewhere, FortyKeys());
        // Reading the forty keys has already quit the game, so nothing writes the save again
        // before the link takes its place.
        File.Delete(SavePath);
        File.CreateSymbolicLink(SavePath, elsewhere);
        _game.Restart();

        Assert.Equal(40, KeysKept());
        Assert.Empty(_game.Warnings);
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "*.corrupt*"));
    }

    [Fact]
    public void ADamagedSaveStandsInPlaceUntilWhatWasReadOfItReplacesIt()
    {
        Wallet.Add(7);
        _game.Quit();
        // One brace too many damages the file while each entry in it stays readable.
        string damaged = File.ReadAllText(SavePath) + "}";
        File.WriteAllText(SavePath, damaged);

        int writes = EveryKill.Play(_game, () => { }, () => Wallet.Add(0), () =>
        {
            // This must hold whenever the check is called. The damaged text may be in the save or
            // in its copy, but it has to be in one of them.
            Assert.Equal(7, Wallet.Coins);
            Assert.Contains(damaged, Directory.GetFiles(_game.DataFolder).Select(File.ReadAllText));
        });
        Assert.Equal(2, writes);

        // A write that fails leaves the damaged file where it was, and the next start keeps it aside again.
        File.WriteAllText(SavePath, damaged);
        // A folder under the temporary name keeps the temporary file from being created, so the
        // save fails. The coins are still read into memory.
        Directory.CreateDirectory(SavePath + ".tmp");
        _game.Restart();
        Assert.Equal((7, true), (Wallet.Coins, PersistentPrefs.IsFailingToSave));
        Assert.Equal(damaged, File.ReadAllText(SavePath));
    }

    [Fact]
    public void ASaveNeverWritesThroughALinkLeftInPlaceOfItsTemporaryFile()
    {
        using var scratch = new ScratchFolder();
        string elsewhere = scratch["precious"];
        File.WriteAllText(elsewhere, "precious");
        // Opening the temporary name for writing as it stands would follow the link and overwrite
        // the other file.
        File.CreateSymbolicLink(SavePath + ".tmp", elsewhere);

        Wallet.Add(4);
        _game.Restart();

        Assert.Equal((4, "precious"), (Wallet.Coins, File.ReadAllText(elsewhere)));
        // A link moved into place would leave the save itself pointing elsewhere.
        Assert.Null(new FileInfo(SavePath).LinkTarget);
    }

    /// <summary>
    /// The first three hold no usable coins and give the fallback of -1. In the last, the null and
    /// empty entries are passed over, the unknown field is ignored, and 2 replaces 1.
    /// </summary>
    [Theory]
    [InlineData("null", -1)]
    [InlineData("""{"entries":null}""", -1)]
    [InlineData("""{"entries":[{"key":"Coins","type":"colour","intValue":4}]}""", -1)]
    [InlineData("""{"entries":[null,{},{"key":"Coins","type":"int","intValue":1},{"key":"Coins","type":"int","intValue":2,"x":0}]}""", 2)]
    public void OddEntriesAreSkippedAndTheLaterOfTwoHolds(string contents, int coins)
    {
        StartWith(contents);

        Assert.Equal(coins, PersistentPrefs.GetInt(PrefKeys.Coins, -1));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndIsMadeUpForByTheNextSave()
    {
        Wallet.Add(10);
        string before = File.ReadAllText(SavePath);
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        // The wallet goes to 15 in memory while the file still says 10.
        Wallet.Add(5);
        Assert.Equal(before, File.ReadAllText(SavePath));
        Assert.Contains("Save FAILED", Assert.Single(_game.Warnings));

        Assert.True(PersistentPrefs.IsFailingToSave);

        obstacle.Delete();
        Wallet.Add(1);
        Assert.False(PersistentPrefs.IsFailingToSave);
        _game.Restart();
        // The next save writes the value in memory, not the last change alone, so 10, 5 and 1 make
        // 16.
        Assert.Equal(16, Wallet.Coins);
    }

    [Fact]
    public void AFloatThatIsNotFiniteSpoilsNoLaterSave()
    {
        // JSON has no number for these values, and a writer that threw on them would block each
        // save that follows.
        PersistentPrefs.SetFloat("a", float.NaN);
        PersistentPrefs.SetFloat("b", float.NegativeInfinity);
        // A changed integer makes the file be written while both odd floats are held.
        Wallet.Add(8);
        _game.Restart();

        Assert.Equal(8, Wallet.Coins);
        Assert.Empty(_game.Warnings);
    }

    [Fact]
    public void KnownKeysComeFromTheOlderStoreUnderTheirTypesWithoutReplacingNewerValues()
    {
        (_older[PrefKeys.Coins], _older[PrefKeys.Volume], _older[PrefKeys.EnvScene], _older["Unlisted"]) = (70, 0.5f, "jungle snow", 1);
        // The older values were put in after the game had started and are still found, so they are
        // fetched when the preferences are first needed.
        Assert.Equal((70, 0.5f), (Wallet.Coins, PersistentPrefs.GetFloat(PrefKeys.Volume)));
        Assert.False(PersistentPrefs.HasKey("Unlisted"));
        Assert.Contains("jungle snow", File.ReadAllText(SavePath));

        PersistentPrefs.DeleteKey(PrefKeys.EnvScene);
        Wallet.Add(1);
        _game.Restart();
        // The saved 71 is not replaced by the older 70, but the deleted key is missing from the
        // save and so comes back from the older store.
        Assert.Equal((71, "jungle snow"), (Wallet.Coins, PersistentPrefs.GetString(PrefKeys.EnvScene)));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheFileIsTheSameUnderAnyCulture(string culture)
    {
        // Both runs set the same three keys in the same game, so the files can differ only through
        // the culture. German would write -1234.5 with a comma, and Swedish may use another minus
        // sign.
        Assert.Equal(SavedUnder(CultureInfo.InvariantCulture), SavedUnder(new CultureInfo(culture)));

        string SavedUnder(CultureInfo chosen)
        {
            (CultureInfo before, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, chosen);
            try
            {
                PersistentPrefs.SetFloat("float", -1234.5f);
                // The float is turned into text and back, so reading has to ignore the culture as
                // well as writing.
                PersistentPrefs.SetString("text", PersistentPrefs.GetString("float"));
                PersistentPrefs.SetFloat("back", PersistentPrefs.GetFloat("text"));
                PersistentPrefs.Save();
                return File.ReadAllText(SavePath);
            }
            finally
            {
                CultureInfo.CurrentCulture = before;
            }
        }
    }

    [Fact]
    public void TheWalletSaturatesAndRefusesWhatItCannotPay()
    {
        Wallet.Add(int.MaxValue - 1);
        // The plain sum would overflow to a negative number, so it stops at the largest integer.
        Assert.Equal(int.MaxValue, Wallet.Add(500));
        Assert.True(Wallet.TrySpend(int.MaxValue - 10));
        // Ten coins are left, and a refused payment of 11 must take none of them.
        Assert.False(Wallet.TrySpend(11));
        Assert.Equal(10, Wallet.Coins);
    }

    /// <summary>Forty text keys, saved as the game writes them, the game quit.</summary>
    private string FortyKeys()
    {
        for (int i = 0; i < 40; i++)
            PersistentPrefs.SetString($"key{i}", $"value {i}");
        PersistentPrefs.Save();
        _game.Quit();
        return File.ReadAllText(SavePath);
    }

    /// <summary>
    /// An entry counts only with its exact text, so a value that was read but altered is taken as
    /// lost.
    /// </summary>
    private static int KeysKept() => Enumerable.Range(0, 40).Count(i => PersistentPrefs.GetString($"key{i}") == $"value {i}");

    /// <summary>
    /// The game quits before the write, or its own save on quitting would replace the contents. A
    /// test that built them with FortyKeys has quit already, so quitting twice has to work.
    /// </summary>
    private void StartWith(string contents)
    {
        _game.Quit();
        File.WriteAllText(SavePath, contents);
        _game.Restart();
    }

    /// <summary>
    /// The readers ignore the fallback and cast the stored object. Asking for a missing key or
    /// under the wrong type therefore throws and fails the test.
    /// </summary>
    private sealed class OlderStore : Dictionary<string, object>, IOlderPreferences
    {
        public bool Holds(string key) => ContainsKey(key);

        public int ReadInt(string key, int fallback) => (int)this[key];

        public float ReadFloat(string key, float fallback) => (float)this[key];

        public string ReadText(string key, string fallback) => (string)this[key];
    }
}
