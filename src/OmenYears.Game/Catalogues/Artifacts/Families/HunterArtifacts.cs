/*
 * Builds the hunter's artifact table, where much of the play lies between the hero and the
 * creatures summoned. Effects listed directly are borne by the hero, and those wrapped in
 * SummonsBear are borne by the summons, so Self changes meaning between the two. OnSummon sits on
 * the hero's side, with the new creature as Other; PayInBlood uses that pair to move health from
 * one to the other. FirstAid is the other deed too long to write inline, and runs after a dodge.
 * Once entries change the hero or the shared Rules instead of waiting for a battle.
 */
using static OmenYears.Game.Catalogues.Artifacts.ArtifactEntry;
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Artifacts.Families;

/// <summary>The hunter's gifts from home, and what is drawn for the hunter.</summary>
internal static class HunterArtifacts
{
    /// <summary>
    /// Where an entry gives two buffs, the second is Named so that it does not share the entry's
    /// key with the first: 独狼徽章 keeps its +0.2 apart from a penalty of up to 6 * -0.05 = -0.3, and
    /// 铁质垫片 sets five layers of -0.2 against its +1. 替身鬼娃 counts dodges in a marker whose name must
    /// match the one LayersOf asks for: attacks arriving at 0 and 1 layers miss, and at 2 the
    /// condition fails. 奉献 heals TheHero because Self there is the fallen summon.
    /// </summary>
    public static Artifact[] Entries() =>
    [
        Granted("狼笛", 猎人)
            .Describes("父亲送你的纯白短笛，人听不见它的声音，狼听得见。")
            .InBattle("战斗开始时，召唤一只幼狼为你而战，召唤物的生命值和攻击力和你的召唤值线性相关。",
                AtBattleStart(SummonBound("幼狼", health: 1.6, attack: 0.25))),

        Granted("替身鬼娃", 猎人)
            .Describes("父亲送你的古怪娃娃，每次打完架，它身上都会多两道口子。")
            .InBattle("每场战斗，你受到的前两次攻击必然闪避。",
                OnAttacked(Miss, Give(Self, Marker("替身鬼娃").StacksTo(2)))
                    .If(m => m.Self.buffManager.LayersOf("替身鬼娃") < 2).Order(10)),

        Granted("秘银内衬", 猎人, 暗杀者)
            .Describes("父亲给你的秘银内衬，细密得不像出自凡人之手。")
            .InBattle("你的生命值大于80%时，你遭受的伤害减半。",
                OnAttacked(ScaleDamage(0.5)).If(m => m.Self.CaculateCurrentHealthRate() > 0.8f)),

        Drawn("鲜血契约", 猎人)
            .Describes("你与召唤物以血立下的契约，效力强大，每次都得重新画押。")
            .InBattle("每次召唤，你献祭1%当前生命值，其7倍作为召唤物的额外生命。", OnSummon(PayInBlood)),

        Drawn("红色药丸", 猎人)
            .Describes("一颗来路不明的红色药丸，闻着有点像山楂。")
            .InBattle("你提升10%最大生命，你的召唤物提升20%最大生命。",
                Lasting(Bonus(最大生命乘数变化, 0.1)),
                SummonsBear(Lasting(Bonus(最大生命乘数变化, 0.2)))),

        Drawn("奉献", 猎人)
            .Describes("你的召唤物甘愿为你献出一切，连最后一口气也不例外。")
            .InBattle("你的召唤物被击败后，你回复1%的生命。", SummonsBear(OnDeath(HealShare(TheHero, 0.01, "奉献")))),

        Drawn("复活石", 猎人)
            .Describes("蕴藏着禁忌之力的石头，偶尔会替死者说一声“不算”。")
            .InBattle("你的召唤物被击败后，有低概率直接满血复活。",
                SummonsBear(OnDeath(Revive(1), Show(Self, "复活！", TextColor.红)).If(Chance(0.15)))),

        Drawn("复仇者", 猎人)
            .Describes("灌满复仇之力的头盔，每一个倒下的同伴它都记得。")
            .InBattle("你的召唤物被击败后，你有50%概率获得一层愤怒。", OnAnyDeath(Give(Self, 愤怒)).If(AllyFell, Chance(0.5))),

        Drawn("剧毒箭头", 猎人)
            .Describes("涂了剧毒的箭头，用它射中的猎物就别下锅了。")
            .InBattle("攻击后，给敌人附加2层中毒。", OnAttack(Give(Foe, 中毒, 2)).Order(2)),

        Drawn("独狼徽章", 猎人)
            .Describes("独狼的徽章，身边一热闹，它就黯淡下去。")
            .InBattle("你的攻击+20%，每次你发动召唤，你的攻击-5%，最大-30%",
                Lasting(Bonus(攻击力乘数变化, 0.2)),
                OnSummon(Give(Self, Bonus(攻击力乘数变化, -0.05).Named("独狼徽章削减").StacksTo(6)))),

        Drawn("森之甘露", 猎人)
            .Describes("整座森林一个清晨才凝得出的一滴甘露。")
            .Once("你每点体质提供的生命-30%,提供的回复+150%",
                _ => Rules.每点体质回复Addition += 0.09,
                _ => Rules.每点体质生命值Addition -= 2),

        Drawn("领袖旗帜", 猎人)
            .Describes("一面鼓舞士气的旗帜，不识字的野兽见了也会挺起胸膛。")
            .InBattle("你的召唤物生命+10%。并且每隔5秒，你给你的召唤物附加一层强化。",
                SummonsBear(Lasting(Bonus(最大生命乘数变化, 0.1))),
                Every(5, Give(Teammates, 强化))),

        Drawn("牺牲石碑", 猎人)
            .Describes("纪念光荣牺牲者的石碑，下面还留着不少空位。")
            .InBattle("你的召唤物被击败后，你提升5%的防御，5%的召唤。",
                OnAnyDeath(Give(Self, Bonus(召唤乘数变化, 0.05).And(防御力乘数变化, 0.05).StacksTo(40))).If(AllyFell)),

        Drawn("破势之箭", 猎人)
            .Describes("沉得出奇的箭头，专打毫无防备的敌人。")
            .InBattle("对生命值大于95%的敌人+100%伤害，反之-20%伤害。",
                OnAttack(ScaleDamage(m => m.Other.health >= 0.95 * m.Other.maxHealth ? 2 : 0.8)).Order(2)),

        Drawn("漆黑披风", 猎人)
            .Describes("一件漆黑的披风，夜里晾出去就找不着了。")
            .InBattle("你闪避后，有40%概率获得一层急速。", OnAttacked(Give(Self, 急速)).If(Misses, Chance(0.4)).Order(2)),

        Drawn("急救喷雾", 猎人)
            .Describes("小巧的急救喷雾，战斗中逮着空当就能喷一下。")
            .InBattle("你闪避后，回复相当于你回复值75%的生命。", OnAttacked(FirstAid).If(Misses).Order(2)),

        Drawn("团结之环", 猎人)
            .Describes("象征团结的圆环，同伴越多，它扣得越紧。")
            .InBattle("你队伍中的其它生物越多，召唤物受到的伤害越低。",
                SummonsBear(OnAttacked(ScaleDamage(m => 1 - 0.05 * m.TeammateCount)).Order(5))),

        Drawn("悬浮铠甲", 猎人)
            .Describes("会自己飘在空中的铠甲，看谁缺护甲就往谁身上凑。")
            .InBattle("你召唤出来的生物将获得你的防御值。", OnSummon(m => m.Other.defence += m.Self.battleDefence)),

        Drawn("铁质垫片", 猎人)
            .Describes("垫在衣服底下的铁片，临时凑合用的，挨不了几下。")
            .InBattle("战斗开始时，你的防御+100%，每受到一次攻击，-20%防御，最多-100%。",
                AtBattleStart(Give(Self, Bonus(防御力乘数变化, 1))).Order(20),
                OnAttacked(Give(Self, Bonus(防御力乘数变化, -0.2).Named("铁质垫片减少").StacksTo(5))).If(Lands).Order(6)),

        Drawn("袖箭", 猎人, 暗杀者)
            .Describes("绑在小臂上的弩，看见敌人的那一刻，箭已经出去了。")
            .InBattle("战斗开始时，你的攻击进度条为满值。", AtBattleStart(FillGauge(Self, 1)).Order(3)),

        Drawn("猎杀者", 猎人)
            .Describes("专为猎杀打造的猎刀，放倒一个，就急着找下一个。")
            .InBattle("当你击杀一名敌人后，你回复75%的攻击进度条。", OnKill(FillGauge(Self, 0.75)).Order(3)),

        Drawn("追踪箭", 猎人)
            .Describes("会追着目标拐弯的箭，认准了就很难劝回来。")
            .InBattle("当你的攻击被闪避后，有70%的概率无视闪避。", OnAttack(SureHit).If(Misses, Chance(0.7))),

        Drawn("残暴欢愉", 猎人)
            .Describes("它会让主人沉进一种残暴的快乐里，一下比一下重。")
            .InBattle("你每次暴击，提升1%的暴击伤害。",
                OnAttack(Give(Self, Bonus(暴击伤害加数变化, 0.01).StacksTo(999), m => m.Self.AttackEnemyNum))
                    .If(Critical).Order(3)),

        Drawn("刀片箭头", 猎人)
            .Describes("嵌着刀片的箭头，从箭袋里取的时候要当心手指。")
            .Once("你的暴击伤害+15%", Raise(暴伤, 0.15)),

        Granted("邪血护臂", 通用)
            .Describes("神秘的液体混着你的血凝成的护臂，摸上去有脉搏。")
            .InBattle("你的攻击将造成当前生命值1.5%的额外伤害。", OnAttack(AddDamage(m => 0.015 * m.Self.health)).Order(5)),

        Drawn("战术目镜", 猎人)
            .Describes("能找出敌人弱点的目镜，戴久了看谁都浑身破绽。")
            .Once("你的暴击率+8%", Raise(暴击, 0.08)),
    ];

    /// <summary>
    /// Runs on the hero's OnSummon, with Self as the payer and Other as the creature just summoned.
    /// It needs a moment that has both, since Moment.Other throws when there is no other creature.
    /// </summary>
    private static void PayInBlood(Moment m)
    {
        // The price is taken from current health, not maximum, so repeated summons cost less and
        // less as health falls. It is worked out once, before the loss, because reading health
        // again afterwards would give a smaller figure for the summon's share.
        var blood = 0.01 * m.Self.health;
        m.Self.LoseHealth(blood);
        // Follows the amount asked of the hero: at 1000 health the price is 10, and the summon's
        // maximum health grows by 70. The 7 is also written in the entry's text, so the two must
        // change together.
        m.Other.maxHealth += 7 * blood;
    }

    /// <summary>The hero's recovery already counts the healing rate.</summary>
    private static void FirstAid(Moment m)
    {
        // What is shown is the value TrueRecover returns, not the amount asked for. With a
        // battleHealthRecover of 40 the request is 30, and ShowGain reports whatever TrueRecover
        // answers to it. The healing has to come first, as its result is the argument.
        m.Self.ShowGain(m.Self.TrueRecover(0.75 * m.Self.battleHealthRecover));
    }
}
