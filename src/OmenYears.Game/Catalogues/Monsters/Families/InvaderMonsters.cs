/*
 * Holds the entries for the village's invaders and the deeds too long to write inside them.
 * Several fights run in stages linked by name: a fallen 上古魔神（残缺体） leaves five 魔神子体, and each of
 * those turns into 混沌魔力 when it dies. 卡拉多格 can rise from death, with odds that depend on a count
 * kept by EventManager under RisingsKey. The private members below either build a fresh buff,
 * trigger or deed on each use, or are themselves the deed that changes the Moment or its fighter.
 */
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Catalogues.Monsters.MonsterEntry;
using static OmenYears.Game.Catalogues.Monsters.MonsterRank;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters.Families;

/// <summary>Those who march on the village: the bull-men, the demon circle, the kingdom's knights and the demon king.</summary>
internal static class InvaderMonsters
{
    // Counted by the turn, so a second fight in the same turn finds him as worn as the first left him.
    private const string RisingsKey = "卡拉多格发动不屈战鬼";

    /// <summary>
    /// 卡拉多格's chance is a lambda, so the count is read when he dies and not when the catalogue is
    /// built: with no risings it is 1, after one it is 0.2, and after two it is below zero. 牛头将军
    /// enters his frenzy once, because Not(Has(Self, "狂暴")) stops the trigger while he carries the
    /// buff. For 魔王I（史莱姆形）, the 再生 stunt is text alone; its one percent comes from HealShare, which
    /// shares a one-second trigger with Grow.
    /// </summary>
    public static Monster.Builder[] Entries() =>
    [
        Template("牛头人战士", Normal)
            .Stats(attack: "12~13", health: "130~140", speed: "0.5~0.6")
            .Describes("长着牛头的战士，光是站在那里喘气就够吓人的。")
            .Stunt("野蛮冲撞，攻击后有小概率造成眩晕", OnAttack(Give(Foe, 眩晕)).If(Lands, Chance(0.1))),

        Template("牛头将军", Normal)
            .Stats(attack: "40~45", health: "620~650", speed: "0.5~0.6", targets: 5)
            .Describes("率军进攻村子的牛头人将军，只盼着能遇上一个像样的对手。")
            .Stunt("野蛮冲撞，攻击后，有概率造成眩晕。")
            .Stunt("生命值低于50%时，进入狂暴。",
                OnAttacked(Give(Self, Frenzy), Say("这就是吾渴望的战斗。哈哈哈！"))
                    .If(HealthBelow(Self, 0.5), Not(Has(Self, "狂暴"))))
            .Stunt("巨斧之力。对所有敌人造成伤害。"),

        Template("混沌魔力", Normal)
            .Stats(attack: "11~13", health: "50~60", speed: "0.5~0.6", dodge: 0.3f)
            .Describes("一团混沌的邪恶魔力，召唤只进行到一半，它也就只来了一半。")
            .Stunt("无形之物，中概率闪避攻击。"),

        Template("魔神护卫", Normal)
            .Stats(attack: "15~18", health: "150~160", speed: "0.5~0.6")
            .Describes("应魔法阵召唤而来的恶魔，寸步不离地守着它的神。")
            .Stunt("被击败后，坍塌成混沌魔力。", Collapses),

        Template("魔神侍从", Normal)
            .Stats(attack: "17~19", health: "140~150", speed: "0.5~0.6")
            .Describes("应魔法阵召唤而来的恶魔，低着头，替它的神清扫道路。")
            .Stunt("被击败后，坍塌成混沌魔力。", Collapses),

        Template("魔神子体", Elite)
            .Stats(attack: "25~27", health: "240~260", speed: "0.5~0.6")
            .Describes("从倒下的魔神身上分裂出来的血肉，每一块都还想活下去。")
            .Stunt("被击败后，坍塌成混沌魔力。", Collapses),

        Template("上古魔神（残缺体）", Boss)
            .Stats(attack: "35~40", health: "400~450", speed: "0.5~0.6", targets: 5)
            .Describes("复活得并不完整的上古魔神，仅这半副身躯就遮住了天。")
            .Stunt("被击败后，分裂成五个小型子体。", OnDeath(Summon("魔神子体", count: 5, saying: "呜呜呜~啊！")))
            .Stunt("多重触手。对全体敌人造成伤害。"),

        Template("王国士兵", Normal)
            .Stats(attack: "13~15", health: "180~190", speed: "0.5~0.6", block: 0.2f)
            .Describes("受过正规训练的王国士兵，举盾比想事情快。")
            .Stunt("有小概率格挡受到的攻击。"),

        Template("王国弓箭手", Normal)
            .Stats(attack: "15~16", health: "150~160", speed: "0.5~0.6", critical: 0.2f)
            .Describes("受过正规训练的王国弓箭手，只问往哪儿射，不问为什么。")
            .Stunt("有小概率造成暴击。"),

        Template("王国骑士", Elite)
            .Stats(attack: "20~21", health: "250~300", speed: "0.5~0.6", block: 0.3f)
            .Describes("王家骑士团的骑士，盔甲和誓言都擦得锃亮。")
            .Stunt("将有概率格挡受到的攻击。")
            .Stunt("蓄势。每次格挡成功后，获得一层强化。", OnAttacked(Give(Self, 强化)).If(Blocked)),

        Template("卡拉多格", Boss)
            .Stats(attack: "70~80", health: "1000~1100", speed: "0.6~0.7", targets: 5, block: 0.4f)
            .Describes("王家骑士团的团长，人称最强的人类，还没有谁见过他倒下。")
            .Stunt("久经沙场。将有大概率格挡受到的攻击。")
            .Stunt("神之剑法。发动的攻击无法被格挡。", OnAttack(BreakBlock).If(Blocked))
            .Stunt("不屈战鬼。生命值归零后，有概率恢复部分生命值继续作战。每次发动，将获得两层强化和急速。",
                OnDeath(RiseAgain).If(Chance(_ => 1 - 0.8f * EventManager.Instance.GetOneTurnStatCount(RisingsKey)))),

        Template("魔将亲卫", Elite)
            .Stats(attack: "28~29", health: "200~220", speed: "0.6~0.7")
            .Describes("魔将麾下最强的卫兵，一节节甲壳里听不见心跳。")
            .Stunt("节肢生物。受到的攻击伤害不超过50%生命值上限", OnAttacked(SoftenDamage(above: 0.51, kept: 0))),

        Template("卜里奥", Boss)
            .Stats(attack: "70~80", health: "800~900", speed: "0.8~0.85", dodge: 0.3f)
            .Describes("形如螳螂的魔将，魔王手里最快的那把刀。")
            .Stunt("超回复。每秒回复1%的生命。", Regenerates(0.01))
            .Segmented()
            .Stunt("螳螂步。中概率闪避，闪避后给敌方施加5层腐化。", OnAttacked(Give(Foe, 腐化, 5)).If(Misses)),

        Template("魔王眷属", Elite)
            .Stats(attack: "40~50", health: "250~300", speed: "0.6~0.7")
            .Describes("与魔王灵魂相连的眷属，主人不倒，它的伤口就不肯停止愈合。")
            .Stunt("极再生。每秒回复3%的生命。", Regenerates(0.03).Keyed("急再生")),

        Template("魔王I（史莱姆形）", Boss)
            .Stats(attack: "80~90", health: "1100~1200", speed: "0.6~0.7", targets: 5)
            .Describes("魔王本尊，竟是一只史莱姆，笑出声的人都没能回去。")
            .Stunt("粘稠身体。被攻击后，有概率给敌方施加一层迟缓。", OnAttacked(Give(Foe, 迟缓)))
            .Stunt("再生。每秒钟回复1%的生命。")
            .Stunt("急速成长。战斗中，每隔一段时间提升攻击和攻速。", Every(1, Grow, HealShare(Self, 0.01)).Keyed("急速生长")),

        Template("魔王II（史莱姆形）", Boss)
            .Stats(attack: "110~120", health: "2000~2200", speed: "0.8~0.85", targets: 5)
            .Describes("史莱姆魔王的第二形态，吞下过的一切都在它体内翻涌。")
            .Stunt("粘稠身体。被攻击后，有概率给敌方施加一层迟缓。", OnAttacked(Give(Foe, 迟缓)))
            .Stunt("崩坏。不能长久维持此形态，每秒钟失去当前1%的生命。", Every(1, Crumble).Keyed("崩坏"))
            .Stunt("多重拟态。攻击后，给敌方施加1~3层流血，中毒，灼烧，破甲。",
                OnAttack(OneOrTwo(流血), OneOrTwo(灼烧), OneOrTwo(破甲), OneOrTwo(中毒))),
    ];

