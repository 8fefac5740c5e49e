namespace OmenYears.Game.Combat.Battle;

public sealed partial class BattleCommander
{
    private const double AssaultFactor = 1.5;

    /// <summary>A whole attack: every hit on every victim, its display, then the counterattacks that it drew.</summary>
    public IEnumerator<Wait> Attack(Creature attacker, List<Creature> victims, AttactType type)
    {
        battleStat = BattleStat.Pause;
        var hits = ResolveAttack(attacker, victims, type);
        yield return Wait.For(DoAttackAni(hits));
        foreach (var hit in hits.Where(hit => hit.IfCounterattack))
        {
            yield return Wait.For(Attack(hit.victim, [hit.attacker], hit.IsBlock ? AttactType.格挡反击 : AttactType.反击));
        }
        if (type == AttactType.普通攻击) battleStat = BattleStat.Running;
    }

    /// <summary>The rules of an attack without its display: on each victim the combo hits, the main hit, then deaths.</summary>
    public List<AttackData> ResolveAttack(Creature attacker, IEnumerable<Creature> victims, AttactType type)
    {
        List<AttackData> hits = [];
        foreach (var victim in victims)
        {
            if (victim.creatureSpecies == CreatureSpecies.Hero) GameManager.Instance.KillBy = attacker.creatureName;
            for (var combo = 0; checkIsBatter(attacker, combo); combo++)
            {
                hits.Add(Hit(attacker, victim, AttactType.连击, combo + 1));
            }
            var main = Hit(attacker, victim, type, 0);
            hits.Add(main);

            if (Succumbs(attacker, victim))
            {
                Log.Trace($"{attacker.creatureName}死了");
                CreatureDie(attacker);
            }
            if (Succumbs(victim, attacker))
            {
                Log.Trace($"{victim.creatureName}死了");
                attacker.OnKillCreatrues.DoEvents(main);
                CreatureDie(victim);
            }
        }
        return hits;
    }

    /// <summary>Draws, in this order: dodge, critical, block and, for a normal attack on the hero, the counterattack.</summary>
    public AttackData GenerateAttactData(Creature attacker, Creature victim, AttactType type)
    {
        var hit = new AttackData(attacker, victim, isHit: checkHit(victim.battleDodge)) { attactType = type };
        hit.Damage = tryDoDamage(attacker, victim, out hit.IsCritical, out hit.IsBlock);
        hit.IfCounterattack = type == AttactType.普通攻击 && victim.creatureSpecies == CreatureSpecies.Hero &&
            victim.battleCounterAttackerRate >= Dice.Value;
        MissIfUnseen(hit);
        return hit;
    }

    /// <summary>Defence takes off up to three quarters of the attack; negative defence adds as much.</summary>
    public double tryDoDamage(Creature attacker, Creature victim, out bool isCritical, out bool isBlock)
    {
        isCritical = attacker.battleCritical > Dice.Value;
        isBlock = victim.battleBlockingRate > Dice.Value;
        var curve = 1 / (MathF.Pow(1.015f, (float)victim.battleDefence / -1.3f) + 1);
        var attack = attacker.battleAttack;
        var damage = attack - attack * ((curve - 0.5) * 1.5);
        if (isCritical) damage *= attacker.battleCriticalDegree;
        damage = Math.Max(1, damage);
        return isBlock ? damage * (1 - GameManager.Instance.gameConst.格挡减伤率Total) : damage;
    }

    public bool checkHit(double dodge) => dodge <= Dice.Value;

    /// <summary>Whether another combo hit follows the <paramref name="done"/> already made.</summary>
    public bool checkIsBatter(Creature attacker, int done) =>
        attacker.battleBatterRate > 0 && done < attacker.batterTime &&
        RandomTool.CheckRandom((float)attacker.battleBatterRate - done * (float)attacker.batterRateDecrease);

    /// <summary>Applies the buffs that act on hits. Blindness and invisibility lose their second layer of the hit here.</summary>
    public AttackData checkAttackDataAttackBuffEffect(AttackData hit)
    {
        var buffs = hit.attacker.buffManager;
        if (buffs.HasBuff(BuffName.感染)) hit.attacker.LoseHealth(buffs.LayersOf(BuffName.感染));
        MissIfUnseen(hit);
        if (buffs.TrySpendLayer(BuffName.强袭)) hit.Damage *= AssaultFactor;
        return hit;
    }

    /// <summary>Deals a landed hit's damage, lifesteal and splash.</summary>
    public void doDamage(AttackData hit)
    {
        if (!hit.IsHit) return;
        hit.victim.LoseHealth(hit.Damage);
        hit.LifeStolen = hit.attacker.RecoverAndCount(hit.Damage * hit.attacker.battleHemophagia);
        hit.SpreadDamage = hit.Damage * hit.attacker.battleSplashDamage;
        if (hit.SpreadDamage <= 0) return;
        foreach (var mate in GetCreatureTeamMate(hit.victim)) mate.LoseHealth(hit.SpreadDamage);
    }

    private static void MissIfUnseen(AttackData hit)
    {
        if (hit.victim.buffManager.TrySpendLayer(BuffName.隐形)) hit.IsHit = false;
        if (hit.attacker.buffManager.TrySpendLayer(BuffName.失明)) hit.IsHit = false;
    }

    private AttackData Hit(Creature attacker, Creature victim, AttactType type, int combo)
    {
        attacker.BefforeAttactEvents.DoEvents(attacker, victim);
        victim.BefforeUnderAttactEvents.DoEvents(attacker, victim);
        attacker.OnAttactEvents.DoEvents(attacker, victim);
        victim.OnUnderAttactEvents.DoEvents(attacker, victim);

        var hit = GenerateAttactData(attacker, victim, type);
        hit.batterTime = combo;
        hit.Damage *= MathF.Pow((float)attacker.batterDamageChange, combo);
        checkAttackDataAttackBuffEffect(hit);

        attacker.AfterAttactEvents.DoEvents(hit);
        victim.AfterUnderAttactEvents.DoEvents(hit);
        doDamage(hit);
        return hit;
    }
}
