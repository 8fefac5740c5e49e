namespace OmenYears.Tests.Engine;

public class AssetTests
{
    [Theory]
    [InlineData("a: 1\na: 2", "f.yaml:2: repeated key 'a'")]
    [InlineData("a: 1\nb: 2", "f.yaml:2: unknown key 'b'")]
    [InlineData("\na: one", "f.yaml:2: 'one' is not a whole number")]
    [InlineData("{}", "f.yaml:1: missing key 'a'")]
    [InlineData("a: 1\n b: [", "f.yaml:")]
    [InlineData("a: [26\nb: : :", "f.yaml:1: ")]
    [InlineData("a: {\"b\": [1, 2], \"c\": \"cut", "f.yaml:1: ")]
    [InlineData("a: 1\nname: [broken", "f.yaml:")]
    public void AContentMistakeNamesItsFileAndLine(string yaml, string expected) =>
        Assert.StartsWith(
            expected, Assert.Throws<ContentException>(() => ContentNode.Parse("f.yaml", yaml).Allow("a")["a"].Int).Message);

    [Fact]
    public void ADrawingIsFoundBeforeTheRecipesAreReadAndANameGivenTwiceIsStillRefused()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art/scenes"]);
        Directory.CreateDirectory(folder["art/icons"]);
        File.WriteAllText(folder["art/scenes/Logo.svg"],
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><path d="M0 0h40v20z"/></svg>""");
        File.WriteAllText(folder["art/icons/icons.recipes.yaml"], "sprites:\n  Coin: {}\n  Logo: {}\n");
        var sprites = new AssetLibrary(folder.Root).Sprites;

        Assert.Equal(new Vector2(40, 20), sprites.Find("Logo")!.Size);
        Assert.Equal(
            "content/art/icons/icons.recipes.yaml:1: sprite 'Logo' is also in art/scenes/Logo.svg",
            Assert.Throws<ContentException>(() => sprites.Find("Coin")).Message);
        Assert.Throws<ContentException>(sprites.ReadRecipes);
    }

    [Fact]
    public void ARecordedDrawingIsWhatItsSvgDrawsAndReadsInItsPlace()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art/scenes"]);
        var recordings = GameDriver.Content.Files.Where(file => file.EndsWith(SpriteCatalog.Recording)).ToList();
        Assert.Contains("art/scenes/Logo.skp", recordings);
        foreach (var recording in recordings)
        {
            var drawing = Path.ChangeExtension(recording, ".svg");
            File.Copy(GameDriver.Content.FullPath(drawing), folder[drawing]);
            var (recorded, parsed) = (GameDriver.Content.Sprites.Find(Path.GetFileNameWithoutExtension(drawing))!,
                new AssetLibrary(folder.Root).Sprites.Find(Path.GetFileNameWithoutExtension(drawing))!);
            Assert.True(File.ReadAllBytes(GameDriver.Content.FullPath(recording)).AsSpan().SequenceEqual(parsed.Record()),
                $"content/{recording} no longer records content/{drawing}: run ./tool.sh record {recorded.Name}");
            foreach (var width in (int[])[37, 300, 641])
            {
                using var fromRecording = Drawn(recorded, width);
                using var fromSvg = Drawn(parsed, width);
                Assert.True(fromRecording.Pixels.SequenceEqual(fromSvg.Pixels), $"{recorded.Name} at {width} pixels");
            }
        }
    }

    [Fact]
    public void ARecordingThatCannotBeReadGivesWayToTheSvg()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art/scenes"]);
        File.WriteAllText(folder["art/scenes/Logo.svg"],
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><path d="M0 0h40v20z"/></svg>""");
        File.WriteAllBytes(folder["art/scenes/Logo.skp"], "skiapict, but cut short"u8.ToArray());

        Assert.Equal(new Vector2(40, 20), new AssetLibrary(folder.Root).Sprites.Find("Logo")!.Size);
    }

    private static Snapshot Drawn(Sprite sprite, int width) =>
        new(new ImageView { Sprite = sprite }.Sized(width, width * sprite.Size.Y / sprite.Size.X));

    [Fact]
    public void EveryClipDecodesAndIsHeard()
    {
        var second = new float[Mixer.SampleRate * 2];
        foreach (var file in GameDriver.Content.Files.Where(file => file.EndsWith(".ogg")))
        {
            using var mixer = new Mixer();
            mixer.PlayEffect(GameDriver.Content.FullPath(file), 1);
            mixer.Mix(second);
            Assert.InRange(second.Max(Math.Abs), 0.02, 0.999);
        }
    }

    [Fact]
    public void MusicLoopsWithoutAGapAndMutingSilencesIt()
    {
        using var mixer = new Mixer { MusicVolume = 1 };
        mixer.PlayMusic(GameDriver.Content.FullPath("sounds/神殿.ogg"));
        var chunk = new float[2048];
        for (var played = 0; played < 65 * Mixer.SampleRate * 2; played += chunk.Length)
        {
            mixer.Mix(chunk);
            Assert.Contains(chunk[^16..], sample => sample != 0);
        }

        mixer.Muted = true;
        mixer.Mix(chunk);
        Assert.All(chunk, sample => Assert.Equal(0, sample));
    }
}
