namespace OmenYears.Game.Run.Life;

/// <summary>Builds or restores the life as the game scene starts, and then uncovers it.</summary>
public sealed class GameSceneCommander(UIAnimation blackCover) : Node
{
    protected override void Start()
    {
        var root = ManagerOfManagers.Instance;
        root.GameBegginInit();
        if (GameManager.Instance.begginGameType == BegginGameType.CountinueGame) root.GameContinueInit();
        StartRoutine(Uncover());
    }

    private IEnumerator<Wait> Uncover()
    {
        // The top bar is first refreshed for the fresh life, whose hero a continued life has since overwritten.
        UIManager.Instance.UpdateTopAreaDisplay();
        yield return Wait.For(blackCover.FadeOutAndSetFalse(0.5f));
        GameManager.Instance.GameBeggin();
    }
}
