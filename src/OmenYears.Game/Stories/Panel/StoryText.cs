/*
 * Replaces the bracketed markers in a story text with the current year, the hero's age and the
 * parents' names. Paragraph breaks become Separator, on which the event panel splits the filled
 * text, so an "@" already in the text starts a new paragraph too.
 */
namespace OmenYears.Game.Stories.Panel;

/// <summary>The markers that a told text may carry.</summary>
public static class StoryText
{
    public const string Year = "[年代]";
    public const string ParagraphBreak = "[段落]";
    public const string Age = "[年龄]";
    public const string Father = "[父亲名]";
    public const string Mother = "[母亲名]";

    /// <summary>What a paragraph break becomes once the markers are filled in.</summary>
    public const char Separator = '@';

    public static readonly IReadOnlyList<string> Markers = [Year, ParagraphBreak, Age, Father, Mother];

    /// <summary>The hero's whole years.</summary>
    public static string HeroAge => $"{(int)GameManager.Instance.hero.characterAge.Age}岁";

    public static string Fill(string text) => text
        .Replace(Year, GameManager.Instance.timeSystem.GetCurrentYearDisplayStr())
        .Replace(ParagraphBreak, Separator.ToString())
        .Replace(Age, HeroAge)
        .Replace(Father, Parent(RelationshipWithHero.父亲, farmers: "阿尔塔"))
        .Replace(Mother, Parent(RelationshipWithHero.母亲, farmers: "贝拉"));

    /// <summary>
    /// Outside the 农民 world line, a parent without a character is called by the relationship's own
    /// name, such as 父亲.
    /// </summary>
    private static string Parent(RelationshipWithHero parent, string farmers) => GameManager.Instance.worldLine == WorldLine.农民
        ? farmers
        : CharacterManager.Instance.GetChaByRelationshipType(parent)?.CharacterName ?? parent.ToString();
}