    /// <summary>
    /// Raises attack speed and attack by 0.5 each under a single name. 牛头将军's condition looks for
    /// this same name, so changing it here alone would let each hit below half health give the buff
    /// again.
    /// </summary>
    private static CustomBuff Frenzy => Bonus(攻击速度乘数变化, 0.5).And(攻击力乘数变化, 0.5).Named("狂暴");

    /// <summary>
    /// Shared by 魔神护卫, 魔神侍从 and 魔神子体. 混沌魔力 has no death trigger of its own, so the chain of forms
    /// ends there.
    /// </summary>
    private static Trigger Collapses => OnDeath(TurnInto("混沌魔力"));

    /// <summary>
    /// Runs in order once the chance has passed: he is revived first, then speaks one of three
    /// lines, and only then is the rising counted and the buffs given. The count must go up under
    /// the key the chance reads, or his odds would stay at 1 and he would rise from each death.
    /// </summary>
    private static Deed RiseAgain => All(
        Revive(0.4),
        OneOf(Say("我。。绝不能倒下！"), Say("马大马大！"), Say("休想从我这里通过！")),
        Show(Self, "不屈战鬼！", TextColor.绿),
        _ => EventManager.Instance.AddMapEventStatCount(RisingsKey, 1),
        Give(Self, 强化, 2),
        Give(Self, 急速, 2));

