/*
 * Guards the save format and the handling of old, damaged or unwritable saves. Records are written
 * by RecordJson, gathered into documents by SaverFile and SaverSystem, and kept as strings in a
 * preference store, which is held in memory here. The tests fill that store through StoreWith and
 * start either the save manager alone or a whole game. They then look at the values left in the
 * store, because the next start of the game would read those.
 */
namespace OmenYears.Tests.Core;

public class SaveDocumentTests
{
    private const string Life = "CurrentGameSaver", AllTime = "All_LifeSaver";
    /// <summary>
    /// A record {"a":1} is first written as a JSON string, and that string is quoted again as a
    /// value of the document, hence the layers of backslashes.
    /// </summary>
    private const string Document = """{"K":"\"{\\\"a\\\":1}\""}""";

    [Fact]
    public void ADocumentHoldsEachRecordQuotedTwice()
    {
        using var game = new TestGame();
        new SaverFile("test", "") { valuePairs = [new("K", """{"a":1}""")] }.SaveThisFileInStore();
        Assert.Equal(Document, Prefs.GetString("test"));

        // A new SaverFile is used, so the record has to come from the store and not from the
        // object that saved it.
        var read = new SaverFile("test", "");
        read.LoadThisFileInStore();
        Assert.Equal("""{"a":1}""", read.GetSaverData("K"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":\"\\\"\\\\\"}")]
    [InlineData("金\b\t\n\f\r\u0001\u007f\u2028😀")]
    [InlineData("\ud83d and \ude00 apart, \ude00\ud83d reversed")]
    [InlineData(null)]
    public void ADocumentIsWrittenAsTheSerializerWouldWriteIt(string? record)
    {
        // Every unit of UTF-16 once, in the record and in its name.
        var all = new string([.. Enumerable.Range(0, char.MaxValue + 1).Select(unit => (char)unit)]);
        // Keeps insertion order, so that the two texts can be compared as a whole. With a null
        // record the second value is simply the long string.
        var records = new OrderedDictionary<string, string> { ["K"] = record!, [all] = all + record, ["名"] = "{}" };
        // Quotes each record once; writing the dictionary quotes it the second time, which
        // SaverSystem.Write has to match.
        var quoted = records.Select(pair => KeyValuePair.Create(pair.Key, RecordJson.Write(pair.Value)));

        Assert.Equal(RecordJson.Write(new OrderedDictionary<string, string>(quoted)), SaverSystem.Write(records));
    }

    [Fact]
    public void ARecordIsAsciiWithPropertiesFirstAndRealsThatLookLikeReals()
    {
        using var game = new TestGame();
        var record = new Sample { Text = "金\"<+/\n", Real = 3, Single = 0.07f };
        // Twice comes first although it is declared last, as properties precede fields. A whole 3
        // keeps its .0, and the float is written as 0.07, not with the digits it would gain as a
        // double.
        Assert.Equal("""{"Twice":6.0,"Text":"\u91D1\"<+/\n","Real":3.0,"Single":0.07,"List":[1]}""", RecordJson.Write(record));
        // Zero and its negative are equal, but each keeps its own form.
        Assert.Equal("[0.0,-0.0,1E+20,0.0,-0.0]", RecordJson.Write(new[] { 0.0, -0.0, 1e20, 0.0, -0.0 }));

        // NaN has no form in JSON: it is written as 0.0 and reported as an error.
        var errors = game.ErrorsOf(() => Assert.Contains("\"Real\":0.0", RecordJson.Write(new Sample { Real = double.NaN })));
        Assert.NotEmpty(errors);
    }

    /// <summary>
    /// A thread keeps the forms of the reals it has written, so a form found under other settings would stay in every
    /// later save on that thread, and make it unreadable at the next start.
    /// </summary>
    [Fact]
    public void RealsAreWrittenWithAPointUnderAnySettingsAndAfterThem()
    {
        // Values that no other record writes, so that no form kept from before hides the settings.
        const string Written = "[2.0625,1048576.375,0.4375]";
        var record = new object[] { 2.0625, 1048576.375, 0.4375f };
        using (new CommaCulture()) Assert.Equal(Written, RecordJson.Write(record));
        // The second write, under normal settings again, would repeat a form with a comma if one
        // had been kept from the first.
        Assert.Equal(Written, RecordJson.Write(record));
        Assert.Equal([2.0625, 1048576.375, 0.4375], RecordJson.Read<double[]>(Written));
    }

    [Fact]
    public void ReadingReplacesListsAndKeepsWhatTheTextLacks()
    {
        // Twice can't be set and Gone matches no member, so both are passed over. A null leaves
        // the fresh Text in place, and the list becomes 7, 8 rather than 1, 7, 8.
        var record = RecordJson.Read<Sample>("""{"Twice":9.0,"Gone":1,"Text":null,"List":[7,8]}""");
        Assert.Equal(("fresh", 0.0), (record.Text, record.Real));
        Assert.Equal([7, 8], record.List);
    }

    [Theory]
    [InlineData("正式版1 猎人版本更新", true, true)]
    [InlineData("正式版1", false, true)]
    [InlineData("猎人版本更新", false, false)]
    public void AMissingVersionFlagWipesItsDocuments(string flags, bool keepsLife, bool keepsAllTime)
    {
        // The flag added here marks the migration of old files as done, so that it plays no part.
        // Without 正式版1 both documents go; without 猎人版本更新 just the current life does.
        var store = StoreWith(flags + " 旧版存档迁移2", new() { [Life] = Document, [AllTime] = Document });
        var saver = SaverAlone(store, new GameSettings());
        Assert.Equal((keepsLife, keepsAllTime), (!saver.CurrentGameSaveFile.IsEmpty(), !saver.All_LifeSaverFile.IsEmpty()));
    }

    [Theory]
    [InlineData(null, "secret", "abcdefghijklmnop", true)]
    [InlineData("plain", "secret", "abcdefghijklmnop", true)]
    [InlineData("rubbish", "plain", "", true)]
    [InlineData("plain", "secret", "", false)]
    public void EachOldFileIsMigratedOnItsOwnAndAnUnreadOneReplacesNothing(
        string? life, string allTime, string key, bool readsAllTime)
    {
        using var folder = new TempFolder();
        if (life != null) File.WriteAllText(folder[Life], OldFile(life));
        File.WriteAllText(folder[AllTime], OldFile(allTime));
        // Another key inside the document tells what was already stored from what a migrated file
        // brings.
        var stored = Document.Replace("K", "stored");
        var store = StoreWith("正式版1 猎人版本更新", new() { [Life] = stored, [AllTime] = stored });

        SaverAlone(store, new GameSettings { LegacySaveKey = key }, folder.Root);

        // A missing or unreadable file leaves the stored document alone, whatever becomes of the
        // other file.
        Assert.Equal(life == "plain" ? Document : stored, store.Values[Life]);
        Assert.Equal(readsAllTime ? Document : stored, store.Values[AllTime]);
        // The migration is marked as done even when a file could not be read.
        Assert.Equal(1, store.Values["旧版存档迁移2"]);

        static string OldFile(string form) =>
            form switch { "plain" => Document, "secret" => SaverSystem.AESEncrypt(Document, "abcdefghijklmnop"), _ => "?" };
    }

    /// <summary>
    /// The values are objects because a preference can also hold a number where a document is
    /// expected. The last document is well formed, and the fault lies in its record, a list where
    /// an object belongs.
    /// </summary>
    [Theory]
    [InlineData(Life, "{\"K\":\"\\\"{")]
    [InlineData(Life, "{\"K\":5}")]
    [InlineData(AllTime, "[]")]
    [InlineData(AllTime, 7)]
    [InlineData(AllTime, """{"AchivementManagerSaverAllTime":"\"[1]\""}""")]
    public void ADamagedDocumentIsKeptAsideAndReported(string name, object damaged)
    {
        using var game = Start("正式版1 猎人版本更新 旧版存档迁移2", new() { [name] = damaged });
        // Asks for the record, since damage inside one comes to light when it is read.
        SaverManager.Instance.GetAlltimeGameSaver<Sample>("AchivementManagerSaverAllTime");
        game.RunUntil(() => game.Sees("已损坏"));
        // The copy must equal the damaged value exactly, so that nothing of the player's data is
        // lost.
        Assert.Equal(damaged, game.Store.Values[name + ".damaged-1"]);
    }

    [Fact]
    public void AFailedCommitIsShownKeepsTheLastGoodStateAndIsTriedAgain()
    {
        using var game = TestGame.Bare();
        game.Store.IsFull = true;
        Prefs.SetInt("a", 1);
        Prefs.SetInt("b", 2);

        Assert.NotEmpty(game.ErrorsOf(() => game.Run(1)));
        Assert.True(game.Sees("存档失败"));
        // Neither value may look stored after the failure.
        Assert.DoesNotContain("a", game.Store.Values.Keys);

        game.Store.IsFull = false;
        // No value is set again: the pending changes must be written by a later attempt once there
        // is room.
        game.Run(3);
        Assert.Equal((1, 2), (game.Store.Values["a"], game.Store.Values["b"]));
    }

    [Fact]
    public void ASecondRootGoesAwayAndTheFirstKeepsItsManagers()
    {
        using var game = TestGame.Bare();
        var (root, saver) = (ManagerOfManagers.Instance, SaverManager.Instance);

        // Loading the title scene while a root is already running must end with the first root and
        // the same save manager, which other code holds through Instance.
        game.Host.Stage.LoadScene(GameScenes.Title);
        game.Run(1);

        Assert.Same(root, Assert.Single(game.Host.Stage.FindAll<ManagerOfManagers>()));
        Assert.Same(saver, Assert.Single(game.Host.Stage.FindAll<SaverManager>()));
    }

    private static MemoryPreferenceFile StoreWith(string flags, Dictionary<string, object> values)
    {
        var store = new MemoryPreferenceFile();
        foreach (var flag in flags.Split(' ')) store.Values[flag] = 1;
        foreach (var (key, value) in values) store.Values[key] = value;
        return store;
    }

    /// <summary>
    /// Starts the whole game on the prepared store, for tests that need the managers and the
    /// screen.
    /// </summary>
    private static TestGame Start(string flags, Dictionary<string, object> values) =>
        new(adjust: options => options with { Store = StoreWith(flags, values) });

    /// <summary>Starts only the save manager, since the others write the all-time document again as they start.</summary>
    private static SaverManager SaverAlone(MemoryPreferenceFile store, GameSettings settings, string folder = "")
    {
        // The host is disposed of on return, so callers look at the manager's files and the store,
        // not at a running game.
        using var host = new GameHost(new HostOptions(GameDriver.Content) { Store = store, DataDirectory = folder });
        // Has to come before Init, which migrates old files and needs the key in these settings
        // for encrypted ones.
        host.Set(settings);
        SaverManager.Instance.Init();
        return SaverManager.Instance;
    }

    /// <summary>
    /// The initial values show what reading does: fresh and 1 are there to be kept or replaced, and
    /// Twice is a property without a setter.
    /// </summary>
    private sealed class Sample
    {
        public string Text = "fresh";
        public double Real;
        public float Single;
        public List<int> List = [1];

        public double Twice => Real * 2;
    }
}
