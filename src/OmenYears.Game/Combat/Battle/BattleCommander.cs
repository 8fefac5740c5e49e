namespace OmenYears.Game.Combat.Battle;

/// <summary>Paused means prepared, or waiting for a screen to close, or playing an attack.</summary>
public enum BattleStat { Stop, Running, Pause }

/// <summary>
/// One battle view and the real-time fight on it: the hero's side on the left, the enemies on the right. A screen shows
/// it, then calls <see cref="BattlePrepare"/>, <see cref="BattleEventPrepare"/> and <see cref="BattleBegin"/>.
/// </summary>
public sealed partial class BattleCommander : Node
{
    private const float EndDelay = 0.5f;

    private KxFramworkEvent? battleSucceseEvent;
    private KxFramworkEvent? battleLoseEvent;

    public Team LeftTeam = new();
    public Team RightTeam = new();

    /// <summary>The battle clock, in seconds of battle time.</summary>
    public double BattelTime;

    /// <summary>The battle view last enabled or prepared. Hooks reach their fight through this.</summary>
    public static BattleCommander Instance => Current ?? throw new InvalidOperationException("No battle view is open.");

    /// <summary>As <see cref="Instance"/>, for code that also runs outside battles.</summary>
    public static BattleCommander? Current => Host.Get<Claim>().Holder is { IsDestroyed: false } battle ? battle : null;

    /// <summary>The battle time that one frame is worth.</summary>
    public static float FrameSeconds => GameHost.StepSeconds * (Current?.timeSpeed ?? 1);

    /// <summary>1, 2 or 6. It scales battle time only, never the waits and fades of the display.</summary>
    public int timeSpeed { get; set; } = 1;

    public BattleStat battleStat { get; private set; }

    /// <summary>Whether a fight has been prepared and not yet begun.</summary>
    public bool IsWaitingToBegin { get; private set; }

    /// <summary>Builds and shows both teams, and waits. The caller may change the enemies before the fight begins.</summary>
    public void BattlePrepare(IEnumerable<string> lineUp)
    {
        SetUpTeams(lineUp);
        ShowDeathEscapes();
        partnerTeam.InitPartnerTeam(CharacterManager.Instance.currentEffectivePartner);
        ShowTeams(BattleStat.Pause);
        ShowBattleToggleDisplay();

        var hero = GameManager.Instance.hero;
        hero.ClearAllBuff(BuffDuration.BattleTime);
        hero.ResetBattleTime();
        // Not every caller heals after a defeat, and a hero still marked dead would lose before the first blow.
        if (hero.isDead) hero.RecoverAllHealth();
    }

    /// <summary>Exactly one of the two is called, shortly after the fight ends.</summary>
    public void BattleEventPrepare(KxFramworkEvent? win, KxFramworkEvent? lose) =>
        (battleSucceseEvent, battleLoseEvent) = (win, lose);

    /// <summary>Runs the start hooks and starts the clock, once the player has seen any monsters new to this life.</summary>
    public void BattleBegin()
    {
        IsWaitingToBegin = false;
        // Taken first: whatever the hero's hooks bring in runs no start hooks of its own.
        var enemies = RightTeam.AllCreature;
        RunStartHooks(LeftTeam);
        var unseen = MeetEnemies(enemies);
        ShowBattleToggleDisplay();
        battleStat = unseen.Count > 0 ? BattleStat.Pause : BattleStat.Running;
        if (unseen.Count > 0) UIManager.Instance.ShowPanel<ShowNewMonsterPanel>(new ShowNewMonsterPanelContext(unseen));
    }

    /// <summary>Starts a bare fight at once: no start hooks, partners or introductions.</summary>
    public void BattleBeggin(IEnumerable<string> lineUp)
    {
        SetUpTeams(lineUp);
        ShowTeams(BattleStat.Running);
    }

    /// <inheritdoc cref="BattleBeggin(IEnumerable{string})"/>
    public void BattleBeggin(IEnumerable<Creature?> enemies)
    {
        SetUpTeams([]);
        RightTeam.AddMember(enemies);
        ShowTeams(BattleStat.Running);
    }

    public void BattleContinue()
    {
        // An attack that is playing resumes the battle itself; doing so here would let a second one overlap it.
        if (battleStat != BattleStat.Pause) Log.Warning("此时非暂停状态，不可继续战斗");
        else if (!IsAttackPlaying) battleStat = BattleStat.Running;
    }

    /// <summary>Advances a timer by a frame, and restarts it from 0 once it exceeds its period.</summary>
    internal static bool Elapses(ref float timer, float period)
    {
        timer += FrameSeconds;
        if (timer <= period) return false;
        timer = 0;
        return true;
    }

    protected override void OnEnable() => Host.Get<Claim>().Holder = this;

    private static void RunStartHooks(Team team)
    {
        foreach (var creature in team.AllCreature) creature.OnBattleBegginEvents.DoEvents(creature);
    }

    /// <summary>Runs the enemies' start hooks, and records and returns those met for the first time in this life.</summary>
    private static List<Monster> MeetEnemies(List<Creature> enemies)
    {
        List<Monster> unseen = [];
        foreach (var enemy in enemies)
        {
            if (enemy is Monster monster && AchivementManager.Instance.CheckIsNewMonster(monster.creatureName))
            {
                AchivementManager.Instance.DiscoverMonster(monster.creatureName);
                unseen.Add(monster);
            }
            enemy.OnBattleBegginEvents.DoEvents(enemy);
        }
        return unseen;
    }

    private void SetUpTeams(IEnumerable<string> lineUp)
    {
        Host.Get<Claim>().Holder = this;
        StopAllRoutines();
        (LeftTeam, RightTeam) = (new Team(), new Team());
        LeftTeam.SetHero(GameManager.Instance.hero, TeamPos.Back);
        RightTeam.AddMember(lineUp);
    }

    private void ShowTeams(BattleStat state)
    {
        Effects.DestroyChildren();
        LefeteamDisplay.ShowTeam(LeftTeam);
        RightTeamDisplay.ShowTeam(RightTeam);
        (BattelTime, battleStat, IsWaitingToBegin) = (0, state, state == BattleStat.Pause);
    }

    private void ShowDeathEscapes()
    {
        deathEscapeDisplay.Active = GameManager.Instance.hero.deathEsecape.isActive;
        if (deathEscapeDisplay.Active) deathEscapeDisplay.ShowDeathEscapeDisplay();
    }

    private void FightEnd()
    {
        textDisplay.AddFightTextDisplay("战斗结束");
        battleStat = BattleStat.Stop;
        GameManager.Instance.hero.ClearAllBuff(BuffDuration.BattleTime);

        // Decided now, and lost if both sides fell.
        var lost = LeftTeam.CheckHeroIsDead();
        After(EndDelay, () =>
        {
            // Taken first: the callback may prepare the next fight and leave new ones.
            var callback = lost ? battleLoseEvent : battleSucceseEvent;
            BattleEventPrepare(null, null);
            callback?.Invoke();
        });
    }

    private sealed class Claim
    {
        public BattleCommander? Holder;
    }
}
