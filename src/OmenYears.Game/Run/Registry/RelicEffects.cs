/*
 * Interprets the effect text of relics: lines parted by ';', each a key, ':' and a value. The key
 * picks an Effect from one table, which holds the check, the action and the description for it.
 * FaultIn tests a text without running it; Apply, Describe and AddsNothing then walk the known
 * lines through KnownLines. The effects change the current life's rules, hero, money or fishing
 * areas.
 */
using System.Collections.Frozen;
using System.Globalization;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Game.Run.Registry;

/// <summary>What the lines of a relic's effect text, such as "体质:2;勇猛:1", do and how they are described.</summary>
public static class RelicEffects
{
    /// <summary>
    /// Building the table touches no game state: the lambdas look up rules and hero only when
    /// called. Most entries add up when repeated, but 区域移动体力消耗 keeps the largest value, so 0.1 and
    /// then 0.2 gives 0.2. 钓鱼 accepts any value and ignores it. 经验获取效率 adds five times its value
    /// but describes the plain share: 0.5 adds 2.5 and reads 50%.
    /// </summary>
    private static readonly FrozenDictionary<string, Effect> Effects = new Dictionary<string, Effect>
    {
        ["每点力量攻击力"] = Real(v => Rules.每点勇猛攻击力Addition += v, _ => "勇猛提供的攻击力加成略微增加"),
        ["每点敏捷攻击速度提升"] = Real(v => Rules.每点敏捷攻击速度提升Addition += v, _ => "灵巧提供的攻速加成略微增加"),
        ["每点体质生命值"] = Real(v => Rules.每点体质生命值Addition += v, _ => "体质提供的生命加成略微增加"),
        ["怪物每级属性提高"] = Real(v => Rules.怪物每级属性提高Addition += v, _ => "你的敌人将变得更强"),
        ["体力耗尽时前进生命损失"] = Real(
            v => Rules.HealthConsumRateAfterActionPointRunOutAddition += v,
            v => "迷宫中体力耗尽时疲劳伤害-" + Math.Abs(v).ToPercentStr(0)),
        ["迷宫前进体力消耗"] = Whole(v => Rules.EveryStepActionConsumAddition += v, v => $"迷宫前进的体力消耗{v}"),
        ["脚程"] = Whole(v => Rules.BaseFootStepAddition += v, v => $"冒险脚程+{v}"),
        ["篝火体力回复"] = Whole(v => Rules.篝火体力回复Addition += v, v => $"在篝火处休息的体力回复提高{v}"),
        ["篝火生命回复"] = Real(v => Rules.篝火回血效率Addition += v, v => "在篝火处疗伤的生命回复提高" + v.ToPercentStr(0)),
        ["经验获取效率"] = Real(v => Rules.经验获取基数Addition += 5 * (float)v, v => $"基础经验值获取+{(int)(100 * (float)v)}%"),
        ["偷袭概率"] = Real(v => Rules.偷袭概率Addition += v, v => "冒险战斗先手概率+" + v.ToPercentStr(1)),
        ["钓鱼难度"] = Real(v => Rules.钓鱼难度降低Addition += v, v => "钓鱼奖励区域增大" + v.ToPercentStr(1)),
        ["战利品幸运值"] = Whole(v => Rules.战利品稀有度Addition += v, _ => "寻找到稀有装备的概率提高"),
        ["区域移动体力消耗"] = Real(
            v => Rules.区域移动消耗减少Addition = Math.Max(Rules.区域移动消耗减少Addition, v), v => "区域移动的体力消耗-" + v.ToPercentStr(0)),
        ["钓鱼"] = new(_ => true, _ => GameRegionManager.Instance.AddFishAreaRanks(FishAreaRank.red), _ => "将解锁新的钓鱼奖励"),
        ["金币"] = Whole(v => GameManager.Instance.GainMoney(v, GainMoneyType.其它), v => $"金币+{v}"),
        ["体质"] = Attribute("体质"),
        ["智力"] = Attribute("智力"),
        ["灵巧"] = Attribute("灵巧"),
        ["勇猛"] = Attribute("勇猛"),
        ["魅力"] = Attribute("魅力"),
        ["家境"] = Attribute("家境"),
        ["最大体力"] = Whole(v => Hero.actionPoint.GainMaxActionPoint(v), v => $"体力上限+{v}"),
        ["死里逃生"] = Whole(v => Hero.deathEsecape.AddDeathEscapeTime(v), v => $"死里逃生次数+{v}"),
        ["防御"] = Whole(v => Hero.CreatureBattlePropertyChange(防御, v), v => $"防御+{v}"),
        ["暴击"] = Chance(暴击),
        ["格挡"] = Chance(格挡),
        ["溅伤"] = Chance(溅伤),
        ["战斗生命回复"] = Whole(v => Hero.CreatureBattlePropertyChange(回复, v), v => $"生命回复+{v}/秒"),
        ["本回合攻击力提高"] = Potion("攻击药剂", "本回合内提升攻击力。", BuffFixEffectName.攻击力乘数变化, "本回合攻击力提高"),
        ["本回合攻速提高"] = Potion("敏捷药剂", "本回合提升攻速。", BuffFixEffectName.攻击速度乘数变化, "本回合攻速提高"),
        ["本回合防御提高"] = Potion("忍耐药剂", "本回合提升防御。", BuffFixEffectName.防御力乘数变化, "本回合防御提高"),
    }.ToFrozenDictionary();

