using static OmenYears.Game.Catalogues.Effects.Vocabulary;
using static OmenYears.Game.Combat.Buffs.BuffFixEffectName;
using static OmenYears.Game.Combat.Buffs.BuffName;

namespace OmenYears.Game.Catalogues.Monsters;

/// <summary>A template as the catalogue writes it: name, values, description, then each stunt with its effects.</summary>
internal static class MonsterEntry
{
    public static Monster.Builder Template(string name, MonsterRank rank, MonsterSpecies species = MonsterSpecies.Beast) =>
        new Monster.Builder().SetMonsterBaseInfo(name, CreatureSpecies.Moster, species, rank);

    extension(Monster.Builder monster)
    {
        /// <summary>Speed is the gauge filled in a second; recovery is the health regained every two.</summary>
        public Monster.Builder Stats(
            string attack, string health, string speed, int targets = 1,
            float critical = 0, float dodge = 0, float block = 0, float lifesteal = 0, float recovery = 0) => monster
            .SetMonsterBaseBattleInfo(attack, "0~0", health, speed, targets)
            .SetCirtical(critical).SetDodge(dodge).SetBlockRate(block).SetHemophagia(lifesteal).SetHealthRecover(recovery);

        public Monster.Builder Describes(string text) => monster.SetMonsterDiscript(text);

        /// <summary>A stunt without effects only tells of the monster's values.</summary>
        public Monster.Builder Stunt(string text, params BattleEffect[] effects) =>
            monster.AddMonsterStuntDiscript(text).AddEffects(effects);

        public Monster.Builder Corrupted() => monster.Stunt("被腐化。攻击后无论命中与否，附加一层腐化。", OnAttack(Give(Foe, 腐化)));

        public Monster.Builder Segmented() =>
            monster.Stunt("断肢求生。当受到超过7%生命上限的攻击，超过的部分伤害-77%。", OnAttacked(SoftenDamage(above: 0.07, kept: 0.23)));
    }

    /// <summary>Heals a share of its maximum every second.</summary>
    public static Trigger Regenerates(double share) => Every(1, HealShare(Self, share)).Keyed("超再生");

    /// <summary>Of several such machines in one battle, only the first counts.</summary>
    public static Trigger WeakensToxin(double share) =>
        AtBattleStart(Give(Enemies, Bonus(毒素乘数变化, -share).Named("毒素减少")));

    public static Trigger Avenges(string name, int anger = 1) => OnAnyDeath(Give(Self, 愤怒, anger)).If(Is(Fallen, name));
}
