/*
 * Defines the battle partners and what they do at each level. Entries gives levels 1 to 3, Devoted
 * adds level 4, and the field initialiser builds the finished list for each generator. The helpers
 * below return actions and do not run them: the hero, his team and the dice are consulted only
 * when an action is invoked with its targets. Descriptions are mostly plain text beside the
 * numbers, so a change to one calls for a change to the other.
 */
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Combat.Partners;

/// <summary>The six battle partners.</summary>
public sealed class BattleFiledPartnerGenerator
{
    /// <summary>
    /// Names the creature to summon as well as the one in the description, so the two cannot drift
    /// apart.
    /// </summary>
    private const string Slime = "黏糊糊";
    /// <summary>
    /// A share, not a percentage: 0.05 is the 5% that the text of level 4 spells out.
    /// </summary>
    private const double DevotionShare = 0.05;

    private static readonly BuffName[] Songs = [强化, 急速, 抵御, 隐形, 愤怒];

    /// <summary>
    /// Entries makes new builders on each call, so two generators do not share partner objects.
    /// </summary>
    public List<BattleFiledPartner> battleFiledPartners = [.. Entries().Select(entry => Devoted(entry).Build())];

    private static BattleFiledPartner.Builder[] Entries() =>
    [
        Partner("露明娜", "圣光奇迹少女", EffectTarget.Hero, every: 5)
            .AddPartnerActivity(1, "每五秒,发动治愈魔法，给英雄回复30的生命值。", 1, Each(hero => Heal(hero, 30)))
            .AddPartnerActivity(2, "每五秒,发动治愈魔法，给英雄回复40的生命值", 1, Each(hero => Heal(hero, 40)))
            .AddPartnerActivity(3, "每五秒,发动治愈魔法，给英雄回复50的生命值。施加一层<color=red>抵御</color>。", 1, Each(hero =>
            {
                // Healing comes before the buff, as at level 4.
                Heal(hero, 50);
                hero.AddBasicBuff(抵御, 1);
            }))
            .AddBattleWords("治愈吧！", "别担心，有我在！", "伤势减轻了些么？"),

        Partner("夏洛蒂", "贵族剑术", EffectTarget.Monster, every: 2)
            .AddPartnerActivity(1, "每两秒，发动一次必中攻击对一名敌人造成40~60伤害。", 1, Strike(40, 59))
            .AddPartnerActivity(2, "每两秒，发动一次必中攻击对一名敌人造成60~80伤害。并且附加一层<color=red>流血</color>。", 1,
                Strike(60, 79, 流血, 1))
            .AddPartnerActivity(3, "每两秒，发动一次必中攻击对一名敌人造成80~100伤害。并且附加两层<color=red>流血</color>。", 1,
                Strike(80, 99, 流血, 2))
            .AddBattleWords("吃我一剑！", "去死去死！", "无处可躲吧，哼哼。"),

        Partner("阿可妮", "兽化爪击", EffectTarget.Monster, every: 2)
            .AddPartnerActivity(1, "每2秒，发动一次攻击对1名敌人造成15~20伤害，并且附加1层<color=red>虚弱</color>。", 1,
                Strike(15, 19, 虚弱, 1))
            .AddPartnerActivity(2, "每2秒，发动一次攻击对2名敌人造成25~30伤害。并且附加1层<color=red>虚弱</color>。", 2,
                Strike(30, 39, 虚弱, 1))
            .AddPartnerActivity(3, "每2秒，发动一次攻击对2名敌人造成35~40伤害。并且附加2层<color=red>虚弱</color>。", 2,
                Strike(35, 39, 虚弱, 2))
            .AddBattleWords("喵！！", "喵呜！"),

        Partner("格洛丽雅", "生命复苏之风", EffectTarget.Hero, every: 5)
            .AddPartnerActivity(1, "每5秒，发动治愈魔法，全体回复20点生命。", 1, HealAll(20, alone: 20))
            .AddPartnerActivity(2, "每5秒，发动治愈魔法，全体回复20点生命。", 1, HealAll(20, alone: 20))
            .AddPartnerActivity(3, "每5秒，发动治愈魔法，全体回复30点生命。如果回复对象只有一个，回复值翻倍。", 1, HealAll(30, alone: 60))
            .AddBattleWords("..."),

        Partner("莉莉安", "公主歌姬", EffectTarget.Hero, every: 7)
            .AddPartnerActivity(1, "演唱应援曲，每7s，给英雄附加1层随机BUFF。", 1, Sing(1))
            .AddPartnerActivity(2, "演唱应援曲，每7s，给英雄附加2层随机BUFF。", 1, Sing(2))
            .AddPartnerActivity(3, "演唱应援曲，每7s，给英雄附加3层随机BUFF。", 1, Sing(3))
            .AddBattleWords("快给我加油！", "这首歌为你而唱！", "战斗怎么还没结束？"),

        Partner("拉布", "召唤黏糊糊", EffectTarget.Hero, every: 7)
            .AddPartnerActivity(1, SlimeText(1), 1, SummonSlime(1))
            .AddPartnerActivity(2, SlimeText(2), 1, SummonSlime(2))
            .AddPartnerActivity(3, SlimeText(3) + "。", 1, SummonSlime(3))
            .AddBattleWords("主人，我来保护你！", "去吧！", "嘿！"),
    ];