    /// <summary>
    /// Properties rather than fields, so that the static table does not hold on to the rules or
    /// hero of one life.
    /// </summary>
    private static GameConst Rules => GameManager.Instance.gameConst;
    private static Hero Hero => GameManager.Instance.hero;

    /// <summary>
    /// Lines take effect from left to right, each parsed only when reached. A value that is not a
    /// number throws after the earlier lines have been applied, so a text should have passed
    /// FaultIn.
    /// </summary>
    public static void Apply(string? text)
    {
        foreach (var (effect, value) in KnownLines(text)) effect.Apply(value);
    }

    /// <summary>
    /// One row of text for each known line, in the order of the text; nothing is applied. The
    /// values must parse here too.
    /// </summary>
    public static string Describe(string? text) =>
        string.Join('\n', KnownLines(text).Select(line => line.Effect.Describe(line.Value)));

    /// <summary>What is wrong with an effect text; none when it is sound. A line with an unknown key is merely skipped.</summary>
    public static string? FaultIn(string text)
    {
        foreach (var line in Lines(text))
        {
            // A ';' at the end leaves an empty last line, so "体质:2;" is faulty here, although
            // KnownLines would just skip that line.
            if (line.Split(':') is not [var key, var value]) return $"the effect '{line}' is not a key, ':' and a value";
            // "体质:2.5" is refused because the key takes whole numbers.
            if (Effects.TryGetValue(key, out var effect) && !effect.Accepts(value))
            {
                return $"'{value}' is not a number that fits '{key}'";
            }
        }
        return null;
    }

    /// <summary>
    /// Splitting an empty text would give one empty line, which FaultIn would report; a relic
    /// without effects must give none.
    /// </summary>
    private static string[] Lines(string? text) => string.IsNullOrEmpty(text) ? [] : text.Split(';');

    /// <summary>
    /// Lazy: each line is looked up as the caller reaches it. Malformed lines and unknown keys are
    /// passed over without a log entry.
    /// </summary>
    private static IEnumerable<(Effect Effect, string Value)> KnownLines(string? text)
    {
        foreach (var line in Lines(text))
        {
            if (line.Split(':') is [var key, var value] && Effects.TryGetValue(key, out var effect)) yield return (effect, value);
        }
    }

    private static Effect Whole(Action<int> apply, Func<int, string> describe) => Number(NumberStyles.Integer, apply, describe);

    private static Effect Real(Action<double> apply, Func<double, string> describe) =>
        Number(NumberStyles.Float, apply, describe);

    /// <summary>
    /// The three delegates share one style and culture, so a text that Accepts lets through also
    /// parses in the other two. The invariant culture makes "0.5" mean the same on every machine.
    /// </summary>
    private static Effect Number<T>(NumberStyles style, Action<T> apply, Func<T, string> describe) where T : struct, INumber<T>
    {
        var culture = CultureInfo.InvariantCulture;
        // The finite test matters for doubles, where "NaN" and "Infinity" parse but would spoil
        // the sums they are added to.
        return new Effect(
            text => T.TryParse(text, style, culture, out var number) && T.IsFinite(number),
            text => apply(T.Parse(text, style, culture)),
            text => describe(T.Parse(text, style, culture)));
    }

    /// <summary>
    /// The name serves both as the attribute's key and as the caption: "体质:2" raises 体质 by 2 and
    /// reads "体质+2".
    /// </summary>
    private static Effect Attribute(string name) => Whole(v => Hero.CorePropertyChange(name, v), v => $"{name}+{v}");

    /// <summary>
    /// The value is a share: it is added to the property as it stands and only the description
    /// turns it into a percentage.
    /// </summary>
    private static Effect Chance(CreatureBattleProperty property) =>
        Real(v => Hero.CreatureBattlePropertyChange(property, v), v => $"{property}+{v.ToPercentStr(1)}");

    /// <summary>A rise for the rest of the turn, of one layer: a second potion of its kind in the turn adds nothing.</summary>
    private static Effect Potion(string buffName, string buffText, BuffFixEffectName raised, string caption)
    {
        // The text's value is the strength of the buff, not its layers or duration. A new buff is
        // built at each use.
        var potion = Real(
            v => Hero.buffManager.AddCustomBuff(
                Hero,
                new Buff.Builder()
                    .SetCommonInfo(buffName, BuffType.Buff, BuffDuration.OneTurn, 1, BuffEffectType.FixEffect)
                    .AddBuffDescription(buffText)
                    .AddFixEffect(raised, v)
                    .Build(),
                1),
            v => caption + v.ToPercentStr(1));
        // Spent is judged by the buff's name at the moment of asking, so it must be the name given
        // to the builder, and each kind of potion needs its own. Once the buff is gone, the potion
        // counts again.
        return potion with { IsSpent = () => Hero.buffManager.HasBuff(buffName) };
    }

    /// <summary>Whether the text has effects and none of them would add anything now, as a potion already taken this turn.</summary>
    public static bool AddsNothing(string? text) =>
        KnownLines(text).ToList() is { Count: > 0 } lines && lines.TrueForAll(line => line.Effect.IsSpent?.Invoke() == true);

    /// <summary>
    /// Apply and Describe parse the raw text anew and throw on one that is not a number, so Accepts
    /// is their precondition.
    /// </summary>
    private sealed record Effect(Func<string, bool> Accepts, Action<string> Apply, Func<string, string> Describe)
    {
        /// <summary>Whether applying it now would change nothing; null where it always changes something.</summary>
        public Func<bool>? IsSpent { get; init; }
    }
}
