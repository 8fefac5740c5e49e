/*
 * Turns the Chinese description of a catalogue entry into typed claims that can be measured on a
 * creature. Read first makes numerals into digits, then passes the text through a fixed series of
 * regex rules, each applied by Take to one sentence at a time. A rule's callback either adds its
 * claims and accepts the match, or refuses it and leaves the words for later rules. The order of
 * the rules matters: narrow wordings come first, because the general value rules at the end could
 * read the same numbers differently. The static tables supply both the names used in the patterns
 * and the measures put into the claims.
 */
using System.Text.RegularExpressions;

namespace OmenYears.Tests.Catalogues.Claims;

/// <summary>
/// Reads the statements of a catalogue text. Each statement that is read is taken out of the text, so that what is left
/// shows the numbers that nothing has read: an entry with such a number is one that the sweep cannot check.
/// </summary>
public static class CatalogueText
{
    /// <summary>
    /// Claims stand in the order of the rules that found them, not in the order of the text. Unread
    /// keeps each leftover number as written, with its percent sign if it has one.
    /// </summary>
    public sealed record Reading(List<Claim> Claims, List<string> Unread);

    /// <summary>
    /// The cast throws for any creature but a hero, so the properties measured through it can be
    /// checked on heroes alone.
    /// </summary>
    private static Hero Hero(Creature creature) => (Hero)creature;

    /// <summary>
    /// Divides the healing rate back out of the recovery, so that a flat gain of 3 measures as 3
    /// whatever the rate is.
    /// </summary>
    private static double Unscaled(Creature creature) => creature.battleHealthRecover / creature.battleHealthRecoverRate;

    /// <summary>
    /// Each entry gives the wording, a shared short name, the unit and the way to measure it.
    /// Synonyms are separate entries with the same short name and measure, and a wording must be
    /// listed here before any rule can recognise it as a value.
    /// </summary>
    private static readonly Property[] Properties =
    [
        new("攻击速度", "攻速", Unit.Quantity, c => c.battleAttackSpeed),
        new("攻速", "攻速", Unit.Quantity, c => c.battleAttackSpeed),
        new("攻击力", "攻击", Unit.Quantity, c => c.battleAttack),
        new("攻击", "攻击", Unit.Quantity, c => c.battleAttack),
        new("防御力", "防御", Unit.Quantity, c => c.battleDefence),
        new("防御值", "防御", Unit.Quantity, c => c.battleDefence),
        new("防御", "防御", Unit.Quantity, c => c.battleDefence),
        new("最大生命", "生命", Unit.Quantity, c => c.GetMaxHealth),
        new("生命值", "生命", Unit.Quantity, c => c.GetMaxHealth),
        new("生命", "生命", Unit.Quantity, c => c.GetMaxHealth),
        new("毒素值", "毒素", Unit.Quantity, c => c.battleToxin),
        new("毒素", "毒素", Unit.Quantity, c => c.battleToxin),
        new("召唤值", "召唤", Unit.Quantity, c => c.battleSummonValue),
        new("召唤", "召唤", Unit.Quantity, c => c.battleSummonValue),
        new("生命回复率", "回复率", Unit.Rate, c => c.battleHealthRecoverRate),
        new("回复率", "回复率", Unit.Rate, c => c.battleHealthRecoverRate),

        // A flat amount adds to what the healing rate then scales.
        new("生命回复", "回复", Unit.Quantity, c => c.battleHealthRecover, Unscaled),
        new("回复", "回复", Unit.Quantity, c => c.battleHealthRecover, Unscaled),
        new("暴击伤害", "暴伤", Unit.Rate, c => c.battleCriticalDegree),
        new("暴伤", "暴伤", Unit.Rate, c => c.battleCriticalDegree),
        new("爆伤", "暴伤", Unit.Rate, c => c.battleCriticalDegree),
        new("暴击率", "暴击", Unit.Rate, c => c.battleCritical),
        new("暴击", "暴击", Unit.Rate, c => c.battleCritical),
        new("闪避率", "闪避", Unit.Rate, c => c.battleDodge),
        new("闪避", "闪避", Unit.Rate, c => c.battleDodge),
        new("格挡的减伤率", "格挡减伤率", Unit.Rate, _ => GameManager.Instance.gameConst.格挡减伤率Total),
        new("格挡减伤率", "格挡减伤率", Unit.Rate, _ => GameManager.Instance.gameConst.格挡减伤率Total),
        new("格挡率", "格挡", Unit.Rate, c => c.battleBlockingRate),
        new("格挡", "格挡", Unit.Rate, c => c.battleBlockingRate),

        // Less decay is a larger factor for each further hit.
        new("连击伤害衰减", "连击伤害衰减", Unit.Rate, c => -c.batterDamageChange),
        new("连击率衰减", "连击率衰减", Unit.Rate, c => c.batterRateDecrease),
        new("连击率", "连击", Unit.Rate, c => c.battleBatterRate),
        new("连击", "连击", Unit.Rate, c => c.battleBatterRate),
        new("反击概率", "反击", Unit.Rate, c => c.battleCounterAttackerRate),
        new("反击率", "反击", Unit.Rate, c => c.battleCounterAttackerRate),
        new("吸血率", "吸血", Unit.Rate, c => c.battleHemophagia),
        new("吸血", "吸血", Unit.Rate, c => c.battleHemophagia),
        new("溅射伤害", "溅伤", Unit.Rate, c => c.battleSplashDamage),
        .. new[] { "勇猛", "灵巧", "体质", "智力", "魅力", "家境" }
            .Select(name => new Property(name, name, Unit.Count, c => Hero(c).GetProperty(name))),
        new("最大体力", "体力", Unit.Count, c => Hero(c).actionPoint.MaxActionPoint),
        new("体力", "体力", Unit.Count, c => Hero(c).actionPoint.MaxActionPoint),
        new("死里逃生次数", "死里逃生", Unit.Count, c => Hero(c).deathEsecape.DeathEscapeMaxTime),
        new("死里逃生", "死里逃生", Unit.Count, c => Hero(c).deathEsecape.DeathEscapeMaxTime),
    ];

