using Microsoft.Data.Sqlite;
using OmenYears.Tools.Saves;

namespace OmenYears.Tests.Core;

/// <summary>A sample of what <c>./tool.sh saves</c> tries in full, and the troubles of a real store.</summary>
public class SaveTrustTests
{
    private const string Life = "CurrentGameSaver";

    private static readonly Lazy<DamageTrial> Trial = new(() => new DamageTrial());

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void AGameKilledAsItSavesContinuesFromAWholeSave(int seed) => Assert.Null(Record.Exception(() => KillTrial.Run(seed)));

    [Theory]
    [InlineData("GameManagerSaver", "heroSaver", "null", true)]
    [InlineData("GameManagerSaver", "heroSaver", "{}", true)]
    [InlineData("GameManagerSaver", "heroSaver/money", "\"5\"", true)]
    [InlineData("GameManagerSaver", "heroSaver/Profession", "99", true)]
    [InlineData("GameManagerSaver", "worldLine", "0", true)]
    [InlineData("GameManagerSaver", "tradeCommanderSaver/allExistCommoditise/0/NaturePriceChangeRate", "[0.1]", true)]
    [InlineData("GameManagerSaver", "heroSaver/RelicBackpack/0", "\"无此名\"", false)]
    [InlineData("GameRegionManagerSaver", "gameRegionManagerSavers", "[]", true)]
    [InlineData("GameRegionManagerSaver", "gameRegionManagerSavers/0/CurrentActiveMapAreas/0", "\"无此名\"", true)]
    [InlineData("AdventureManagerSaver", "adventrueAreaSavers/0/AdventrueAreaName", "null", true)]
    [InlineData("CharacterManagetSaver", "characterSavers/0", "null", true)]
    [InlineData("EventManagerSaver", "evilCrystalSaver", "7", true)]
    [InlineData("EventManagerSaver", "ActiveStorylinsThisGame/0/BegginEventID", "\"无此名\"", false)]
    [InlineData("AchivementManagerSaverCurrent", "DiscoverMonsterList", "null", true)]
    [InlineData("AchivementManagerSaverAllTime", "gameRecords", "null", true)]
    [InlineData("AchivementManagerSaverAllTime", "gameRecords/0/worldLine", "99", true)]
    public void DamageIsKeptAsideButANameThatAnUpdateDroppedIsNot(string record, string member, string json, bool kept) =>
        Assert.Equal(kept ? DamageOutcome.KeptAside : DamageOutcome.Played, Trial.Value.Run(new SaveDamage(record, member, json)));

    [Theory, InlineData(Life, "EventManagerSaver"), InlineData(Life, "GameManagerSaver")]
    [InlineData("All_LifeSaver", "AchivementManagerSaverAllTime")]
    public void ARecordUnderAScrambledNameIsKeptAside(string document, string record)
    {
        using var game = TestGame.NewLife();
        var damaged = Prefs.GetString(document).Replace($"\"{record}\"", "\"x\"");
        Prefs.SetString(document, damaged);
        game.Restart();
        game.OpenTitle();

        Assert.Equal(document != Life, SavedLife.CanBeRead());
        Assert.Equal(damaged, Prefs.GetString(document + ".damaged-1"));
    }

    [Fact]
    public void AStoreDamagedAnywhereOpensAndIsKeptIfItCannotBeRead()
    {
        using var folder = new TempFolder();
        using (var store = new SqlitePreferenceFile(folder["good.db"]))
        {
            TestGame.NewLife(adjust: options => options with { Store = store }).Dispose();
        }
        var good = File.ReadAllBytes(folder["good.db"]);
        var random = new Random(1);
        for (var i = 0; i < 60; i++)
        {
            // The first pages hold the header, the schema and the keys.
            var bytes = i % 4 == 0 ? good[..random.Next(100, good.Length)] : [.. good];
            if (i % 4 != 0) random.NextBytes(bytes.AsSpan(random.Next(3) * 4096 + random.Next(2) * 3900 + random.Next(100), 8));
            File.WriteAllBytes(folder[$"{i}.db"], bytes);

            using var store = new SqlitePreferenceFile(folder[$"{i}.db"]);

            if (store.KeptAside is { } copy) Assert.Equal(bytes, File.ReadAllBytes(copy));
            else Assert.NotEmpty(store.ReadAll());
            store.Write(new Dictionary<string, object?> { [Life] = "" });
        }
    }

    /// <summary>The trigger ends the transaction half way, as a full disk does.</summary>
    [Theory]
    [InlineData("CREATE TRIGGER no_room AFTER INSERT ON preferences BEGIN SELECT RAISE(ROLLBACK, 'full'); END", "DROP TRIGGER no_room")]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    public void ARefusedWriteWarnsKeepsTheLastSaveAndIsMadeGoodLater(string trouble, string cure)
    {
        using var folder = new TempFolder();
        using var store = new SqlitePreferenceFile(folder["saves.db"]);
        using var other = new SqliteConnection($"Data Source={folder["saves.db"]};Pooling=False");
        using var game = TestGame.NewLife(adjust: options => options with { Store = store });
        var lastGood = store.ReadAll();

        Execute(trouble);
        game.Hero.Money++;
        game.Life.SaveLife();
        Assert.Single(game.ErrorsOf(() => game.Run(1)));
        Assert.True(game.Sees("存档失败"));
        Assert.Equal(lastGood, store.ReadAll());

        Execute(cure);
        game.Run(3);
        Assert.NotEqual(lastGood[Life], store.ReadAll()[Life]);
        Assert.Equal(Prefs.GetString(Life), store.ReadAll()[Life]);

        void Execute(string sql)
        {
            other.Open();
            using var command = new SqliteCommand(sql, other);
            command.ExecuteNonQuery();
        }
    }
}
