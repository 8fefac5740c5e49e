using System.Runtime.InteropServices;

namespace OmenYears.Engine.Text;

/// <summary>Where a Linux system keeps the file of a font family, as its font configuration library finds it.</summary>
internal static class FontConfig
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0, Found = 0;

    /// <summary>
    /// The file and face index that the system gives for the family at its usual style, which may be another family's if it
    /// lacks that one; null where the library is missing or finds nothing.
    /// </summary>
    public static (string File, int Index)? Find(string family)
    {
        try
        {
            var pattern = FcPatternCreate();
            if (pattern == 0) return null;
            try
            {
                if (!FcPatternAddString(pattern, "family", family)) return null;
                FcConfigSubstitute(0, pattern, MatchPattern);
                FcDefaultSubstitute(pattern);
                var match = FcFontMatch(0, pattern, out _);
                if (match == 0) return null;
                try
                {
                    if (FcPatternGetString(match, "file", 0, out var file) != Found || file == 0) return null;
                    if (FcPatternGetInteger(match, "index", 0, out var index) != Found) index = 0;
                    return Marshal.PtrToStringUTF8(file) is { } path ? (path, index) : null;
                }
                finally
                {
                    FcPatternDestroy(match);
                }
            }
            finally
            {
                FcPatternDestroy(pattern);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport(Library)]
    private static extern nint FcPatternCreate();

    [DllImport(Library)]
    private static extern void FcPatternDestroy(nint pattern);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FcPatternAddString(
        nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library)]
    private static extern int FcConfigSubstitute(nint config, nint pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(nint pattern);

    [DllImport(Library)]
    private static extern nint FcFontMatch(nint config, nint pattern, out int result);

    [DllImport(Library)]
    private static extern int FcPatternGetString(
        nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int at, out nint value);

    [DllImport(Library)]
    private static extern int FcPatternGetInteger(
        nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int at, out int value);
}