    /// <summary>
    /// Two synonyms are added to the enum's own names. The constructor throws on a duplicate key,
    /// so a synonym must not also be the name of an enum member.
    /// </summary>
    private static readonly Dictionary<string, BuffName> Buffs = new(
        [
            KeyValuePair.Create("隐身", BuffName.隐形),
            KeyValuePair.Create("晕眩", BuffName.眩晕),
            .. Enum.GetValues<BuffName>().Select(buff => KeyValuePair.Create(buff.ToString(), buff)),
        ]);

    /// <summary>
    /// Captures into the group n, which N reads back. It takes no sign: rules that allow a fall
    /// work out the sign themselves.
    /// </summary>
    private const string Number = @"(?<n>\d+(?:\.\d+)?)";

    // A value that another one gives ("勇猛提供的攻击"), or what something restores ("回复生命值"), is not the value itself.
    private const string Own = "(?<!提供的|获取的|需要的|回复)";

    /// <summary>
    /// Words that make a value's change depend on something: per point or per hit, below or above a share, after a kind of
    /// hit. A value that comes after them in its sentence is not read.
    /// </summary>
    private static readonly Regex Condition = new("每(?!隔|秒|过?\\d)|当|如果|越|低于|大于|超过|(?<!开始)后|(?<!开始|同)时");

    /// <summary>
    /// The last two words mean a fall. The pattern does not tell them apart, so the two general
    /// value rules test for them to choose the sign.
    /// </summary>
    private const string Raise = "提高|提升|增加|降低|减少";

    /// <summary>
    /// A regex takes the first alternative that fits, so longer names go first; otherwise 生命回复率
    /// could be cut short at 生命. Static fields are initialised from top to bottom, so this one must
    /// stay below Properties, and BuffNames below Buffs.
    /// </summary>
    private static readonly string Props =
        string.Join('|', Properties.Select(p => p.Name).OrderByDescending(name => name.Length));
    private static readonly string BuffNames = string.Join('|', Buffs.Keys.OrderByDescending(name => name.Length));

    // A clause runs to the next full stop; what a trigger says applies within its own.
    private const string Clause = "[^。]*?";

