/*
 * Leads from the title into a new or a saved life. BegginTransfer and CountinueGame make their
 * checks, SwichGameScene locks the title and names the next scene, and CountThrough fills the
 * option column with progress lines, lowers the cover and calls ChangeScene. The percentages
 * follow a clock and do not measure any loading.
 */
namespace OmenYears.Game.Run.Title;

// The way from the temple into a life.
public sealed partial class LoadScene
{
    private static readonly string[] BirthSteps = ["正在传输灵魂数据。", "正在构筑肉体。", "正在植入主角光环。", "正在等待呱呱落地。"];
    private static readonly string[] WakingSteps = ["正在传输灵魂数据。", "正在调整生物钟。", "正在矫正灵魂设定。", "正在等待苏醒。"];

    /// <summary>
    /// Once it is set, both ways into a life return at once, so a second tap cannot start another
    /// transfer.
    /// </summary>
    private bool transferring;

    /// <summary>Starts a new life on the world line that the birth panel chose.</summary>
    public void BegginTransfer()
    {
        if (transferring) return;
        GameManager.Instance.worldLine = Meta.currentSelectWorldLine;
        SwichGameScene(BegginGameType.NewGame, BirthSteps);
    }

    private void CountinueGame()
    {
        if (transferring) return;
        // Checked before anything is locked, so that the menu stays usable when the save cannot be
        // read.
        if (SavedLife.CanBeRead()) SwichGameScene(BegginGameType.CountinueGame, WakingSteps);
        else UI.ShowWarning("存档已损坏，无法继续此局。");
    }

    private void SwichGameScene(BegginGameType start, string[] steps)
    {
        transferring = true;
        corner.Interactable = false;
        ShowGodnessWord(Goddess.PartingWords(start), null);
        RefillColumn(CountThrough(steps));
        GameManager.Instance.begginGameType = start;
        GameManager.Instance.SwichScene(GameScenes.Life);
    }

    private IEnumerator<Wait> CountThrough(string[] steps)
    {
        // All lines are added empty first, so that none moves when the next gets its text.
        var lines = steps.Select(_ => OptionLayoutDisplay.AddItem(ProgressEntry())).ToList();
        foreach (var (step, line) in steps.Zip(lines))
        {
            line.SetText(step + "0%");
            yield return Wait.For(Tween.Over(1, share => line.SetText(step + share.ToPercentStr(0)), Ease.Linear));
        }
        // The cover has to stand in full before ChangeScene, or the change would be seen.
        yield return Wait.For(blackCover.ThisAnimatore.FadeIn(0.3f));
        SoundSystem.Instance?.StopMusic();
        GameManager.Instance.ChangeScene();
    }
}
