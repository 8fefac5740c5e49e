/*
 * Puts an obstacle in a data folder, opens a DataFolder on it and checks that the StartupException
 * names the real cause. The first theory goes no further than the constructor and ReadSettings, so
 * troubles with the log and the store must be found without asking for Store; the second asks for
 * Store, which is where the file is opened. The last test checks what an ordinary start leaves
 * behind.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;
using OmenYears.Desktop;

namespace OmenYears.Tests.Desktop;

public class DataFolderTests
{
    /// <summary>What lies in the data folder in place of a file is refused at once, in words that say what is wrong.</summary>
    [Theory]
    [InlineData("a pipe for settings", "不是普通文件")]
    [InlineData("a link to an endless device for settings", "不是普通文件")]
    [InlineData("empty settings", "是空的")]
    [InlineData("an unknown channel", "GlobalStoreChannel")]
    [InlineData("a folder for the log", "game.log 是一个文件夹")]
    [InlineData("a folder for the store", "saves.db 是一个文件夹")]
    [InlineData("a pipe for the store", "saves.db 是一个管道")]
    [InlineData("a pipe for the log", "game.log 是一个管道")]
    public async Task WhatCannotBeASettingsLogOrStoreFileIsRefused(string trouble, string message)
    {
        using var data = new TempFolder();
        var settings = data["settings.json"];
        switch (trouble)
        {
            // Opening a pipe to read waits until somebody opens it to write, which nobody does
            // here.
            case "a pipe for settings": Process.Start("mkfifo", settings).WaitForExit(); break;
            // Reading to the end of this device would never finish, so the link's target has to be
            // checked before its content is read.
            case "a link to an endless device for settings": File.CreateSymbolicLink(settings, "/dev/zero"); break;
            case "empty settings": File.WriteAllText(settings, ""); break;
            // The refusal must name a channel that does exist, not just repeat the wrong one.
            case "an unknown channel": File.WriteAllText(settings, """{"Channel": "Nowhere"}"""); break;
            case "a folder for the log": Directory.CreateDirectory(data["game.log"]); break;
            case "a folder for the store": Directory.CreateDirectory(data["saves.db"]); break;
            case "a pipe for the store": Process.Start("mkfifo", data["saves.db"]).WaitForExit(); break;
            case "a pipe for the log": Process.Start("mkfifo", data["game.log"]).WaitForExit(); break;
        }

        // Runs as a task of its own, because a start that opened a pipe would block its thread for
        // good.
        var refusal = Task.Run(() =>
        {
            using var folder = new DataFolder(data.Root, LogLevel.Warning);
            folder.ReadSettings();
        });

        // If the start hangs, the delay finishes first and the test fails after ten seconds
        // instead of never ending.
        Assert.Same(refusal, await Task.WhenAny(refusal, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Contains(message, (await Assert.ThrowsAsync<StartupException>(() => refusal)).Message);
    }

    /// <summary>A store that cannot be played is refused with its real cause and what to do, not as an unwritable folder.</summary>
    [Theory]
    [InlineData("a running copy of the game", "游戏已经在运行")]
    [InlineData("another program that holds the store", "正被另一个程序占用")]
    [InlineData("a store of a newer build", "来自更新版本的游戏")]
    [InlineData("a link to itself for the store", "循环的链接")]
    [InlineData("a read-only store", "是只读的")]
    public void AStoreThatCannotBePlayedIsRefusedForWhatItIs(string trouble, string message)
    {
        using var data = new TempFolder();
        var store = data["saves.db"];
        // Keeps the trouble in place until the start has been refused; it stays null where the
        // file alone is the trouble.
        IDisposable? holder = null;
        switch (trouble)
        {
            case "a running copy of the game":
                var running = new DataFolder(data.Root, LogLevel.Warning);
                // Making the DataFolder is not enough: asking for Store opens the file and so
                // takes hold of it.
                _ = running.Store;
                holder = running;
                break;
            case "another program that holds the store":
                var older = new SqliteConnection($"Data Source={store};Pooling=False");
                older.Open();
                // In exclusive locking mode SQLite keeps its lock after COMMIT until the
                // connection closes, so the store is held with no transaction open.
                new SqliteCommand("PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; COMMIT", older).ExecuteNonQuery();
                holder = older;
                break;
            case "a store of a newer build":
                using (var newer = new SqliteConnection($"Data Source={store};Pooling=False"))
                {
                    newer.Open();
                    // Both the version number and the additional columns are unlike those of a
                    // store that this build makes.
                    new SqliteCommand("CREATE TABLE preferences (key, value, a, b); PRAGMA user_version = 3", newer).ExecuteNonQuery();
                }
                break;
            case "a link to itself for the store": File.CreateSymbolicLink(store, store); break;
            case "a read-only store" when !OperatingSystem.IsWindows():
                // The store is made and closed first, so that it is sound and only the missing
                // right to write can cause the refusal.
                using (var made = new SqlitePreferenceFile(store)) made.Write(new Dictionary<string, object?> { ["souls"] = 9 });
                holder = ReadOnly(store);
                break;
        }

        var refusal = Assert.Throws<StartupException>(() =>
        {
            using var folder = new DataFolder(data.Root, LogLevel.Warning);
            _ = folder.Store;
        });
        // Let go before the temporary folder is removed, as a file marked immutable could not be
        // deleted.
        holder?.Dispose();
        Assert.Contains(message, refusal.Message);
    }

    /// <summary>Takes the right to write the file away, also from the superuser, until disposed of.</summary>
    [UnsupportedOSPlatform("windows")]
    private static IDisposable ReadOnly(string file)
    {
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // Permission bits do not bind root, so the file is marked immutable as well.
        if (Environment.UserName == "root") Process.Start("chattr", ["+i", file]).WaitForExit();
        // Only the immutable mark is taken back; deleting a file needs the right to write to its
        // folder, not to the file.
        return new Undo(() =>
        {
            if (Environment.UserName == "root") Process.Start("chattr", ["-i", file]).WaitForExit();
        });
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    [Fact]
    public void TheLockFileOfOlderBuildsGoesAndNoneStaysAfterTheGame()
    {
        using var data = new TempFolder();
        File.WriteAllBytes(data["lock"], []);
        using (var folder = new DataFolder(data.Root, LogLevel.Warning)) _ = folder.Store;
        // The store is closed by now, so besides the old lock file this rules out a leftover
        // journal and a log started without need.
        Assert.Equal(["saves.db"], Directory.GetFiles(data.Root).Select(Path.GetFileName));
    }
}