    /// <summary>
    /// Some wordings contain others with a different meaning: 受到攻击后 (Attacked) ends in 攻击后 (Hit).
    /// The loops that use this table therefore try the longest wording first, and the table itself
    /// need not be sorted by length.
    /// </summary>
    private static readonly (string When, Reaction Kind)[] Reactions =
    [
        ("攻击命中后", Reaction.Hit), ("攻击击中后", Reaction.Hit), ("攻击后", Reaction.Hit), ("攻击时", Reaction.Hit),
        ("攻击敌人时", Reaction.Hit), ("每次攻击", Reaction.Hit), ("你的攻击", Reaction.Hit), ("你的普通攻击", Reaction.Ordinary),
        ("你的连击将", Reaction.Combo), ("每次被攻击", Reaction.Attacked), ("受到攻击时", Reaction.Attacked),
        ("暴击后", Reaction.Critical), ("你的暴击将", Reaction.Critical), ("你暴击", Reaction.Critical),
        ("闪避后", Reaction.Dodged), ("格挡成功后", Reaction.Blocked), ("格挡后", Reaction.Blocked),
        ("被攻击后", Reaction.Attacked), ("受到攻击后", Reaction.Attacked),
        ("被攻击时", Reaction.Attacked), ("敌人每次攻击", Reaction.Attacked),
        ("击杀1名敌人后", Reaction.Kill), ("受击时", Reaction.Attacked), ("击杀敌人后", Reaction.Kill), ("击败敌人后", Reaction.Kill),
    ];

