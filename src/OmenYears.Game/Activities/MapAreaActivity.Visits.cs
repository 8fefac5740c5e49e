namespace OmenYears.Game.Activities;

// What all visits to people share. Charm raises every relationship gain, so a visit gives the relationship first.
public sealed partial class MapAreaActivity
{
    private const string SawFather = "和父亲交互", SawMother = "和母亲交互";

    /// <summary>Opens a visit, which can be paid once a turn under its key.</summary>
    private static void Visit(string name, string key, Meeting meeting) =>
        Meet(name, DoneThisTurn(key) ? meeting.Closing : Scene(meeting.Text, meeting.Choice.Counts(key)));

    /// <summary>Finds a companion in one of her scenarios, the same one all turn.</summary>
    private static void Visit(Companion companion, params Meeting[] scenarios) =>
        Visit(companion.Name, companion.VisitKey, scenarios.GetOneByFloat(LuckOfTheTurn(companion.ScenarioKey)));

    private static void Meet(string name, Scene scene)
    {
        if (CharacterManager.Instance.GetCharacterByName(name) is null) Place(name, Deserted);
        else ShowEventDisplayPanel(scene.Text, true, name, scene.ToOptions());
    }

    /// <summary>Raises a relationship, and tells by how much after the hero's bonus.</summary>
    private static int BondAndTell(string name, int amount) => CharacterManager.Instance.GainRelationship(name, amount);

    /// <summary>Raises a relationship: "和贝拉好感度提高20", or "和贝拉好感度已满" when its level holds no more.</summary>
    private static string GrowCloserAndTell(string name, int amount) => $"和{name}好感度{Closer(name, amount, "提高")}";

    /// <summary>Raises a relationship and tells the rise after the word for it ("+20", "提高20"), or "已满" when there was none.</summary>
    private static string Closer(string name, int amount, string rise) =>
        BondAndTell(name, amount) is var gain && gain == 0 && amount > 0 ? "已满" : rise + gain;
}
