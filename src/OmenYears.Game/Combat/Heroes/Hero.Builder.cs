/*
 * Adds the hero's own steps to the shared builder, and in Build runs SetHero on the result before
 * it gets its ID.
 */
namespace OmenYears.Game.Combat.Heroes;

public sealed partial class Hero
{
    /// <summary>Builds a newborn hero.</summary>
    public sealed class Builder : CreatureBuilder<Builder, Hero>
    {
        /// <summary>
        /// Also sets the attack defaults: one target, front row first, and at most 10 combo hits,
        /// each at 0.7 of the one before, so 0.7 and then 0.49.
        /// </summary>
        public Builder SetBaseProperty(int power, int constitution, int widom, int agile, int charm, int wealth) => Step(hero =>
        {
            (hero.Power, hero.Constitution, hero.Wisdom) = (power, constitution, widom);
            (hero.Agile, hero.Charm, hero.FamilyWealth) = (agile, charm, wealth);
            (hero.AttackEnemyNum, hero.SeletAttackMethor) = (1, SelectAttackTargetMethor.正序);
            (hero.batterTime, hero.batterDamageChange, hero.batterRateDecrease) = (10, 0.7, 0.3);
        });

        public Builder SetBaseInfo(string HeroName, int age) =>
            Step(hero => (hero.creatureName, hero.creatureSpecies, hero.Age) = (HeroName, CreatureSpecies.Hero, age));

        public Builder SetProfession(HeroProfession profession, List<CreatureBattleProperty> ActiveCreatureBattleProperty) =>
            Step(hero => (hero.Profession, hero.ActiveCreatureBattleProperty) = (profession, ActiveCreatureBattleProperty));

        /// <summary>
        /// SetHero comes last so that it finds the values set by the earlier steps.
        /// </summary>
        public Hero Build() => Step(hero => hero.SetHero()).Finish("英雄");
    }
}