    public static Reading Read(string text)
    {
        // Done before any rule runs, because the patterns look for digits only: 五层 has to be 5层 by
        // then.
        var rest = Numerals(text);
        List<Claim> claims = [];

        // "50%概率闪避": a monster's own rate, not a chance drawn for something else.
        rest = Take(rest, $@"{Number}%概率(?<p>闪避|格挡|暴击)", m =>
            claims.Add(new PropertyClaim(m.Value, Named(m.Groups["p"].Value), N(m), Percent: true, Proportional: false)));
        // One number holds for the whole list: 拥有20%闪避、暴击 gives two claims of 20.
        rest = Take(rest, $@"拥有{Number}%(?<list>(?:(?:{Props})[，、]?)+)", m =>
        {
            foreach (var name in Regex.Matches(m.Groups["list"].Value, Props).Select(p => p.Value))
                claims.Add(new PropertyClaim(m.Value, Named(name), N(m), Percent: true, Proportional: false));
        });
        // A percentage directly before 召唤 is the chance of summoning, but before 召唤值 it is an
        // amount of that value, which the lookahead leaves for later rules. The claim holds a
        // share, so 30% becomes 0.3. This must follow the two rules above, since the first of them
        // also matches 概率.
        rest = Take(rest, $@"{Number}%(?:的?概率|(?=召唤(?!值|物)))", m => claims.Add(new ChanceClaim(m.Value, N(m) / 100)));

        rest = Take(rest, $@"每(?:隔|过)?(?:{Number}\s*(?:秒钟|秒|s|S)|秒钟|秒)(?<clause>{Clause})(?=。|$)", m =>
        {
            // A plain 每秒 has no number and means one second.
            var seconds = m.Groups["n"].Success ? N(m) : 1;
            var clause = m.Groups["clause"].Value;
            // Stays null when the sentence gives no count, which is different from a count of
            // zero.
            int? summons = Regex.Match(clause, @"(?:召唤|孵化出)(?<c>\d+)(?:只|名|个)") is { Success: true } s
                ? int.Parse(s.Groups["c"].Value) : null;
            var l = Regex.Match(clause, $@"^(?<before>[^层]*?)(?:获得|施加|附加)(?<c>\d+)层(?<b>{BuffNames})");
            // Layers given to the bearer's own side refuse the whole timer, so its interval is
            // left among the unread numbers too.
            if (l.Success && Foe(l.Groups["before"].Value) is null) return false;
            (bool, BuffName, int)? layers = l.Success
                ? (Foe(l.Groups["before"].Value)!.Value, Buffs[l.Groups["b"].Value], int.Parse(l.Groups["c"].Value))
                : null;
            // A recovery becomes a positive share and a loss a negative one: 回复5%的生命 gives 0.05,
            // 失去当前5%的生命 gives -0.05 and is marked as a share of the current health.
            var heal = Regex.Match(clause, @"(?<lose>失去当前|回复)(?<c>\d+(?:\.\d+)?)%的生命");
            var leftover = Regex.Replace(clause, @"(?:召唤|孵化出)\d+(?:只|名|个)|\d+层|\d+(?:\.\d+)?%的生命", "");
            // A digit outside the known kinds of figure refuses the statement, so that a
            // half-understood sentence makes no claim. In 每隔5秒，回复3点生命 the 3 is no percentage, so
            // both 5 and 3 stay unread.
            if (Regex.IsMatch(leftover, @"\d")) return false;
            // Watch names what to observe at each tick. The first match decides: a summon outranks
            // layers, layers outrank health, and a sentence that names none of them has everything
            // watched.
            claims.Add(new TimerClaim(m.Value, seconds, summons, layers,
                heal.Success ? double.Parse(heal.Groups["c"].Value) / 100 * (heal.Groups["lose"].Value == "回复" ? 1 : -1) : null,
                OfCurrent: heal.Success && heal.Groups["lose"].Value != "回复")
            {
                Watch = summons != null || clause.Contains("召唤") ? Watch.Count
                    : layers != null || clause.Contains("debuff") ? Watch.Layers
                    : clause.Contains("生命") ? Watch.Health : Watch.All,
            });
            return true;
        });

        rest = Take(rest, $@"战斗开始(?:时|后|前)(?<clause>{Clause})(?=。|$)", m =>
        {
            var clause = m.Groups["clause"].Value;
            var read = false;
            foreach (Match l in Regex.Matches(clause, $@"(?<c>\d+)层(?<b>{BuffNames})"))
            {
                // The whole clause before the layers decides who gets them, so a foe named once
                // also covers the later items of the same list.
                if (Foe(clause[..l.Index]) is not { } onFoes) return false;
                claims.Add(new StartLayersClaim(m.Value, onFoes, Buffs[l.Groups["b"].Value], int.Parse(l.Groups["c"].Value)));
                read = true;
            }
            if (Regex.Match(clause, @"召唤出?(?<c>\d+)(?:只|名|个)") is { Success: true } s)
            {
                claims.Add(new StartSummonClaim(m.Value, int.Parse(s.Groups["c"].Value)));
                read = true;
            }
            // With neither layers nor a summon, the sentence is left to the value rules.
            // 战斗开始时，攻击提高20% is read there as a rise of 20 %, because Condition does not count 开始时
            // as a condition.
            if (!read) return false;
            return !Regex.IsMatch(Regex.Replace(clause, $@"\d+层|召唤出?\d+(?:只|名|个)", ""), @"\d");
        });

        // "每有一点智力，提升0.7%攻击", "每学一项技能，战斗开始时你提升2.5%的攻击，2.5%的防御，1点回复", "每有300金币，提升你1%的防御。
        // 最高100%": each so many of something that the hero has.
        List<PropertyClaim> counted = [];
        // The pattern spells out 一点 and 一项 because Numerals turns a numeral into a digit only
        // before its own measure words, and 点 and 项 are not among them.
        rest = Take(rest, @"每(?:有|拥有|学)(?:一点(?<attr>智力|家境|勇猛|灵巧|体质|魅力)|(?<gold>\d+)金币|一项技能)(?<items>[^。]*)$", m =>
        {
            var source = m.Groups["attr"].Success ? m.Groups["attr"].Value : m.Groups["gold"].Success ? "金币" : "技能";
            // Gold is counted in the stated amount, attributes and skills one by one: 每有300金币
            // gives a unit of 300.
            var unit = m.Groups["gold"].Success ? int.Parse(m.Groups["gold"].Value) : 1;
            var item = $@"{Number}(?<pc>%)?(?:点)?的?(?<p>{Props})";
            var items = Regex.Matches(m.Groups["items"].Value, item);
            // The items are accepted together or not at all: a number that does not belong to an
            // amount and a known name refuses the sentence.
            if (items.Count == 0 || Regex.Replace(m.Groups["items"].Value, item, "").Any(char.IsDigit)) return false;
            foreach (Match each in items)
            {
                counted.Add(new PropertyClaim(m.Value, Named(each.Groups["p"].Value), N(each), each.Groups["pc"].Success, false)
                {
                    Per = new(source, unit, null),
                });
            }
            return true;
        });
        rest = Take(rest, $@"^最高{Number}%$", m =>
        {
            // The cap is a sentence of its own, so it is joined to the claim read before it.
            // Without such a claim, or when that claim is a flat amount, the number stays unread.
            if (counted is not [.., var last] || !last.Percent) return false;
            counted[^1] = last with { Per = last.Per! with { Cap = N(m) } };
            return true;
        });
        // Added only now, because the cap replaces the last claim with a changed copy; a claim
        // already handed over would have kept a null cap.
        claims.AddRange(counted);

        // "对攻击你的敌人造成相当于你防御力25%的伤害", "回复相当于你回复值75%的生命".
        foreach (var (when, kind) in Reactions.OrderByDescending(reaction => reaction.When.Length))
        {
            rest = Take(rest, $@"{when}(?<between>[^。\d]*?)相当于你?(?:的)?(?<p>{Props})(?:值)?{Number}%的(?<what>伤害|生命)",
                m =>
            {
                var heals = m.Groups["what"].Value == "生命";
                // Health must go with 回复 and damage must go without it. A mixed wording is
                // refused, since it would not be clear whether the share heals or hurts.
                if (heals != m.Groups["between"].Value.Contains("回复")) return false;
                claims.Add(new ShareOfValueClaim(m.Value, kind, Named(m.Groups["p"].Value), N(m) / 100, heals));
                return true;
            });
        }
        rest = Take(rest, $@"使敌人受到你(?<p>{Props})(?:值)?{Number}%的伤害", (clause, m) =>
        {
            // The trigger may stand anywhere earlier in the sentence, so the text before the match
            // is searched. Without one, nothing says when the damage falls, and the statement is
            // refused.
            if (Regex.Match(clause[..m.Index], "每次受到攻击|每次被攻击|受击时") is not { Success: true }) return false;
            claims.Add(new ShareOfValueClaim(m.Value, Reaction.Attacked, Named(m.Groups["p"].Value), N(m) / 100, Heals: false));
            return true;
        });

        // "你每拥有一层隐形，你的攻击伤害提高5%", "敌人身上每有一层感染，你的攻击伤害提升0.5%".
        rest = Take(rest, $@"(?<who>[^，]*?)每(?:拥有|有)1层(?<b>{BuffNames})，(?:你的攻击伤害|你的伤害)?(?:提高|提升){Number}%(?:的伤害)?$", m =>
        {
            // The owner of the layers is named before 每: 敌人身上每有1层感染 counts the foe's layers, and
            // anything without 敌 counts the bearer's.
            var onFoe = m.Groups["who"].Value.Contains('敌');
            claims.Add(new LayerDamageClaim(m.Value, onFoe, Buffs[m.Groups["b"].Value], N(m) / 100));
        });

        // The longer wording has to be an alternative of its own, or a counterattack after a block
        // would be read as an ordinary 反击.
        rest = Take(rest, $@"(?<k>格挡后的反击|反击)伤害(?:提高|提升|\+){Number}%", m => claims.Add(new HitDamageClaim(m.Value,
            m.Groups["k"].Value == "反击" ? AttactType.反击 : AttactType.格挡反击, N(m) / 100)));

        // "勇猛、灵巧、体质各提高6点", "魅力和智力分别+5".
        var each = $@"(?<list>(?:{Props})(?:[、，和](?:{Props}))+)(?:各|分别)(?:{Raise})?\+?{Number}(?<pc>%)?(?:点)?";
        rest = Take(rest, each, (clause, m) =>
        {
            // A value that depends on something earlier in its sentence is no plain change, so its
            // number is left unread instead of being claimed as constant.
            if (Condition.IsMatch(clause[..m.Index])) return false;
            // Each name in the list gets the full number: 勇猛、灵巧、体质各提高6点 gives three claims of 6.
            foreach (var name in Regex.Matches(m.Groups["list"].Value, Props).Select(p => p.Value))
                claims.Add(new PropertyClaim(m.Value, Named(name), N(m), m.Groups["pc"].Success, Proportional: false));
            return true;
        });

        // "隐身术。获得10层隐形。": what a monster has from the start.
        rest = Take(rest, $@"^(?:你)?获得(?<c>\d+)层(?<b>{BuffNames})$", m =>
            claims.Add(new StartLayersClaim(m.Value, OnFoes: false, Buffs[m.Groups["b"].Value], int.Parse(m.Groups["c"].Value))));

        // "攻击后，给敌人附加2层中毒", "闪避后，增加20%攻击进度条", "击败敌人后，回复10点生命".
        var layers = $@"(?<c>\d+)层(?:“)?(?<b>{BuffNames})";
        // The three possible endings capture into different groups: b and c for layers, n for the
        // gauge, h for health. The callback tells by the group that matched which of them it has.
        var gauge = $@"(?:增加|提升|回复)(?:自己)?{Number}%的?(?:攻击进度条|行动进度条|行动条)";
        const string Heal = @"回复(?<h>\d+)(?:点|的)?生命";
        foreach (var (when, kind) in Reactions.OrderByDescending(reaction => reaction.When.Length))
        {
            rest = Take(rest, $"{when}(?<between>{Clause})(?:{layers}|{gauge}|{Heal})", (clause, m) =>
            {
                var between = m.Groups["between"].Value;
                // A second number, a choice or a random pick makes the outcome uncertain, and a
                // state or threshold before the trigger limits it. A chance is already blanked by
                // now: 攻击后，30%概率给敌人附加2层中毒 gives both a chance of 0.3 and a reaction of two layers.
                if (Regex.IsMatch(between, @"\d|或|随机") || Regex.IsMatch(clause[..m.Index], "状态|如果|低于|大于|超过")) return false;
                if (Foe(between) is not { } onFoe) return false;
                // Without a buff the amount is either health or gauge, and Heals tells which:
                // 回复10点生命 gives 10 with Heals set, 增加20%攻击进度条 gives 0.2 without it.
                claims.Add(m.Groups["b"].Success
                    ? new ReactionClaim(m.Value, kind, onFoe, Buffs[m.Groups["b"].Value], int.Parse(m.Groups["c"].Value))
                    : m.Groups["h"].Success
                        ? new ReactionClaim(m.Value, kind, OnFoe: false, null, int.Parse(m.Groups["h"].Value)) { Heals = true }
                        : new ReactionClaim(m.Value, kind, OnFoe: false, null, N(m) / 100));
                return true;
            });
        }

        // 同时攻击3名敌人 states the total number of targets, while 攻击数量+2 states how many are added;
        // More keeps the two apart.
        rest = Take(rest, @"同时(?:攻击|对)(?<n>\d+)(?:名|个)(?:敌人|目标)|攻击数量\+(?<more>\d+)", m =>
            claims.Add(m.Groups["more"].Success
                ? new TargetsClaim(m.Value, int.Parse(m.Groups["more"].Value), More: true)
                : new TargetsClaim(m.Value, int.Parse(m.Groups["n"].Value), More: false)));
        rest = Take(rest, $@"(?:(?:受到|遭受|收到)的攻击伤害(?:减少|降低|-)|^减伤){Number}%", m =>
            claims.Add(new DamageTakenClaim(m.Value, N(m) / 100)));
        rest = Take(rest, $@"(?:对|受到伤害)(?:小于|低于){Number}的(?:伤害|攻击)减半", m =>
            claims.Add(new HalvedBelowClaim(m.Value, N(m))));
        rest = Take(rest, $@"对攻击者造成{Number}点伤害", m => claims.Add(new ReflectClaim(m.Value, N(m))));
        // 次 stands between the number and the name here, which the general rules below do not
        // allow.
        rest = Take(rest, @"获得(?<n>\d+)次死里逃生", m =>
            claims.Add(new PropertyClaim(m.Value, Named("死里逃生"), N(m), Percent: false, Proportional: false)));

        // "防御力提升40%", "攻速+20%", "暴击率按比例提高15%", "初始回复+3"; then "提高4点防御", "降低50%的攻速".
        var named = $@"{Own}(?<p>{Props})(?:的)?(?:额外)?(?<r>按比例)?(?<v>{Raise}|调整成)?\s*(?<s>[+\-])?{Number}(?<pc>%)?(?:点)?";
        rest = Take(rest, named, (clause, m) =>
        {
            // A name followed by a number is a change only with a verb or a sign between them, as
            // in 攻速+20%.
            if ((!m.Groups["v"].Success && !m.Groups["s"].Success) || Condition.IsMatch(clause[..m.Index])) return false;
            // A minus sign and a word for a fall each make the amount negative, and together they
            // do so only once.
            var sign = m.Groups["s"].Value == "-" || m.Groups["v"].Value is "降低" or "减少" ? -1 : 1;
            claims.Add(Said(m, sign, clause));
            return true;
        });
        // The lookahead refuses a name that leads on to something else through 的. It also allows
        // for 值 or 率 in between, or a refused 暴击率的 would still match by falling back to the
        // shorter 暴击.
        rest = Take(rest, $@"(?<v>{Raise}|获得)(?<r>按比例)?{Number}(?<pc>%)?(?:点)?(?:的)?(?<p>{Props})(?![值率]?的)", (clause, m) =>
        {
            if (Condition.IsMatch(clause[..m.Index])) return false;
            claims.Add(Said(m, m.Groups["v"].Value is "降低" or "减少" ? -1 : 1, clause));
            return true;
        });

        // Blanks hold no digits, so the numbers found here are those that no rule accepted,
        // including those in sentences that Take skips. An empty list means that every number was
        // read.
        return new(claims, [.. Regex.Matches(rest, @"\d+(?:\.\d+)?%?").Select(m => m.Value)]);
    }

