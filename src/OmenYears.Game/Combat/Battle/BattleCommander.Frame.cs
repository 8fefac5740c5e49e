namespace OmenYears.Game.Combat.Battle;

public sealed partial class BattleCommander
{
    private Routine? playingAttack;

    /// <summary>The battle time that the clock shows. It stands still while an attack is on show, as in most frames.</summary>
    private double clockShows = double.NaN;

    /// <summary>Whether an attack, or a counterattack that it drew, is still on show.</summary>
    public bool IsAttackPlaying => playingAttack is { IsDone: false };

    protected override void Update()
    {
        if (BattelTime != clockShows)
        {
            clockShows = BattelTime;
            BattleTimeDisplay.Text = "BattleTime:" + BattelTime.Fixed(2);
        }
        if (battleStat != BattleStat.Running) return;

        SettleDeaths(LeftTeam);
        SettleDeaths(RightTeam);
        if (LeftTeam.CheckHeroIsDead() || RightTeam.AllTeammateDead())
        {
            FightEnd();
            return;
        }

        // A frame that starts an attack advances nothing else.
        if (TryStartAttack(LeftTeam, RightTeam) || TryStartAttack(RightTeam, LeftTeam)) return;

        var (allies, enemies) = (LeftTeam.AllCreature, RightTeam.AllCreature);
        LetPartnersAct();
        var seconds = FrameSeconds;
        BattelTime += seconds;
        AdvanceTime(allies, seconds);
        AdvanceTime(enemies, seconds);
        foreach (var partner in partnerTeam.currentPartnerDisplays) partner.battleTime += seconds;
    }

    private static bool IsStunned(Creature creature) => creature.buffManager.HasBuff(BuffName.眩晕);

    /// <summary>Whether a creature is past saving, after its dying hooks have had their chance.</summary>
    private static bool Succumbs(Creature creature, Creature? other)
    {
        // Asked twice: a death escape spent on the first answer skips the hooks, and a hook may undo the second.
        if (creature.isDead || !creature.ReadyToDie()) return false;
        creature.OnCreatureDies.DoEvents(other, creature);
        return creature.ReadyToDie();
    }

    /// <summary>Deaths that no hit of an attack caused: poison, splash, partners and the like.</summary>
    private void SettleDeaths(Team team)
    {
        foreach (var creature in team.AllCreature)
        {
            if (Succumbs(creature, null)) CreatureDie(creature);
        }
    }

    private void CreatureDie(Creature creature)
    {
        var view = GetCreatureDisplay(creature);

        // A fight goes on while a life that was given up fades out; souls won then would pass to the next life.
        if (creature is Monster { monsterRank: not MonsterRank.SummonMonster } monster && !GameManager.Instance.IsSettled)
        {
            var place = (view ?? (Node)this).WorldPosition;
            AchivementManager.Instance.AddCurrentGameSouls(monster.monsterRank, place.X, place.Y);
        }
        creature.isDead = true;
        foreach (var witness in LeftTeam.AllCreature.Concat(RightTeam.AllCreature))
        {
            witness.OnOtherCreatureDieEvents.DoEvents(witness, creature);
        }
        view?.CreatureDie();
    }

    private bool TryStartAttack(Team side, Team opponents)
    {
        foreach (var creature in side.AllCreature)
        {
            if (creature.isDead || creature.SpeedCount <= 1 || IsStunned(creature)) continue;
            creature.SpeedCount = 0;
            var victims = opponents.GetVictim(creature.CreatureID, creature.AttackEnemyNum, creature.SeletAttackMethor);
            if (victims.Count == 0) continue;
            if (creature.creatureSpecies == CreatureSpecies.Hero) ShowSelectIcon(GetCreatureDisplay(victims[0]));
            playingAttack = StartRoutine(Attack(creature, victims, AttactType.普通攻击));
            return true;
        }
        return false;
    }

    private void AdvanceTime(List<Creature> creatures, float seconds)
    {
        foreach (var creature in creatures)
        {
            if (!IsStunned(creature)) creature.SpeedCount += creature.battleAttackSpeed * seconds;
            creature.TimeFlow(BattelTime);
        }
    }

    private void LetPartnersAct()
    {
        foreach (var view in partnerTeam.currentPartnerDisplays)
        {
            var partner = view.filedPartner;
            if (!view.IsTimeToAction() || partner.GetAction() is not { } action) continue;
            var targets = partner.effectTarget == EffectTarget.Monster
                ? RightTeam.GetVictim(partner.PartnerName, partner.GetTargetNum(), SelectAttackTargetMethor.正序)
                : [GetHero()!];
            if (targets.Count > 0) StartRoutine(doPartnerAction(view, action, targets));
        }
    }

    /// <summary>Unlike an attack, this does not pause the battle.</summary>
    private IEnumerator<Wait> doPartnerAction(PartnerDisplay view, KxFramworkEvent<List<Creature>> action, List<Creature> targets)
    {
        view.ChangeToActionSprite();
        view.partnerImg.Offset = new Vector2(0.15f * Stage.UnitsPerWorldUnit, 0);
        action(targets);
        view.SayWord(view.filedPartner.GetRandomSayingWords());
        yield return Wait.Seconds(IsHurried ? 0.1f : 0.3f);
        view.partnerImg.Offset = Vector2.Zero;
        view.ChangeToStandSprite();
    }
}
