namespace OmenYears.Game.Meta.Birth;

/// <summary>The choice of world line, talents and cruelty. It is confirmed in the title's own option column, below it.</summary>
[Panel("SelectBirthOptionPanel")]
public sealed partial class SelectBirthOptionPanel : KxPanel
{
    private bool closing;

    private static AchivementManager Meta => AchivementManager.Instance;
    private static LoadScene? Title => UIManager.Instance.GetLoadScene;

    public override void OnEnter(BaseContext baseContext)
    {
        // The soul offer may have been opened while the goddess spoke. Beneath this screen it could not be closed, and it
        // would keep the title's options out of reach.
        UIManager.Instance.FindPanel<ComfirmGainSoulPanel>()?.BringToFront();
        base.OnEnter(baseContext);
        StartChoosing();
        Bg.MoveIn(MoveInDerection.从下, ShowOptoins);
    }

    public void UpdateDisplay()
    {
        foreach (var button in selectBirthBtns)
        {
            button.InitSelectBirthBtn();
            if (button.checkIsCurrentSelectBirth()) button.SelectThis();
        }
    }

    public void ChangeBirth(WorldLine line)
    {
        Meta.currentSelectWorldLine = line;
        Meta.ClearHeroTalentData();
        StartChoosing();
    }

    public void ShowOptoins() =>
        Title?.ShowOptions([new LoadSceneOptionInfo("确定", Confirm), new LoadSceneOptionInfo("还要再想想", Reconsider)]);

    public void Close()
    {
        closing = true;
        uiAnimator.FadeOutAndDestroy();
    }

    private void StartChoosing()
    {
        UpdateDisplay();
        talentBox.InitHeroTalentBox();
        CrueWordToggle.Active = Meta.CheckWin();
        CrueWordToggle.InitCrulWorldToggle(Meta.GetCurrentCruelWorldMaxLevel());
    }

    // The two options outlive the screen by a moment, in which they can be tapped again.
    private void Confirm()
    {
        if (closing) return;
        if (Meta.currentGameTalents.Count == 0)
        {
            UIManager.Instance.ShowWarning("请先摇天赋！");
            return;
        }
        Title?.BegginTransfer();
        Close();
    }

    private void Reconsider()
    {
        if (closing) return;
        Close();
        Title?.ShowMenuOption();
    }
}
