using SkiaSharp;

namespace OmenYears.Tests.Engine;

public class FontTests
{
    private static readonly SKTypeface WenKai = SKFontManager.Default.MatchFamily("LXGW WenKai");

    [Fact]
    public void AFaceIsKnownByItsNamesInEveryLanguage()
    {
        Assert.True(FontFaces.IsNamed(WenKai, "LXGW WenKai"));
        Assert.True(FontFaces.IsNamed(WenKai, "霞鹜文楷"));
        Assert.False(FontFaces.IsNamed(WenKai, "KaiTi"));
    }

    [Theory]
    // A Chinese-language system names its families in Chinese, and still finds them by their English names.
    [InlineData("KaiTi|LXGW WenKai|Microsoft YaHei", "LXGW WenKai")]
    [InlineData("楷体|霞鹜文楷", "霞鹜文楷")]
    // What the manager hands back for a family that it lacks is never taken for that family.
    [InlineData("KaiTi|Microsoft YaHei", null)]
    public void TheFirstFamilyThatTheSystemReallyHasIsChosen(string families, string? chosenFor)
    {
        var asked = new List<string>();
        var chosen = FontFaces.FirstNamed(families.Split('|'), family =>
        {
            asked.Add(family);
            // Like the system's managers, this one answers every name with a face: here its only one.
            return WenKai;
        });

        Assert.Equal(chosenFor == null ? null : WenKai, chosen);
        Assert.Equal(chosenFor ?? families.Split('|')[^1], asked[^1]);
    }

    [Fact]
    public void AFontFileBesideTheGameIsReadAndAnythingElseThereIsPassedOver()
    {
        using var folder = new TempFolder();
        using (var stream = WenKai.OpenStream())
        using (var file = File.Create(folder["LXGWWenKai-Regular.ttf"]))
        {
            var bytes = new byte[stream.Length];
            stream.Read(bytes, bytes.Length);
            file.Write(bytes);
        }
        File.WriteAllText(folder["Broken.ttf"], "not a font");
        File.WriteAllText(folder["OFL.txt"], "licence");

        var face = Assert.Single(FontFaces.Shipped(folder.Root));

        Assert.True(FontFaces.IsNamed(face, "LXGW WenKai"));
        using var font = new SKFont(face);
        Assert.NotEqual(0, font.GetGlyph('恶'));
        Assert.Empty(FontFaces.Shipped(folder["nowhere"]));
        // A second face for the same file would keep its tables, and every glyph drawn from it, twice.
        Assert.Same(face, Assert.Single(FontFaces.Shipped(folder.Root)));
        Assert.Same(face, FontFaces.Open(folder["LXGWWenKai-Regular.ttf"]));
        Assert.Null(FontFaces.Open(folder["Broken.ttf"]));
    }

    [Fact]
    public void TheSystemsFaceIsFoundByItsFamilyAndDrawsAsTheFontManagersDoes()
    {
        var face = FontFaces.Match("LXGW WenKai");

        Assert.NotNull(face);
        Assert.True(FontFaces.IsNamed(face, "LXGW WenKai"));
        Assert.Same(face, FontFaces.Match("LXGW WenKai"));
        Assert.Equal(Drawn(WenKai), Drawn(face));
    }

    /// <summary>The pixels of a line of text in the face, plain and bold, set as the game sets its fonts.</summary>
    private static byte[] Drawn(SKTypeface face)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(280, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var bold in (bool[])[false, true])
        {
            using var font = new SKFont(face, 20.25f) { Embolden = bold, Subpixel = true, Hinting = SKFontHinting.None };
            canvas.DrawText("恶兆之年，枯井里的叫声。Omen 1024", 3.25f, bold ? 66 : 30, SKTextAlign.Left, font, paint);
        }
        return bitmap.Bytes;
    }
}
