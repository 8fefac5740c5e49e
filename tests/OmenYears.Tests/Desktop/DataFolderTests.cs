using System.Diagnostics;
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
            case "a pipe for settings": Process.Start("mkfifo", settings).WaitForExit(); break;
            case "a link to an endless device for settings": File.CreateSymbolicLink(settings, "/dev/zero"); break;
            case "empty settings": File.WriteAllText(settings, ""); break;
            case "an unknown channel": File.WriteAllText(settings, """{"Channel": "Nowhere"}"""); break;
            case "a folder for the log": Directory.CreateDirectory(data["game.log"]); break;
            case "a folder for the store": Directory.CreateDirectory(data["saves.db"]); break;
            case "a pipe for the store": Process.Start("mkfifo", data["saves.db"]).WaitForExit(); break;
            case "a pipe for the log": Process.Start("mkfifo", data["game.log"]).WaitForExit(); break;
        }

        var refusal = Task.Run(() =>
        {
            using var folder = new DataFolder(data.Root, LogLevel.Warning);
            folder.ReadSettings();
        });

        Assert.Same(refusal, await Task.WhenAny(refusal, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Contains(message, (await Assert.ThrowsAsync<StartupException>(() => refusal)).Message);
    }
}