    /// <summary>
    /// The interval belongs to the partner, not to a level, so all the levels of one partner act
    /// equally often.
    /// </summary>
    private static BattleFiledPartner.Builder Partner(string name, string skill, EffectTarget target, int every) =>
        new BattleFiledPartner.Builder().SetBaseInfo(name, target, every).SetBattleSkillName(skill);

    /// <summary>The last level is the same for all, and tends the hero whomever the partner otherwise aims at.</summary>
    private static BattleFiledPartner.Builder Devoted(BattleFiledPartner.Builder partner) => partner.AddPartnerActivity(
        4, "每五秒,发动治愈魔法，给英雄回复5%的生命值。并且附加一层的<color=red>抵御</color>。", 1, _ =>
        {
            // The targets are ignored because a partner who aims at enemies would be handed those.
            // Without a hero the action does nothing.
            if (BattleCommander.Instance.GetHero() is not { } hero) return;
            hero.ShowHealing(hero.RecoverByRateAndCount(DevotionShare));
            hero.AddBasicBuff(抵御, 1);
        });

    /// <summary>
    /// Turns an act on one creature into an action on the whole list; an empty list does nothing.
    /// </summary>
    private static KxFramworkEvent<List<Creature>> Each(Action<Creature> act) => targets => targets.ForEach(act);

    /// <summary>
    /// RecoverAndCount heals, and what it returns, not the amount asked for, is shown.
    /// </summary>
    private static void Heal(Creature target, int amount) => target.ShowHealing(target.RecoverAndCount(amount));

    private static KxFramworkEvent<List<Creature>> HealAll(int amount, int alone) => Each(hero =>
    {
        // The mates are taken not to include the hero, who is put in front of them. With
        // HealAll(30, alone: 60) a hero with two mates gets 30, as does each of them; a hero by
        // himself gets 60.
        var mates = BattleCommander.Instance.GetCreatureTeamMate(hero);
        foreach (var member in mates.Prepend(hero)) Heal(member, mates.Count > 0 ? amount : alone);
    });

    private static KxFramworkEvent<List<Creature>> Strike(
        int least, int most, BuffName? buff = null, int layers = 0) => Each(enemy =>
    {
        // Rolled afresh for each enemy. The upper bound is passed as one more than most:
        // Strike(40, 59) calls Dice.Range(40, 60).
        double damage = Dice.Range(least, most + 1);
        // Blades pass through these two.
        if (enemy.creatureName is "大幽灵" or "王室怨灵") damage = 1;
        // Without a buff the layers are ignored. The buff is added before the damage, also to the
        // two creatures whose damage is cut to 1.
        if (buff is { } name) enemy.AddBasicBuff(name, layers);
        // The loss of health does not depend on a view; only the number on the screen does.
        enemy.LoseHealth(damage);
        enemy.View?.GenerateDamageImage($"-{damage.Fixed(1)}!", false);
    });

    /// <summary>
    /// One draw for each target, and all the layers go to that buff: Sing(3) gives three layers of
    /// one song, not three songs.
    /// </summary>
    private static KxFramworkEvent<List<Creature>> Sing(int layers) =>
        Each(hero => hero.AddBasicBuff(Songs.GetRandomOne(), layers));

    private static KxFramworkEvent<List<Creature>> SummonSlime(int health) => Each(hero =>
    {
        // Both values are set, so that the slime starts at full health: SummonSlime(2) gives 2 of
        // 2.
        foreach (var slime in hero.Summon([(Slime, 1)])) slime.health = slime.maxHealth = health;
    });

    /// <summary>
    /// Only the health follows the parameter; the damage taken and the layers of infection are
    /// fixed words.
    /// </summary>
    private static string SlimeText(int health) =>
        $"每7s，在战场上召唤一只{Slime}，{Slime}无法攻击，其拥有{health}点生命值，只会受到1点伤害。{Slime}被攻击后，给敌人造成2层感染";
}