    /// <summary>
    /// The layer count is a lambda, so it is rolled each time the deed runs. 魔王II（史莱姆形） uses it for
    /// four buffs, and each gets its own roll.
    /// </summary>
    private static Deed OneOrTwo(BuffName buff) => Give(Foe, buff, _ => Dice.Range(1, 3));

    /// <summary>
    /// Runs only under If(Blocked); without that condition, ordinary hits would gain the extra
    /// damage too.
    /// </summary>
    private static void BreakBlock(Moment m)
    {
        // The block rate is read from the game constants at the moment of the hit. With a rate of
        // 0.5, a blocked hit of 40 becomes 60.
        m.Hit.Damage *= 1 + GameManager.Instance.gameConst.格挡减伤率Total;
        // Cleared after the damage is raised, so whatever reads the hit from here on sees an
        // attack that was not blocked.
        m.Hit.IsBlock = false;
    }

    /// <summary>
    /// Called once a second, and it compounds because each step starts from the last result: 100
    /// attack becomes 101, then 102.01, and about 182 after a minute. There is no upper limit, and
    /// the fields are changed directly, not through a buff that could run out.
    /// </summary>
    private static void Grow(Moment m)
    {
        m.Self.attack *= 1.01;
        m.Self.attackSpeed *= 1.005;
    }

    /// <summary>
    /// Takes one percent of current health, not of the maximum, so the loss shrinks as he weakens:
    /// 2000 health loses 20, and the next second 1980 loses 19.8.
    /// </summary>
    private static void Crumble(Moment m)
    {
        // Recover is given a negative amount to take health away, and its result is negated to
        // make the loss a positive number. The text below writes its own minus sign.
        var lost = -m.Self.Recover(-0.01 * m.Self.health);
        m.Self.ShowText("崩坏-" + lost.Fixed(1), TextColor.红);
    }
}