    /// <summary>
    /// First throws on an unknown name. The names passed in are matched by Props, which is built
    /// from the same table, or are written out in a rule and must then be listed there.
    /// </summary>
    private static Property Named(string name) => Properties.First(p => p.Name == name);

    /// <summary>A value of the bearer, or of its foes when the sentence names them before it.</summary>
    private static PropertyClaim Said(Match m, int sign, string clause) =>
        new(m.Value, Named(m.Groups["p"].Value), sign * N(m), m.Groups["pc"].Success, m.Groups["r"].Success)
        {
            OfFoes = clause[..m.Index].Contains("敌人"),
        };

    /// <summary>
    /// Needs a match in which n took part, since parsing an empty group throws. A rule where the
    /// number is optional has to test the group first.
    /// </summary>
    private static double N(Match m) => double.Parse(m.Groups["n"].Value);

    /// <summary>
    /// A statement is about the foe when the words before it name one, or name no one and only give; it is about the bearer
    /// when they say that it gains. What a bearer gives its own side is left unread.
    /// </summary>
    private static bool? Foe(string before) => Regex.IsMatch(before, "同伴|友方|召唤物")
        ? null
        : Regex.IsMatch(before, "敌|攻击者|对方") || !Regex.IsMatch(before, "获得|自己|自身");

