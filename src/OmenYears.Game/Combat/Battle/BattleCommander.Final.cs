namespace OmenYears.Game.Combat.Battle;

public sealed partial class BattleCommander
{
    private const double GoddessHealth = 50_000_000;
    private const double GoddessAttack = 5000;

    /// <summary>Whether a world line has been won on a level cruel enough for its hero to help in the final battle.</summary>
    public static bool LendsAid(WorldLine line) => AchivementManager.Instance.GetTargetCruelWorldMaxLevel(line) > 4;

    /// <summary>Begins the prepared fight as the last of a life. The enemies run no start hooks.</summary>
    public void finalBattleBeggin()
    {
        AchivementManager.Instance.DoFinalBattleHeroAeroSkillEffect();
        var hero = Exalt("智力", "勇猛", "灵巧", "体质");
        if (LendsAid(WorldLine.农民)) hero.AddCustomBuff(FarmersAid(), 1);
        if (LendsAid(WorldLine.猎人)) hero.battleTimeActivityManager.AddBattleTimeActivity("森林伙伴", 1, 15, CallWolf);
        EmpowerEnemies();
        RunStartHooks(LeftTeam);
        FaceTheGoddess(FinalBossPanelContextType.First);
    }

    /// <summary>Begins the prepared fight as the replay against the goddess's memory, with no help from other lives.</summary>
    public void MemeryBattleBeggin()
    {
        Exalt("智力", "勇猛", "灵巧", "体质", "魅力");
        EmpowerEnemies();
        RunStartHooks(LeftTeam);
        MeetEnemies(RightTeam.AllCreature);
        FaceTheGoddess(FinalBossPanelContextType.Memery);
    }

    /// <summary>Raises attributes by 5 % for each cruel level, and heals the hero.</summary>
    private static Hero Exalt(params string[] attributes)
    {
        var hero = GameManager.Instance.hero;
        var share = GameManager.Instance.worldDifficultyLevel * 0.05f;
        foreach (var name in attributes) hero.CorePropertyChange(name, (int)(share * hero.GetProperty(name)));
        hero.RecoverAllHealth();
        return hero;
    }

    private static Buff FarmersAid() => new Buff.Builder()
        .SetCommonInfo("农民增益", BuffType.Buff, BuffDuration.AllTime, 1, BuffEffectType.FixEffect)
        .AddFixEffect(BuffFixEffectName.防御力乘数变化, 1)
        .Build();

    private static void CallWolf(Creature hero)
    {
        foreach (var wolf in hero.Summon([("白狼", 1)]))
        {
            (wolf.attack, wolf.defence, wolf.blockingRate) = (hero.attack, hero.defence, hero.blockingRate);
            (wolf.critical, wolf.criticalDegree) = (hero.battleCritical, hero.battleCriticalDegree);
            (wolf.attackSpeed, wolf.dodge) = (hero.battleAttackSpeed, hero.battleDodge);
            wolf.health = wolf.maxHealth = hero.GetMaxHealth;
        }
    }

    private void EmpowerEnemies()
    {
        foreach (var enemy in RightTeam.AllCreature)
        {
            (enemy.maxHealth, enemy.health, enemy.attack) = (GoddessHealth, GoddessHealth, GoddessAttack);
            enemy.RecoverByRate(1);
        }
    }

    private void FaceTheGoddess(FinalBossPanelContextType type)
    {
        var life = GameManager.Instance;
        life.hero.deathEsecape.isActive = true;
        life.hero.deathEsecape.RecoverAllDeathEscapeTime();
        ShowDeathEscapes();
        life.CloseQuickSpeed();
        ShowBattleToggleDisplay();
        (battleStat, IsWaitingToBegin) = (BattleStat.Pause, false);
        UIManager.Instance.ShowPanel<FinalBossPanel>(new FinalBossPanelContext(type));
    }
}
