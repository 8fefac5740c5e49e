/*
 * Fills in a monster template through chained steps, which MonsterEntry wraps in the shorter words
 * of the catalogue. Each method hands one change to Step and returns the builder, and Build
 * finishes the template. Fights do not use that template directly: CreateCopy clones it, then
 * rolls new values from the ranges stored here.
 */
namespace OmenYears.Game.Catalogues.Monsters;

public sealed partial class Monster
{
    /// <summary>Builds one template. Its hooks serve every copy, so they must keep no state of their own.</summary>
    public sealed class Builder : CreatureBuilder<Builder, Monster>
    {
        /// <summary>
        /// The name is the key by which skills and other monsters look the template up.
        /// </summary>
        public Builder SetMonsterBaseInfo(
            string name, CreatureSpecies side, MonsterSpecies species, MonsterRank rank) => Step(monster =>
        {
            (monster.creatureName, monster.creatureSpecies) = (name, side);
            (monster.monsterSpecies, monster.monsterRank) = (species, rank);
        });

        public Builder SetMonsterDiscript(string text) => Step(monster => monster.monsterDiscript = text);

        /// <summary>
        /// Clone copies only the reference to this list, so adding to it later would show in the
        /// template and its clones alike.
        /// </summary>
        public Builder AddMonsterStuntDiscript(string text) => Step(monster => monster.StuntDiscriptList.Add(text));

        /// <summary>The ranges from which each copy is rolled, and the number of victims of one attack.</summary>
        public Builder SetMonsterBaseBattleInfo(
            string attack, string defence, string health, string speed, int targets) => Step(monster =>
        {
            (monster.attackRange, monster.defenceRange) = (attack, defence);
            (monster.healthRange, monster.attackeIntervalRange) = (health, speed);
            (monster.AttackEnemyNum, monster.SeletAttackMethor) = (targets, SelectAttackTargetMethor.正序);
            // Needs the ranges assigned above; before that they read "0".
            monster.ReRollBaseInfo();
            // Must follow the reroll, which sets defence to 0.
            monster.defence = RandomTool.GetRamdonFloatValue(monster.defenceRange);
        });

        /// <summary>
        /// SetLevel leaves this value as it is.
        /// </summary>
        public Builder SetHealthRecover(float value) => Step(monster => monster.healthRecover = value);

        public Builder SetBlockRate(float value) => Step(monster => monster.blockingRate = value);

        public Builder AddOnBattleBegginEvents(KxFramworkEvent<Creature> handler) =>
            Step(monster => monster.OnBattleBegginEvents.AddFixBattleBegginEventList(handler));

        public Builder AddBattleTimeActivity(string key, int order, float interval, KxFramworkEvent<Creature> handler) =>
            Step(monster => monster.battleTimeActivityManager.AddBattleTimeActivity(key, order, interval, handler));

        /// <summary>A stunt's hooks have no key, unless the effect names one.</summary>
        public Builder AddEffects(IEnumerable<BattleEffect> effects) => Step(monster =>
        {
            // The empty key is the fallback for effects that name none.
            foreach (var effect in effects) effect.AttachTo(monster, "");
            // Each stunt calls this once, so the union adds to the names of earlier stunts and
            // drops repeats.
            monster.Summons = [.. monster.Summons.Union(effects.SelectMany(effect => effect.Summons))];
        });

        public Monster Build() => Finish(IdPrefix);
    }
}
