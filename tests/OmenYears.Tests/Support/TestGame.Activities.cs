namespace OmenYears.Tests.Support;

// Map activities. See also the driver's Pick, Told, Choices and Results.
public sealed partial class TestGame
{
    public MapEventStatCounter Counters => Stories.mapEventStatCounter;

    public int Stamina
    {
        get => Hero.actionPoint.CurrentActionPoint;
        set => Hero.actionPoint.CurrentActionPoint = value;
    }

    /// <summary>The options on the page with the prices that they show, such as "祷告 15".</summary>
    public List<string> Offers =>
        EventPanel.FindAll<EventOptionDisplay>().ConvertAll(option => string.Join(' ', TextsOf(option)));

    /// <summary>A hero of that age who can afford anything. Charm is 0, so gold and relationships gain no bonus.</summary>
    public static TestGame AtAge(double age, WorldLine line = WorldLine.农民, Func<HostOptions, HostOptions>? adjust = null)
    {
        var game = NewLife(line, adjust: adjust);
        game.Hero.characterAge = new CharacterAge(age);
        (game.Hero.Money, game.Stamina, game.Hero.Charm) = (100_000, 10_000, 0);
        return game;
    }

    /// <summary>Leaves whatever is open, runs an activity as its map object would, and reads up to its options.</summary>
    public TestGame Open(string activity)
    {
        Leave();
        Step();
        Stories.DoMapActivity(activity);
        Assert.True(EventDisplayPanel.Current != null, $"{activity} opened nothing");
        ReadOn();
        return this;
    }

    /// <summary>Opens an activity and takes options in turn. Answers with the result line, or else the last text.</summary>
    public string Do(string activity, params string[] options)
    {
        Open(activity);
        foreach (var option in options) Pick(option);
        return Results is [var line] ? line : Told;
    }

    /// <summary>Gets back to the map by the way out, or by the last button where a page has none.</summary>
    public void Leave() => TapThrough(
        () => IsOnMap, buttons => buttons.Find(button => CaptionsOf(button)[0] is "离开" or "关闭") ?? buttons[^1], limit: 300);

    /// <summary>Opens this turn's limits again without moving the calendar.</summary>
    public void ForgetTurn() => Counters.ClearOneTurnData();

    public CharacterRelationship RelationshipWith(string name) => People.GetCharacterByName(name)!.characterRelationship;
}
