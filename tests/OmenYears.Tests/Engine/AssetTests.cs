/*
 * Checks the game's content and the code that loads it: errors in YAML, sprites from drawings,
 * recipes and recordings, the release of files from memory, and sounds. Tests of the loading rules
 * build a small folder, mostly with FolderWithALogo, and open an AssetLibrary on it. The tests of
 * sprites and clips go through the real content in GameDriver.Content, so they can fail after a
 * change to an asset with no change to the code.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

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
        using var folder = FolderWithALogo();
        File.WriteAllText(folder["art/icons/icons.recipes.yaml"], "sprites:\n  Coin: {}\n  Logo: {}\n");
        var sprites = new AssetLibrary(folder.Root).Sprites;

        // Succeeds although the recipes contain a mistake, because a name with a drawing needs no
        // recipe.
        Assert.Equal(new Vector2(40, 20), sprites.Find("Logo")!.Size);
        // Coin has no drawing, so the search must read the recipes, and there it meets the second
        // Logo.
        Assert.Equal(
            "content/art/icons/icons.recipes.yaml:1: sprite 'Logo' is also in art/scenes/Logo.svg",
            Assert.Throws<ContentException>(() => sprites.Find("Coin")).Message);
        // Asked again, the catalogue must refuse again and not treat the failed reading as done.
        Assert.Throws<ContentException>(sprites.ReadRecipes);
    }

    [Fact]
    public void EverySpriteIsReadFromARecordingThatDrawsWhatItsSourceDraws()
    {
        var content = GameDriver.Content;
        content.Sprites.ReadRecipes();
        // A library made from the files but for the recordings: one derived with Without would share this one's sprites.
        using var sources = new TempFolder();
        // Leaves out the recordings, so that this second library has to draw its sprites from SVG
        // files and recipes.
        foreach (var file in content.Files.Where(file => !file.EndsWith(SpriteCatalog.Recording)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(sources[file])!);
            File.Copy(content.FullPath(file), sources[file]);
        }
        var fromSources = new AssetLibrary(sources.Root).Sprites;
        // Stale sprites are collected and reported together at the end, so one run shows how many
        // need recording.
        var stale = new List<string>();
        foreach (var recorded in content.Sprites.All)
        {
            // Stale means that the recording is missing or differs by a byte from one made now;
            // its pixels are then not compared.
            if (!content.Has(recorded.Recording)
                || !File.ReadAllBytes(content.FullPath(recorded.Recording)).AsSpan().SequenceEqual(recorded.Record()))
            {
                stale.Add(recorded.Name);
                continue;
            }
            // Played back, the recording must draw to the pixel what the SVG or the recipe draws when it is parsed.
            var parsed = fromSources.Find(recorded.Name)!;
            // The logo and the window icon are compared at three widths, the other sprites at 96
            // pixels only.
            foreach (var width in recorded.Name is "Logo" or "WindowIcon" ? (int[])[37, 300, 641] : [96])
            {
                using var fromRecording = Drawn(recorded, width);
                using var fromSource = Drawn(parsed, width);
                Assert.True(fromRecording.Pixels.SequenceEqual(fromSource.Pixels), $"{recorded.Name} at {width} pixels");
            }
        }
        Assert.True(stale.Count == 0, $"{stale.Count} sprites are not recorded as they are drawn now, such as " +
            $"{string.Join(", ", stale.Take(5))}: run ./tool.sh record");
        var kept = content.Sprites.All.Select(sprite => sprite.Recording).ToHashSet();
        // Looks the other way round for recordings that no sprite refers to any more, such as
        // after a sprite is renamed.
        var orphans = content.Files.Where(file => file.EndsWith(SpriteCatalog.Recording) && !kept.Contains(file)).ToList();
        Assert.True(orphans.Count == 0, $"no sprite is drawn from {string.Join(", ", orphans)}: run ./tool.sh record");
    }

    [Fact]
    public void ARecordingIsReadInPlaceOfItsSourceUnlessItCannotBeRead()
    {
        using var folder = FolderWithALogo();
        File.WriteAllText(folder["art/icons/icons.recipes.yaml"], "sprites:\n  Coin: {view: [20, 20]}\n  Gem: {view: [24, 12]}\n");
        // Logo falls back to its drawing and Gem to its recipe, as neither recording can be read.
        File.WriteAllBytes(folder["art/scenes/Logo.skp"], "skiapict, but cut short"u8.ToArray());
        File.WriteAllBytes(folder["art/icons/Gem.skp"], "skiapict, but cut short"u8.ToArray());
        using (var recorder = new SKPictureRecorder())
        {
            using var paint = new SKPaint();
            // The recording is 30 by 10 while Coin's recipe says 20 by 20, so the size tells which
            // of the two was used.
            recorder.BeginRecording(SKRect.Create(30, 10)).DrawRect(0, 0, 30, 10, paint);
            using var picture = recorder.EndRecording();
            using var data = picture.Serialize();
            File.WriteAllBytes(folder["art/icons/Coin.skp"], data.ToArray());
        }
        var sprites = new AssetLibrary(folder.Root).Sprites;

        Assert.Equal(new Vector2(40, 20), sprites.Find("Logo")!.Size);
        Assert.Equal(new Vector2(30, 10), sprites.Find("Coin")!.Size);
        Assert.Equal(new Vector2(24, 12), sprites.Find("Gem")!.Size);
    }

    [Fact]
    public void AFileIsLetGoOnceWhatWasHandedOutIsUnlessTheLibraryKeepsIt()
    {
        using var folder = FolderWithALogo();
        File.WriteAllText(folder["art/icons/icons.recipes.yaml"], "sprites:\n  Coin: {view: [20, 10]}\n");
        File.WriteAllText(folder["a.yaml"], "a: 1\n");
        foreach (var keeps in (bool[])[false, true])
        {
            var library = new AssetLibrary(folder.Root, keeps);
            library.Sprites.ReadRecipes();
            // Only weak references come back, so this method does not itself keep the files alive
            // through the collection.
            var (table, recipes) = (HandedOut(library, "a.yaml"), HandedOut(library, "art/icons/icons.recipes.yaml"));
            GC.Collect();
            GC.WaitForPendingFinalizers();

            // Neither the library nor the sprite catalogue holds on to them, unless the library keeps every file.
            Assert.Equal(keeps, table.IsAlive);
            Assert.Equal(keeps, recipes.IsAlive);
            // Where the first copy has been collected, this has to read the file again.
            Assert.Equal(1, library.ReadYaml("a.yaml")["a"].Int);
            // A sprite without a recording is still composed, from its recipe read again.
            Assert.Equal(new Vector2(20, 10), library.Sprites.Find("Coin")!.Size);
        }
    }

    /// <summary>
    /// Inlined, the file could stay in a register or slot of the caller and survive the collection,
    /// which would fail the test for a library that does not keep files.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HandedOut(AssetLibrary library, string file) => new(library.ReadYaml(file));

    /// <summary>
    /// The height follows from the sprite's proportions: one of 40 by 20 drawn 96 wide is 48 high.
    /// </summary>
    private static Snapshot Drawn(Sprite sprite, int width) =>
        new(new ImageView { Sprite = sprite }.Sized(width, width * sprite.Size.Y / sprite.Size.X));

    [Fact]
    public void EveryClipDecodesAndIsHeard()
    {
        // Room for one second of sound in two channels.
        var second = new float[Mixer.SampleRate * 2];
        foreach (var file in GameDriver.Content.Files.Where(file => file.EndsWith(".ogg")))
        {
            // A new mixer for each clip, so that the end of one is not heard in the next.
            using var mixer = new Mixer();
            mixer.PlayEffect(GameDriver.Content.FullPath(file), 1);
            mixer.Mix(second);
            // The loudest sample must be audible and stay below full scale, where sound would be
            // clipped.
            Assert.InRange(second.Max(Math.Abs), 0.02, 0.999);
        }
    }

    [Fact]
    public void MusicLoopsWithoutAGapAndMutingSilencesIt()
    {
        using var mixer = new Mixer { MusicVolume = 1 };
        mixer.PlayMusic(GameDriver.Content.FullPath("sounds/神殿.ogg"));
        var chunk = new float[2048];
        // Plays 65 seconds in chunks of 2048 samples. The clip must be shorter than that, or the
        // loop's joint is not reached.
        for (var played = 0; played < 65 * Mixer.SampleRate * 2; played += chunk.Length)
        {
            mixer.Mix(chunk);
            // Looks at the last 16 samples of a chunk, as a single zero is normal in sound but a
            // run of them is a gap.
            Assert.Contains(chunk[^16..], sample => sample != 0);
        }

        mixer.Muted = true;
        // The chunk still holds sound from the last round, so muting must write zeros over it and
        // not merely leave it alone.
        mixer.Mix(chunk);
        Assert.All(chunk, sample => Assert.Equal(0, sample));
    }

    /// <summary>A content folder with a drawing folder holding a 40 by 20 logo, and an empty folder of icon recipes.</summary>
    private static TempFolder FolderWithALogo()
    {
        // The caller owns the folder and disposes of it. The logo's size comes from its viewBox,
        // and tests add the recipes they need.
        var folder = new TempFolder();
        Directory.CreateDirectory(folder["art/scenes"]);
        Directory.CreateDirectory(folder["art/icons"]);
        File.WriteAllText(folder["art/scenes/Logo.svg"],
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"><path d="M0 0h40v20z"/></svg>""");
        return folder;
    }
}
