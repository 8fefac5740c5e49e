namespace OmenYears.Game.Adventure.Events;

// The approach to a fight, bosses, and death in a maze.
public sealed partial class AdventureEventContent
{
    private const float EliteAlertness = 0.1f;

    /// <summary>Tells of a death below the outer band, which ends the life.</summary>
    public void BattleLoseEvent() => TellOutcome(
        "你在迷宫内部被敌人击中要害，这里到处都是魔物，没有人会来救你。地面被你的鲜血染红，你的视线逐渐模糊，已经无力回天了。",
        () => addOption("继续", () =>
        {
            adventruePanel.ClosePanel();
            UIManager.Instance.Wait(AdventruePanel.RollSeconds, DeathInMaze.Begin);
        }));

    private void battleEvent(BattleEvent fight)
    {
        var chance = (float)Life.gameConst.偷袭概率Total - (fight.EventType == AdventrueEventType.精英骷髅 ? EliteAlertness : 0);
        if (!RandomTool.CheckRandom(chance))
        {
            Offer(fight.normalAttackContent, Reveal.Quick, Fight("迎战", fight.EnemyList));
            return;
        }
        Offer(fight.sneakAttackContent, Reveal.Quick, [.. SneakAttack.Known.Select(attack => new Option(attack.Name, () =>
            Offer(attack.Text, Reveal.Quick, Fight("开打", fight.EnemyList, opening: attack))))]);
    }

    private void BossEvent(BattleEvent boss)
    {
        SoundSystem.Instance?.MusicBeggin("Black_Sacred_Storm", 0.5f);
        Offer(boss.normalAttackContent, Reveal.Fade,
            Fight("迎战", boss.EnemyList, won: boss.IsFinalBossEvent ? () => FinalBossEventSecondStat(boss) : null));
    }

    /// <summary>The hero goes into the second stage with the health that the first has left him.</summary>
    private void FinalBossEventSecondStat(BattleEvent boss) =>
        ComeBack(() => Offer(boss.SecendBattleStr, Reveal.Fade, Fight("再次迎战", boss.SecendEnemyList)));

    private Option Fight(
        string caption, IReadOnlyList<string> enemies, KxFramworkEvent? won = null, SneakAttack? opening = null) =>
        new(caption, () =>
        {
            var team = adventruePanel.PrepareFight(enemies);
            opening?.Strike(team);
            BegginFight(won);
        });

    private void BegginFight(KxFramworkEvent? won) => adventruePanel.BegginBattle(won);

    /// <summary>Slides in again after a fight whose event goes on.</summary>
    private void ComeBack(Action arrived)
    {
        content.ClearText();
        ClearOptions();
        adventruePanel.SwichAni(this, arrived);
    }
}
