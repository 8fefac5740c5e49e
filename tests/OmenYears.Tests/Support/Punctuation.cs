using System.Text.RegularExpressions;

namespace OmenYears.Tests.Support;

/// <summary>Faults of texts that the game puts together from pieces, each piece with its own stop.</summary>
public static partial class Punctuation
{
    /// <summary>
    /// The first pair of stops in the words of a text, such as "！。" or "。，", or null. Three full stops or more are an
    /// ellipsis, which some texts have on purpose.
    /// </summary>
    public static string? DoubledStop(string text) =>
        Doubled().Match(Markup.Strip(text)) is { Success: true } found ? found.Value : null;

    [GeneratedRegex("(?<!。)(?:。。|[！？]。|。，)(?!。)")]
    private static partial Regex Doubled();
}
