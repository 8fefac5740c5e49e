using System.Text;
using SkiaSharp;

namespace OmenYears.Engine.Text;

/// <summary>Where the game's faces come from: font files shipped beside the game, then the system's families.</summary>
public static class FontFaces
{
    private const uint NameTable = 'n' << 24 | 'a' << 16 | 'm' << 8 | 'e';
    private const int FamilyName = 1, TypographicFamilyName = 16;

    /// <summary>The shipped faces' folder beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "fonts");

    /// <summary>This system's Kai faces, best first; a name may be given in English and in Chinese.</summary>
    public static IReadOnlyList<string> KaiFamilies { get; } = OperatingSystem.IsWindows()
        ? ["LXGW WenKai", "霞鹜文楷", "KaiTi", "楷体", "STKaiti", "华文楷体"]
        : OperatingSystem.IsMacOS()
            ? ["LXGW WenKai", "Kaiti SC", "STKaiti", "Kaiti TC"]
            : ["LXGW WenKai", "AR PL UKai CN", "AR PL UKai TW", "AR PL KaitiM GB"];

    /// <summary>This system's plain Chinese faces, best first.</summary>
    public static IReadOnlyList<string> SansFamilies { get; } = OperatingSystem.IsWindows()
        ? ["Microsoft YaHei", "微软雅黑", "DengXian", "等线", "SimHei", "黑体", "SimSun", "宋体"]
        : OperatingSystem.IsMacOS()
            ? ["PingFang SC", "Hiragino Sans GB", "Heiti SC", "STHeiti", "Songti SC"]
            : ["Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei", "Droid Sans Fallback"];

    /// <summary>The readable font files of a folder, in the order of their names; none if there is no such folder.</summary>
    public static IReadOnlyList<SKTypeface> Shipped(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        return [.. Directory.EnumerateFiles(folder)
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .Order(StringComparer.Ordinal)
            .Select(file => Open(file))
            .OfType<SKTypeface>()];
    }

    private static readonly Dictionary<(string File, int Index), SKTypeface?> Opened = [];

    /// <summary>
    /// The face in a font file, one for each file and index however often it is asked for; null if it is no font. On Linux
    /// the drawing library reads a face through FreeType, which reads a file mapped into memory in place, and each page
    /// that an outline lies on is then mapped in with its neighbours, some sixty kilobytes at a time: the few hundred
    /// characters of a screen or two of Chinese kept half of a 16 MB face in memory. Read from the file, the face keeps
    /// only its tables of characters and advances, and reads an outline when a glyph is drawn that is not drawn already.
    /// Elsewhere the system's own font library reads the face, and is given the file to map.
    /// </summary>
    public static SKTypeface? Open(string file, int index = 0)
    {
        lock (Opened)
        {
            if (Opened.TryGetValue((file, index), out var known)) return known;
            var face = OperatingSystem.IsLinux() ? FromStream(file, index) : SKTypeface.FromFile(file, index);
            return Opened[(file, index)] = face;
        }
    }

    private static SKTypeface? FromStream(string file, int index)
    {
        var stream = new SKFileStream(file);
        if (stream.IsValid) return SKTypeface.FromStream(stream, index);
        stream.Dispose();
        return null;
    }

    /// <summary>The system's face for a family, or another that it gives in its place.</summary>
    public static SKTypeface? Match(string family) =>
        OperatingSystem.IsLinux() && FontConfig.Find(family) is var (file, index) && Open(file, index) is { } face
            ? face
            : SKFontManager.Default.MatchFamily(family);

    /// <summary>
    /// The face of the first family that <paramref name="match"/> really has. A font manager answers a family it lacks with
    /// a face of another, and may list its families in the user's language, so it is the face's own names that are read.
    /// </summary>
    public static SKTypeface? FirstNamed(IEnumerable<string> families, Func<string, SKTypeface?> match) =>
        families.Select(family => match(family) is { } face && IsNamed(face, family) ? face : null)
            .FirstOrDefault(face => face != null);

    /// <summary>Whether the family is one of the face's names, in any language.</summary>
    public static bool IsNamed(SKTypeface face, string family) =>
        string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase) ||
        FamilyNames(face).Contains(family, StringComparer.OrdinalIgnoreCase);

    /// <summary>The family names in the face's name table, in every language that it gives them.</summary>
    public static IReadOnlyList<string> FamilyNames(SKTypeface face)
    {
        if (!face.TryGetTableData(NameTable, out var table) || table.Length < 6) return [];
        var names = new List<string>();
        int count = Word(table, 2), strings = Word(table, 4);
        for (var record = 6; record + 12 <= table.Length && count-- > 0; record += 12)
        {
            int platform = Word(table, record), encoding = Word(table, record + 2), id = Word(table, record + 6);
            int length = Word(table, record + 8), start = strings + Word(table, record + 10);
            if (id is not (FamilyName or TypographicFamilyName) || start + length > table.Length) continue;
            // Unicode and Windows names are UTF-16; of the old Mac encodings only Roman is read.
            var text = platform is 0 or 3 ? Encoding.BigEndianUnicode.GetString(table, start, length)
                : platform == 1 && encoding == 0 ? Encoding.Latin1.GetString(table, start, length)
                : null;
            if (!string.IsNullOrWhiteSpace(text)) names.Add(text);
        }
        return names;
    }

    private static int Word(byte[] table, int at) => table[at] << 8 | table[at + 1];
}
