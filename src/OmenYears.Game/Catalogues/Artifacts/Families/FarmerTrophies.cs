/*
 * Builds the table of artifacts that guardians and fated enemies leave the farmer, most of them
 * open to the 通用 profession and two kept for 战士. Calling Entries only assembles descriptions and
 * effects; no creature is touched until an effect is attached or a trigger fires. Permanent gains
 * go through Once, while InBattle takes either a lasting buff or triggers that act on a Moment.
 * Within a trigger, Self is the bearer and Other the opposite side of the hit, so a lambda reads
 * the state of the fight as it stands then.
 */
using static OmenYears.Game.Catalogues.Artifacts.ArtifactEntry;
using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;
using static OmenYears.Game.Combat.Heroes.HeroProfession;

namespace OmenYears.Game.Catalogues.Artifacts.Families;

/// <summary>What the farmer's guardians and fated enemies leave behind.</summary>
internal static class FarmerTrophies
{
    /// <summary>
    /// The entry's name is also the key under which its buffs are attached, so renaming an entry
    /// renames those buffs as well. Numbers given as lambdas are read when the effect acts: 巨大牛角
    /// looks at battleDefence at the start of battle, so a defence of 100 gives 20 attack, and the
    /// same buff carries the -0.2 on the defence multiplier. 嗜血 counts the bleeding on the creature
    /// being hit: four layers give 1 + 0.05 * 4 = 1.2 times the damage, and no layers leave it
    /// unchanged.
    /// </summary>
    public static Artifact[] Entries() =>
    [
        Granted("哥布林号角", 通用)
            .Describes("哥布林一族的号角。吹响它，就会有哥布林赶来效命，它们好像并不在意吹的是谁。")
            .InBattle("战斗开始时，有概率召唤出一只哥布林为你而战。",
                AtBattleStart(Summon("哥布林", level: 1, saying: "呜~呜~呜~~（号角声）")).If(Chance(0.4))),

        Granted("纯金王冠", 通用)
            .Describes("纯金打造的王冠，财富与权力的象征，戴久了脖子疼。")
            .Once("家境+5\n魅力+5", Raise("家境", 5), Raise("魅力", 5)),

        Granted("巨斧之灵", 战士)
            .Describes("寄宿在牛头将军巨斧里的英雄之魂，总嫌你抡得不够开。")
            .Once("溅射伤害+6%", Raise(溅伤, 0.06)),

        Granted("巨大牛角", 战士)
            .Describes("牛头将军的巨角，狂暴的魔力满得快要溢出来。")
            .InBattle("战斗开始时，将20%防御力转换为攻击力。",
                AtBattleStart(Give(Self, Bonus(攻击力加数变化, m => 0.2 * m.Self.battleDefence).And(防御力乘数变化, -0.2)))),

        Granted("噬魂", 通用)
            .Describes("神父贴身收藏的圣物，会一口一口吸走敌人的灵魂。")
            .InBattle("每次攻击将使你回复4的生命。", OnAttack(Heal(Self, 4, "噬魂")).Order(2)),

        Granted("原初魔晶", 通用)
            .Describes("纯净得没有一丝杂质的魔晶，神父曾用它作召唤魔神的信物。")
            .Once("勇猛+5\n灵巧+5\n体质+5", Raise("勇猛", 5), Raise("灵巧", 5), Raise("体质", 5)),

        Granted("龙之心", 通用)
            .Describes("地龙王的心脏，离开了胸膛仍在燃烧，冬天揣着倒很暖和。")
            .InBattle("受到攻击后，给与攻击者一层灼烧。", OnAttacked(Give(Foe, 灼烧))),

        Granted("淬火鳞片", 通用)
            .Describes("地龙王的鳞片，在熔岩里淬了不知多少年，铁匠见了直摇头。")
            .Once("你的防御力提升9。", Raise(防御, 9)),

        Granted("灵体披风", 通用)
            .Describes("能让穿戴者化作灵体的披风，只是十回里灵不了一回。")
            .InBattle("受到攻击时，5%概率灵体化，将此次攻击伤害降为1。", OnAttacked(SetDamage(1)).If(Chance(0.05)).Order(5)),

        Granted("毒腺", 通用)
            .Describes("王室怨灵留下的毒腺，几百年的怨气都酿在里面。")
            .InBattle("攻击后，给敌人附加2层中毒。", OnAttack(Give(Foe, 中毒, 2)).Order(2)),

        Granted("精灵权杖", 通用)
            .Describes("精灵女王的权杖，至高权力的象征，小精灵们只认杖，不认人。")
            .InBattle("战斗中，每隔10秒召唤一只小精灵。", Every(10, Summon("小精灵", level: 5, saying: "响应召唤！"))),

        Granted("月之石", 通用)
            .Describes("精灵族的秘宝，据说是从月亮上掉下来的，握着它脚步都变轻了。")
            .Once("提高12点灵巧。", Raise("灵巧", 12)),

        Granted("嗜血", 通用)
            .Describes("兽人代代相传的宝物，一闻到血腥味就微微发颤。")
            .InBattle("攻击流血的敌人时，根据敌人流血的层数提高伤害。",
                OnAttack(ScaleDamage(m => 1 + 0.05f * m.Other.Layers(流血))).Order(6)),

        Granted("剑圣披风", 通用)
            .Describes("剑圣穿过的披风，披上它，身子会比念头先一步让开。")
            .Once("闪避+5%。", Raise(闪避, 0.05)),

        Granted("王国圣剑", 通用)
            .Describes("王国的圣剑，传说只有最强的人类才配得上它。")
            .InBattle("无坚不摧。攻击+10%。", Lasting(Bonus(攻击力乘数变化, 0.1))),
    ];
}
