namespace OmenYears.Tests.Engine;

public class StorageTests
{
    [Fact]
    public void ValuesKeepTheirTypesOverAReopening()
    {
        using var folder = new TempFolder();
        using (var store = new SqlitePreferenceFile(folder["saves.db"]))
        {
            store.Write(new Dictionary<string, object?> { ["音效"] = 1, ["text"] = "1", ["empty"] = "", ["gone"] = 5 });
            store.Write(new Dictionary<string, object?> { ["gone"] = null });
        }

        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);

        Assert.Equal(new Dictionary<string, object> { ["音效"] = 1, ["text"] = "1", ["empty"] = "" }, reopened.ReadAll());
        Assert.Null(reopened.KeptAside);
    }

    [Theory]
    [InlineData("scrambled")]
    [InlineData("truncated")]
    public void ADamagedStoreIsKeptAsideAndAFreshOneBegun(string damage)
    {
        using var folder = new TempFolder();
        using (var store = new SqlitePreferenceFile(folder["saves.db"]))
        {
            store.Write(new Dictionary<string, object?> { ["save"] = new string('x', 50_000) });
        }
        var bytes = File.ReadAllBytes(folder["saves.db"]);
        bytes = damage == "truncated" ? bytes[..(bytes.Length / 2)] : [.. bytes.Select(b => (byte)(b ^ 0x5a))];
        File.WriteAllBytes(folder["saves.db"], bytes);

        using var reopened = new SqlitePreferenceFile(folder["saves.db"]);

        Assert.Empty(reopened.ReadAll());
        Assert.Equal(bytes, File.ReadAllBytes(reopened.KeptAside!));
    }

    [Fact]
    public void TheLogFileStaysBounded()
    {
        using var folder = new TempFolder();
        using (var log = new FileLog(folder["game.log"], LogLevel.Warning, maxBytes: 1000))
        {
            for (var i = 0; i < 500; i++) log.Write(LogLevel.Warning, $"line {i}");
        }

        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.Contains("line 499", File.ReadAllText(folder["game.log"]));
    }
}
