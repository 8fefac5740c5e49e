namespace OmenYears.Game.Combat.Creatures;

public partial class Creature
{
    /// <summary>The creature's view in the current battle, if it stands in it.</summary>
    public CreatureDisplay? View => BattleCommander.Current?.GetCreatureDisplay(this);

    /// <summary>Floats a battle text over the creature.</summary>
    public void ShowText(string text, TextColor color) => View?.GenerateBattleTextInfo(text, color);

    /// <summary>
    /// Floats health regained in green: the label, "+", the amount to one decimal and the ending. A gain that would
    /// read 0.0, such as a heal at full health, floats nothing, so that a label never tells of health that did not come.
    /// </summary>
    public void ShowGain(double gained, string label = "", string ending = "")
    {
        if (gained > 0 && !gained.ShowsAsZero(1)) ShowText($"{label}+{gained.Fixed(1)}{ending}", TextColor.绿);
    }

    /// <summary>Floats the usual text for health regained, as <see cref="ShowGain"/> does.</summary>
    public void ShowHealing(double gained) => ShowGain(gained, "治疗", "!");

    /// <summary>One frame of battle: buffs, regeneration, then timed activities.</summary>
    public void TimeFlow(double battleTime)
    {
        if (isDead) return;
        buffManager.TimeFlow(battleTime);
        if (BattleCommander.Elapses(ref timer, time) && battleHealthRecover is > 0 and var regained)
        {
            ShowGain(TrueRecover(regained));
        }
        battleTimeActivityManager.DoEvents(this);
    }

    /// <summary>Adds layers of a basic buff, unless the creature is immune or a skill turns it into another.</summary>
    public virtual void AddBasicBuff(BuffName name, int layers)
    {
        var life = GameManager.Instance;
        var isHero = creatureSpecies == CreatureSpecies.Hero;
        BuffName? taken = name switch
        {
            BuffName.流血 when !isHero && life.hero.CheckHasSkill("破伤风") => BuffName.创伤,
            BuffName.中毒 when !isHero && life.hero.CheckHasSkill("制毒术") => BuffName.强毒,
            BuffName.灼烧 when creatureName is "女神" or "女神(记忆体)" => null,
            BuffName.流血 when isHero && life.CheckHeroOwnRelics("愈合宝珠") => null,
            BuffName.灼烧 or BuffName.中毒 when isHero && life.CheckHeroOwnRelics("免疫宝石") => null,
            BuffName.迟缓 when isHero && life.hero.CheckHasTalents("剑之勇者·真") => null,
            _ => name,
        };
        if (taken is { } buff) buffManager.AddBasicBuff(this, buff, layers);
    }

    public void AddCustomBuff(Buff buff, int layers) => buffManager.AddCustomBuff(this, buff, layers);

    public void ClearAllBuff(BuffDuration duration) => buffManager.ClearBuff(duration);

    /// <summary>A living member of the nearest manned row, a taunting one if there is any.</summary>
    public virtual Creature? SelectVictim(Team team)
    {
        var row = team.FrontRow.Exists(place => place != null) ? team.FrontRow : team.BackRow;
        var living = row.OfType<Creature>().Where(member => !member.isDead).ToList();
        var choice = living.FindAll(member => member.Ridicule) is { Count: > 0 } taunting ? taunting : living;
        return choice.Count > 0 ? choice.GetRandomOne() : null;
    }

    /// <summary>Summons, and says the word if any of them found a place.</summary>
    public virtual List<Creature> Summon(IEnumerable<(string Name, int Level)> monsters, string word)
    {
        var placed = Summon(monsters);
        if (placed.Count > 0) View?.SayWord(word);
        return placed;
    }

    /// <summary>Brings monsters into this creature's team while there is room, and returns those placed.</summary>
    public virtual List<Creature> Summon(IEnumerable<(string Name, int Level)> monsters)
    {
        List<Creature> placed = [];
        if (NotSummon) return placed;
        foreach (var (name, level) in monsters)
        {
            if (BattleCommander.Instance.Summon(name, level, this) is not (true, Monster summoned)) continue;
            summoned.monsterRank = MonsterRank.SummonMonster;
            placed.Add(summoned);
        }
        return placed;
    }

    /// <summary>
    /// Becomes a copy of the target at full health, without its timed activities and summon hooks. The object stays the
    /// same, so teams, views and attackers still hold it.
    /// </summary>
    public void ChangeToCre(Creature target)
    {
        CopyValuesFrom(target);
        CreatureID = ManagerOfManagers.GenerateID(Monster.IdPrefix);
        AdoptBuffsAndHooks(target);
        BattleTimeActivities.AddRange(
            target.BattleTimeActivities.Select(entry => new BattleTimeActivity(entry.TimeInterval, entry.activity)));
        (health, SpeedCount) = (GetMaxHealth, 0);
    }

    protected virtual void CopyValuesFrom(Creature other)
    {
        (creatureName, creatureSpecies, Level, isDead) = (other.creatureName, other.creatureSpecies, other.Level, other.isDead);
        (attack, defence, maxHealth, attackSpeed) = (other.attack, other.defence, other.maxHealth, other.attackSpeed);
        (critical, criticalDegree, splashDamage) = (other.critical, other.criticalDegree, other.splashDamage);
        (dodge, accuracy, blockingRate) = (other.dodge, other.accuracy, other.blockingRate);
        (hemophagia, healthRecover, healthRecoverRate) = (other.hemophagia, other.healthRecover, other.healthRecoverRate);
        (summonValue, toxin, NotSummon) = (other.summonValue, other.toxin, other.NotSummon);
        (batterRate, batterTime) = (other.batterRate, other.batterTime);
        (batterRateDecrease, batterDamageChange) = (other.batterRateDecrease, other.batterDamageChange);
        (damageReflect, counterAttackerRate, Ridicule) = (other.damageReflect, other.counterAttackerRate, other.Ridicule);
        (AttackEnemyNum, SeletAttackMethor) = (other.AttackEnemyNum, other.SeletAttackMethor);
        (timer, time, selectTeamMemberMethordStack) = (other.timer, other.time, other.selectTeamMemberMethordStack);
    }
}