    /// <summary>
    /// For rules whose pattern alone settles the meaning: what matches is always accepted.
    /// </summary>
    private static string Take(string text, string pattern, Action<Match> read) => Take(text, pattern, (_, m) =>
    {
        read(m);
        return true;
    });

    private static string Take(string text, string pattern, Func<Match, bool> read) => Take(text, pattern, (_, m) => read(m));

    /// <summary>Blanks each statement that is read, keeping the full stops that bound the clauses.</summary>
    private static string Take(string text, string pattern, Func<string, Match, bool> read)
    {
        // Sentences are visited last to first, so one rule's claims come in reverse sentence
        // order. A pattern sees one sentence at a time, which is why ^ and $ in the rules mean its
        // ends and not those of the text.
        foreach (var clause in Regex.Matches(text, "[^。]+").Reverse())
        {
            // What a text says of the summons is said of other creatures than the bearer.
            if (clause.Value.Replace(PartnerNote, "").Contains("召唤物")) continue;
            // The blank is as long as the words it replaces, so positions in the text still hold.
            // A refused match is put back unchanged for later rules, but this rule goes on behind
            // it and does not try the words inside it again.
            var blanked = Regex.Replace(clause.Value, pattern, m => read(clause.Value, m) ? new string('_', m.Length) : m.Value);
            text = string.Concat(text.AsSpan(0, clause.Index), blanked, text.AsSpan(clause.Index + clause.Length));
        }
        return text;
    }

    /// <summary>How a partner's values are made, which is no claim of the text that it follows.</summary>
    private const string PartnerNote = "召唤物的生命值和攻击力和你的召唤值线性相关";

    /// <summary>
    /// Needs an entry for each character that the pattern in Numerals accepts, because the lookup
    /// there throws on a missing key.
    /// </summary>
    private static readonly Dictionary<char, int> Digits = new()
    {
        ['一'] = 1,
        ['两'] = 2,
        ['二'] = 2,
        ['三'] = 3,
        ['四'] = 4,
        ['五'] = 5,
        ['六'] = 6,
        ['七'] = 7,
        ['八'] = 8,
        ['九'] = 9,
        ['十'] = 10,
    };

    /// <summary>"五层", "十秒", "三只": a numeral before a measure word is a number like any other.</summary>
    /// <remarks>"另一个" is no count, nor are a monster's three tails or one eye.</remarks>
    private static string Numerals(string text) =>
        Regex.Replace(text, "(?<!另)[一两二三四五六七八九十](?=层|秒|只|名|个|次)(?!只(?:尾巴|眼))", m => Digits[m.Value[0]].ToString());
}
