using static OmenYears.Game.Catalogues.Effects.Vocabulary;

namespace OmenYears.Tests.Support;

// For the effects of monsters, artifacts, skills and talents.
public sealed partial class TestGame
{
    public void GainArtifacts(params string[] names)
    {
        var registry = AdventrueManager.Instance;
        foreach (var name in names) Assert.True(registry.GainRelics(registry.GetRelicByName(name)!).result, name);
    }

    /// <summary>Learns a skill or raises it, whatever the hero's profession and the skill's prerequisite.</summary>
    public void Learn(string name, int levels = 1)
    {
        var registry = AdventrueManager.Instance;
        for (var i = 0; i < levels; i++) Assert.True(registry.LearnSkill(registry.GetSkillSettingByName(name)!).result, name);
    }

    /// <summary>As at birth, for a hero who has none yet.</summary>
    public void GainTalents(params string[] names)
    {
        Hero.heroTalents = [.. names];
        Hero.DoAllTalentsEffect();
    }

    /// <summary>
    /// Equips a fresh hero to whom everything happens (summons that fall, critical hits, combos, dodges, blocks and
    /// counters), and lets him fight and win.
    /// </summary>
    public void CarryThroughAFight(HeroProfession profession, Action equip)
    {
        EnterArena(profession switch
        {
            HeroProfession.战士 => WorldLine.农民,
            HeroProfession.暗杀者 => WorldLine.贵族,
            _ => WorldLine.猎人,
        });
        var hero = Hero;
        (hero.maxHealth, hero.attack, hero.healthRecover, hero.batterTime, hero.batterDamageChange) = (5000, 40, 2, 4, 0.7);
        hero.critical = hero.dodge = hero.blockingRate = hero.counterAttackerRate = hero.batterRate = 0.4;
        AtBattleStart(SummonBound("幼狼", 0, 0), Give(Self, BuffName.隐形, 4)).AttachTo(hero, "试验");
        equip();
        hero.RecoverAllHealth();

        Fight("僵尸:4", "大幽灵:1", "双头猎犬:2");
        FightSoundlyFor(16);
        hero.attack = 1e6;
        Assert.True(FinishFight());
    }

    /// <summary>Shows a hit made by hand to both sides' effects, without dealing it, and returns what they made of it.</summary>
    public AttackData Resolve(AttackData hit)
    {
        hit.attacker.AfterAttactEvents.DoEvents(hit);
        hit.victim.AfterUnderAttactEvents.DoEvents(hit);
        return hit;
    }

    /// <inheritdoc cref="Resolve(AttackData)"/>
    public AttackData Resolve(Creature attacker, Creature victim, double damage = 100) =>
        Resolve(new AttackData(attacker, victim, damage, isHit: true));

    /// <summary>Runs the fight at top speed for so much battle time, or to its end, checking every value on the way.</summary>
    public void FightSoundlyFor(double seconds)
    {
        Battle.timeSpeed = 6;
        RunUntil(() =>
        {
            foreach (var creature in Battle.LeftTeam.AllCreature.Concat(Enemies))
            {
                double[] values = [creature.health, creature.GetMaxHealth, creature.battleAttack, creature.SpeedCount];
                Assert.True(values.All(double.IsFinite), $"{creature} has {string.Join(", ", values)}");
            }
            return Battle.BattelTime >= seconds || Battle.battleStat == BattleStat.Stop;
        }, limit: 20 * seconds);
    }
}
