/*
 * Turns a HeroSaver back into a playable hero, written over the instance that LoadHero is called
 * on. Buffs are cleared and battle events set up first, then LoadValues assigns the saved numbers,
 * so whatever the setup changed in those fields is overwritten. Belongings follow, and LoadSkill
 * and LoadRelic run Event effects on top of the restored values. Health is filled only after all
 * of these, because its maximum depends on them.
 */
namespace OmenYears.Game.Combat.Heroes;

public sealed partial class Hero
{
    /// <summary>
    /// Overwrites a freshly built hero with a saved one. Buffs and hooks are not saved: they come back by running the
    /// <see cref="EffectType.Event"/> effects again. The other effects are already part of the saved values.
    /// </summary>
    public void LoadHero(HeroSaver saved)
    {
        // Must come before any Event effect runs below; cleared later, the buffs those effects add
        // would be lost.
        buffManager.ClearAllBuff();
        InitBattleEvent();
        LoadValues(saved);

        // Replaced, not added to: whatever the fresh build was given at birth is in the saved lists too.
        (Equipments, EquipmentBackpack) = ([.. saved.Equipments], [.. saved.EquipmentBackpack]);
        (LearnedSkill, RelicBackpack) = ([], []);
        foreach (var skill in saved.LearnedSkill) LoadSkill(skill);
        foreach (var name in saved.RelicBackpack) LoadRelic(name);

        heroTalents = saved.heroTalents ?? heroTalents;
        deathEsecape = saved.deathEsecape ?? deathEsecape;
        batterTime = saved.batterTime;
        (batterRateDecrease, batterDamageChange) = (saved.batterRateDecrease, saved.batterDamageChange);
        LoadAllTalentsEffect();
        // The save has no current health, so a loaded hero starts at full. GetMaxHealth reads
        // constitution, profession, equipment and buffs, hence the place after them.
        RecoverAllHealth();
        AchivementManager.Instance.DoAllEventTypeHeroAeroSkillEffect(GameManager.Instance.worldLine);
    }

    private void LoadValues(HeroSaver saved)
    {
        // Only the maximum is saved: a hero saved with 3 of 10 points left comes back with 10 of
        // 10.
        actionPoint.MaxActionPoint = actionPoint.CurrentActionPoint = saved.maxActionPoint;
        characterAge.Age = saved.Age;
        (characterAge.ageStage, characterAge.LastTurnAgeStat) = (saved.CurrentAgeStat, saved.LastTurnAgeStat);
        (heroLevel.CurrentLevel, heroLevel.CurrentExp, heroLevel.MaxExp) = (saved.CurrentLevel, saved.CurrentExp, saved.MaxExp);

        (maxHealth, attack, defence, attackSpeed) = (saved.MaxHealth, saved.attack, saved.defence, saved.attackSpeed);
        (critical, criticalDegree, splashDamage) = (saved.critical, saved.criticalDegree, saved.splashDamage);
        (dodge, blockingRate, counterAttackerRate) = (saved.dodge, saved.blockingRate, saved.counterAttackerRate);
        (healthRecover, healthRecoverRate) = (saved.healthRecover, saved.healthRevoverRate);
        (summonValue, toxin, batterRate) = (saved.sommonvalue, saved.toxin, saved.batterRate);

        (Power, Constitution, Wisdom, Agile) = (saved.power, saved.constitution, saved.wisdom, saved.agile);
        (Money, Charm, FamilyWealth) = (saved.money, saved.charm, saved.familyWealth);
        (Profession, AttackEnemyNum) = (saved.Profession, saved.AttackEnemyNum);
        ActiveCreatureBattleProperty = saved.ActiveCreatureBattleProperty ?? ActiveCreatureBattleProperty;
    }

    private void LoadSkill(Skill skill)
    {
        // A skill without a definition is dropped here, so the next save no longer holds it.
        if (AdventrueManager.Instance.GetSkillSettingByName(skill.SkillName) is not { } setting) return;
        AddSkill(skill);
        if (setting.effectType == EffectType.Event) setting.DoSkillEffect(skill.currentLevel);
    }

    private void LoadRelic(string name)
    {
        // Unlike a skill, a relic keeps its place in the backpack when its name is not found; it
        // just has no effect.
        RelicBackpack.Add(name);
        if (AdventrueManager.Instance.GetRelicByName(name) is Artifact { effectType: EffectType.Event } artifact)
        {
            artifact.ArtifactEffect?.Invoke();
        }
    }
}
