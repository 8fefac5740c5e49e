/*
 * Gives the rule classes their shared tools: the content under check, the findings to report to,
 * and tests of names against the running game's catalogues. A derived class implements Check and
 * calls the Require methods, which add a fault when a condition fails and let the check go on.
 */
namespace OmenYears.Tools.Checking;

/// <summary>The rules for one kind of content. They run while a game is up, so its catalogues can be asked.</summary>
internal abstract class RuleSet(ContentSet content, Findings faults)
{
    /// <summary>
    /// The name that content writes where an activity or a place in a line-up is left empty.
    /// </summary>
    protected const string None = "无";

    protected ContentSet Content => content;
    protected Findings Faults => faults;

    protected static AdventrueManager Registry => AdventrueManager.Instance;

    public abstract void Check();

    protected static bool IsMonster(string name) => Registry.GetAllMonsterModel().Exists(monster => monster.creatureName == name);

    protected static bool IsRelic(string name) => Registry.AllRelics.Exists(relic => relic.RelicName == name);

    /// <summary>
    /// Hands the outcome back, so that a caller can skip tests that make sense only when this one
    /// holds.
    /// </summary>
    protected bool Require(bool holds, Place at, string otherwise)
    {
        if (!holds) faults.Add(at, otherwise);
        return holds;
    }

    protected void RequireActivity(string name, Place at) =>
        Require(name == None || EventManager.FindMapActivity(name) != null, at, $"no activity '{name}'");

    /// <summary>
    /// The tests are independent: a line-up of five empty places is reported both for its length
    /// and for having no enemy.
    /// </summary>
    protected void RequireLineUp(IReadOnlyList<string> names, Place at)
    {
        Require(names.Count == 6, at, "a line-up is six names");
        Require(names.Any(name => name != None), at, "the line-up has no enemy");
        foreach (var name in names) Require(name == None || IsMonster(name), at, $"no monster '{name}'");
    }

    /// <summary>A text that the event panel or a maze page will tell.</summary>
    protected void RequireTellable(string text, Place at)
    {
        Require(!text.Contains(StoryText.Separator), at, $"'{StoryText.Separator}' in a text breaks the paragraph; write a list");
        // An empty text fails here too, since splitting it still yields one empty paragraph.
        Require(!text.Split(StoryText.ParagraphBreak).Any(string.IsNullOrWhiteSpace), at, "a paragraph is empty");
        // With the known markers taken out, any bracket that remains must open an unknown one.
        var plain = StoryText.Markers.Aggregate(text, (rest, marker) => rest.Replace(marker, ""));
        Require(!plain.Contains('['), at, "unknown marker: only " + string.Join(" ", StoryText.Markers) + " are filled in");
    }
}
