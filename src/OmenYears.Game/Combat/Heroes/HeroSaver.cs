/*
 * Carries a hero's state between play and storage. The constructor that takes a Hero copies the
 * fields out, and Hero.LoadHero writes them back into a fresh hero. The two are matched by hand,
 * so a new field has to be added here, in the constructor and in the loading code, or it is lost
 * on the way. Current health and current action points are not kept; loading refills both.
 */
namespace OmenYears.Game.Combat.Heroes;

/// <summary>The saved hero. It holds base values only, never what buffs and equipment make of them. Names are keys.</summary>
public sealed class HeroSaver
{
    public int maxActionPoint;
    /// <summary>
    /// The living age from characterAge, not the age at birth in Hero.Age.
    /// </summary>
    public double Age;
    public AgeStage CurrentAgeStat;
    public AgeStage LastTurnAgeStat;
    public int CurrentLevel;
    public int CurrentExp;
    public int MaxExp;
    public double attack;
    public double defence;
    public double counterAttackerRate;
    public double attackSpeed;
    public double criticalDegree;
    public double critical;
    public double blockingRate;
    public double splashDamage;
    public double dodge;
    public double healthRecover;
    public double healthRevoverRate;
    public double sommonvalue;
    public double toxin;
    public double batterRate;
    /// <summary>
    /// The hero's maxHealth field, not GetMaxHealth. Storing the computed figure would count the
    /// base 100 and the constitution share again after loading.
    /// </summary>
    public double MaxHealth;
    public int constitution;
    public int power;
    public int agile;
    public int wisdom;
    public int money;
    public int charm;
    public int familyWealth;
    public HeroProfession Profession;
    /// <summary>
    /// Null makes loading keep the list that the fresh hero already has; heroTalents and
    /// deathEsecape follow the same rule.
    /// </summary>
    public List<CreatureBattleProperty>? ActiveCreatureBattleProperty;
    public int AttackEnemyNum;
    public List<Equipment> Equipments = [];
    public List<Equipment> EquipmentBackpack = [];
    public List<Skill> LearnedSkill = [];
    public List<string> RelicBackpack = [];
    public List<string>? heroTalents;
    public DeathEsecape? deathEsecape;
    public int batterTime;
    public double batterRateDecrease;
    public double batterDamageChange;

    /// <summary>
    /// Leaves the belongings empty and the nullable members null, ready for fields to be filled in
    /// one by one.
    /// </summary>
    public HeroSaver() { }

    public HeroSaver(Hero hero)
    {
        maxActionPoint = hero.actionPoint.MaxActionPoint;
        Age = hero.characterAge.Age;
        (CurrentAgeStat, LastTurnAgeStat) = (hero.characterAge.ageStage, hero.characterAge.LastTurnAgeStat);
        (CurrentLevel, CurrentExp, MaxExp) = (hero.heroLevel.CurrentLevel, hero.heroLevel.CurrentExp, hero.heroLevel.MaxExp);

        (MaxHealth, attack, defence, attackSpeed) = (hero.maxHealth, hero.attack, hero.defence, hero.attackSpeed);
        (critical, criticalDegree, splashDamage) = (hero.critical, hero.criticalDegree, hero.splashDamage);
        (dodge, blockingRate, counterAttackerRate) = (hero.dodge, hero.blockingRate, hero.counterAttackerRate);
        (healthRecover, healthRevoverRate) = (hero.healthRecover, hero.healthRecoverRate);
        (sommonvalue, toxin, batterRate, batterTime) = (hero.summonValue, hero.toxin, hero.batterRate, hero.batterTime);
        (batterRateDecrease, batterDamageChange) = (hero.batterRateDecrease, hero.batterDamageChange);

        (power, constitution, wisdom, agile) = (hero.Power, hero.Constitution, hero.Wisdom, hero.Agile);
        (money, charm, familyWealth) = (hero.Money, hero.Charm, hero.FamilyWealth);
        (Profession, AttackEnemyNum) = (hero.Profession, hero.AttackEnemyNum);
        // The same list object as the hero's, as is heroTalents, so later changes to it show in
        // this saver. Equipment, skills and relics get new lists, though the items and skills
        // inside are still shared.
        ActiveCreatureBattleProperty = hero.ActiveCreatureBattleProperty;

        (Equipments, EquipmentBackpack) = ([.. hero.Equipments], [.. hero.EquipmentBackpack]);
        (LearnedSkill, RelicBackpack) = ([.. hero.LearnedSkill], [.. hero.RelicBackpack]);
        (heroTalents, deathEsecape) = (hero.heroTalents, hero.deathEsecape);
    }
}
