namespace OmenYears.Game.Stories.Rules;

/// <summary>A test of the life. An argument that does not fit its kind makes it false.</summary>
public sealed class Condition(ConditionType conditionType = ConditionType.属性, string conditionDiscript = "无")
{
    public ConditionType conditionType = conditionType;
    public string conditionDiscript = conditionDiscript;

    /// <summary>Where the condition is written, if its file is kept (<see cref="ContentNode.IfKept"/>); none for one made in code.</summary>
    public ContentNode? Source { get; private init; }

    /// <summary>An attribute test with an operator, such as "勇猛:&gt;3".</summary>
    public bool IsComparison => conditionType == ConditionType.属性 && Parts is [_, ['>' or '=' or '<', ..], ..];

    /// <summary>The test takes gold or action points each time it holds.</summary>
    public bool IsPrice =>
        conditionType == ConditionType.行动力 || (conditionType == ConditionType.属性 && Parts[0] == "金币" && !IsComparison);

    private string[] Parts => conditionDiscript.Split(':');

    private static GameManager Life => GameManager.Instance;
    private static EvilCrystal Crystal => EventManager.Instance.evilCrystal;
    private static int HeroAge => (int)Life.hero.characterAge.Age;

    public static Condition Read(ContentNode clause)
    {
        var (kind, argument) = Clause.Read<ConditionType>(clause);
        return new Condition(kind, argument) { Source = clause.IfKept };
    }

    public static List<Condition> ReadAll(IEnumerable<ContentNode> clauses) => [.. clauses.Select(Read)];

    /// <summary>Tests each in order and pays the price of each that holds, stopping at the first that fails.</summary>
    public static bool TestAndPayAll(List<Condition> conditions, Story? story = null) =>
        conditions.TrueForAll(condition => condition.CheckCondition(story));

    /// <summary>The full test, of every kind. A price is paid when it holds.</summary>
    public bool CheckCondition(Story? story = null) => conditionType switch
    {
        ConditionType.属性 => IsComparison ? Compare() : IsPrice ? PaysGold() : HasAttribute(),
        ConditionType.拥有物品 => Life.CheckHeroOwnRelics(conditionDiscript),
        ConditionType.剧情转折点 => IsInState(),
        ConditionType.角色好感度 => Parts is [var name, var value, ..]
            && Person(name)?.characterRelationship.currentRelationshipValue >= Clause.Lenient(value),
        ConditionType.主角年龄段 => IsWithin('~', HeroAge, out var lastAge) && ComesUp(TurnOf(lastAge) - TurnOf(HeroAge)),
        ConditionType.处于主角年龄区间 => IsWithin('~', HeroAge, out _),
        ConditionType.主角生死 => !Life.isGameOver,
        ConditionType.年代 => int.TryParse(conditionDiscript, out var year) && Life.timeSystem.Year == year,
        ConditionType.回合区间 => IsWithin(':', Life.timeSystem.Turn, out var lastTurn) && ComesUp(lastTurn - Life.timeSystem.Turn),
        ConditionType.恶兆危机 => int.TryParse(conditionDiscript, out var level) && Crystal.CurrentEvilCrystalLevel > level,
        ConditionType.认识角色 => Person(conditionDiscript)?.characterStat == CharacterStat.Known,
        ConditionType.游戏胜利 => Crystal.IsGameVictory,
        ConditionType.恶兆水晶是否为满值 => Crystal.IsFull(),
        ConditionType.行动力 =>
            Parts is [_, var cost, ..] && int.TryParse(cost, out var points) && Life.TryConsumActionPoint(points).result,
        ConditionType.角色好感度等级 => Parts is [var name, var least, ..]
            && Person(name) is { characterStat: CharacterStat.Known } known
            && known.characterRelationship.relationshipLevel >= Clause.Lenient(least),
        ConditionType.PrayerKey => Prefs.GetInt(conditionDiscript) == 1,
        _ => Never("还没做"),
    };

    /// <summary>The plain test, of turning points and attributes with an operator. "&gt;" and "&lt;" admit equality.</summary>
    internal bool Compare()
    {
        switch (conditionType)
        {
            case ConditionType.剧情转折点:
                Log.Trace("condition.conditionDiscript" + conditionDiscript);
                return IsInState();
            case ConditionType.拥有物品:
                return Never("没有做");
            case ConditionType.属性 when Parts is [var attribute, [var sign, ..] test, ..]
                                       && int.TryParse(test.Replace(sign.ToString(), ""), out var bound):
                var value = Life.hero.GetProperty(attribute);
                return sign switch { '>' => value >= bound, '=' => value == bound, '<' => value <= bound, _ => false };
            default:
                return false;
        }
    }

    private static Character? Person(string name) => CharacterManager.Instance.GetCharacterByName(name);

    private static int TurnOf(int age) => TimeSystem.TransferHeroAgeToTurnCount(age);

    /// <summary>Spreads one event evenly over a window: it is certain in the last turn.</summary>
    private static bool ComesUp(int turnsLeft) => RandomTool.CheckRandom(1f / (turnsLeft + 1)) || turnsLeft == 0;

    private static bool Never(string warning)
    {
        Log.Warning(warning);
        return false;
    }

    private bool HasAttribute() => Parts is [var attribute, var number, ..] && int.TryParse(number, out var least)
        && Life.hero.GetProperty(attribute) >= least;

    private bool PaysGold()
    {
        if (Parts is not [_, var number, ..] || !int.TryParse(number, out var price)) return false;
        if (Life.TryConsumMoney(price).result) return true;
        UIManager.Instance.ShowWarning("金币不足");
        return false;
    }

    private bool IsInState()
    {
        if (Parts is not [var key, var state, ..] || EventManager.Instance.GetStoryTurningPoint(key) is not { } point)
        {
            return false;
        }
        Log.Trace("CurrentStat:" + point.TurningPointCurrentStat);
        return point.TurningPointCurrentStat == state;
    }

    private bool IsWithin(char separator, int value, out int last)
    {
        last = 0;
        if (conditionDiscript.Split(separator) is not [var from, var to, ..]) return Never(conditionType + "条件错误！");
        return int.TryParse(from, out var first) && int.TryParse(to, out last) && first <= value && value <= last;
    }
}
