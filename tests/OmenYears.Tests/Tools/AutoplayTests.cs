/*
 * Runs the autoplay tool through whole lives and checks their reports, its command line and its
 * transcript. Tests of finished lives go through the private Play, which fails on a life reported
 * as Failed, so they judge only lives that came to an end. Tests of faults instead build a
 * Playthrough over a TestGame already spoiled, and expect PlayLife to throw a GameFault that names
 * the trouble.
 */
using OmenYears.Tools;
using OmenYears.Tools.Autoplay;

namespace OmenYears.Tests.Tools;

public class AutoplayTests
{
    public static TheoryData<WorldLine> Lines => [WorldLine.农民, WorldLine.猎人, WorldLine.贵族];

    [Theory, MemberData(nameof(Lines))]
    public void AVeteranWinsEachLineThroughRestarts(WorldLine line)
    {
        var veteran = new AutoplayOptions { Line = line, Souls = 200_000, Restarts = true };
        // Lazily: the first win ends the search.
        var lives = Enumerable.Range(1, 8).SelectMany(seed => Play(veteran with { Seed = seed }));
        Assert.Contains(lives, life => life is { Outcome: LifeOutcome.Won, Crises: 4, End: not ("" or "未达成") });
    }

    [Theory, MemberData(nameof(Lines))]
    public void RandomTapsGetThroughLifeAfterLifeAndReplayExactly(WorldLine line)
    {
        var options = new AutoplayOptions { Line = line, Policy = Policy.Random, Lives = 2, Campaign = true, Restarts = true };
        var lives = Play(options);
        Assert.Equal(2, lives.Count);
        // The second call plays the same options from the start, so the reports match only if
        // nothing carries over from the first and every random choice follows from the options.
        Assert.Equal(lives, Play(options));
    }

    [Theory]
    [InlineData("攻击:NaN", "not a number")]
    [InlineData("\U0010FFFD", "No font")]
    [InlineData(null, "resource is missing")]
    public void WhatTheGameKeepsQuietAboutIsAFailure(string? text, string complaint)
    {
        using var game = new TestGame();
        // Null stands for the case without a label: asking for a picture that does not exist is
        // the fault there.
        if (text is null) ResourceManager.Instance.GetSpriteResourceByName("无此图_Icon");
        else game.Host.Stage.Add(Label(text));
        var playthrough = new Playthrough(game, new AutoplayOptions());
        Assert.Contains(complaint, Assert.Throws<GameFault>(playthrough.PlayLife).Message);
    }

    [Fact]
    public void ACoverThatNeverLiftsIsAFailure()
    {
        using var game = new TestGame();
        // The empty node lies on a ground that keeps the pointer from everything below, and offers
        // nothing to tap itself.
        game.Put(new Node());
        var playthrough = new Playthrough(game, new AutoplayOptions());
        Assert.Contains("no way on", Assert.Throws<GameFault>(playthrough.PlayLife).Message);
    }

    [Fact]
    public void ThePrintedCommandParsesBackAndNonsenseDoesNot()
    {
        var options = new AutoplayOptions { Line = WorldLine.贵族, Lives = 3, Seed = 9, Policy = Policy.Random, Restarts = true };
        // The first two words of the command are dropped, since Parse takes only the arguments
        // after them.
        Assert.Equal(options, AutoplayOptions.Parse(options.Command.Split(' ')[2..]));
        string[] nonsense = ["--line 通用", "--lives 0", "--seed", "--policy clever", "--cruel 16"];
        Assert.All(nonsense, args => Assert.Throws<UsageException>(() => AutoplayOptions.Parse(args.Split(' '))));
    }

    [Fact]
    public void ATranscriptTellsTheTurnsThePagesAndTheChoiceTakenInOrder()
    {
        var file = Path.GetTempFileName();
        try
        {
            Play(new AutoplayOptions { Line = WorldLine.农民, Transcript = file });
            var lines = File.ReadAllLines(file);
            // "======== 回合 12，…" splits at spaces into three or more pieces; the third, cut at its
            // comma, gives 12.
            var turns = lines.Where(line => line.StartsWith("======== 回合 ")).Select(line => int.Parse(line.Split(' ')[2].Split('，')[0]));
            Assert.Equal(Enumerable.Range(1, 38), turns);

            // The birth: its text, then what it offers, then the one taken.
            var born = Array.FindIndex(lines, line => line.StartsWith("======== 回合 1，"));
            var taken = Array.FindIndex(lines, born, line => line.StartsWith("  → "));
            var page = lines[born..taken];
            Assert.Contains(page, line => line.Length > 20 && !line.StartsWith(' '));
            // Both marks are four characters long, so "  → 好" becomes "  · 好", which must be among
            // the options listed before it.
            Assert.Contains("  · " + lines[taken][4..], page);
            // The goddess writes one character to a cell; she is read a column at a time.
            Assert.DoesNotContain(lines, line => line.Length == 1 && line[0] > '\u2E80');
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static List<LifeReport> Play(AutoplayOptions options)
    {
        List<string> printed = [];
        var lives = AutoplayTool.Play(options, printed.Add);
        // The printed lines serve as the message, so a failed life shows what the tool said.
        Assert.True(lives.TrueForAll(life => life.Outcome != LifeOutcome.Failed), string.Join('\n', printed));
        return lives;
    }
}
