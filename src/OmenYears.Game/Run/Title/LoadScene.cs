namespace OmenYears.Game.Run.Title;

/// <summary>An entry of the title's option column.</summary>
public sealed record LoadSceneOptionInfo(string OptionName, KxFramworkEvent clickEvent);

/// <summary>The title: the temple in which the goddess speaks, and from which every life starts.</summary>
public sealed partial class LoadScene : Node
{
    private static UIManager UI => UIManager.Instance;
    private static AchivementManager Meta => AchivementManager.Instance;

    /// <summary>
    /// Opens the program with the logo. <paramref name="load"/> runs under it once it stands still, and the temple is made
    /// ready there too; <paramref name="done"/> runs when the cover has lifted.
    /// </summary>
    /// <remarks>A game that cannot load stops, and is not left on the logo for ever.</remarks>
    public void ShowLogo(Action load, Action done) => StartRoutine(blackCover.DoShow(() =>
    {
        try
        {
            load();
            FurnishTemple();
        }
        catch (Exception fault)
        {
            Host.Stop(fault);
        }
    }, done));

    /// <summary>Opens the title, once the start-up check has let the player in.</summary>
    public void EnterGame() => blackCover.ThisAnimatore.FadeOutAndSetFalse(() =>
    {
        SoundSystem.Instance?.MusicBeggin("神殿", 0.5f);
        if (Meta.hasGameRecoudsThisGame && Meta.GetLastGameRecord() is { } record) ShowGameRecordPanel(record);
        else SayOpeningWord();
    });

    public void ShowMenuOption()
    {
        LoadSceneOptionInfo birth = new("进入转生", OpenTransferPanel);
        ShowOptions(
            !SaverManager.Instance.CurrentGameSaveFile.IsEmpty() ? [new("重回异世", CountinueGame), new("放弃此局", GiveUpThisTurn)]
            : Meta.GetNextReincarnationTime() == 1 ? [birth]
            : [birth, new("主角光环", OpenHeroAuraPanel), new("成就", OpenAchivementPanel)]);
        logo.Active = GodnessWordLayoutDisplay.items.Count == 0;
    }

    public void FirstTimeTransportation()
    {
        Goddess.Meet();
        OpenTransferPanel();
    }

    /// <summary>Stories may ask for this; the title has nothing to add to a first death.</summary>
    public void FirstTimeDie() { }

    public void MuteSound() => SoundSystem.Instance?.ChangeAllMute(!SoundToggle.isOn);

    public void ShowHeroAeroPanel() => UI.ShowPanel<SkillTreePanel>(new BaseContext());

    public void ShowGainSoulAdsPanel() => UI.ShowPanel<ComfirmGainSoulPanel>(new BaseContext(), isOnlyPanel: true);

    public void AdTest() => ADManager.instance.PlayVideoAd("", played => UI.ShowWarning(played ? "播放广告成功！" : "播放广告失败！"));

    protected override void Start()
    {
        // The check runs once a process, so a title that is reached after a life opens by itself.
        if (!GameManager.Instance.IsPassAntiAddition) return;
        FurnishTemple();
        EnterGame();
    }

    private static void ShowGameRecordPanel(GameRecord record) =>
        UI.ShowPanel<GameResultPanel>(new GameResultPanelContext(record));

    private void SayOpeningWord()
    {
        if (Goddess.HasBeenMet) ShowMenuOption();
        else DisplayGodnessStoryLine(Goddess.FirstMeeting);
    }

    private void OpenTransferPanel() => OpenFromMenu("SelectBirthOptionPanel", isOnlyPanel: true);

    private void OpenHeroAuraPanel() => OpenFromMenu("SkillTreePanel", isOnlyPanel: false);

    private void OpenAchivementPanel() => OpenFromMenu("AchivementDisplayPanel", isOnlyPanel: false);

    private void OpenFromMenu(string panelName, bool isOnlyPanel)
    {
        ClearOptions();
        ClearWords();
        StartRoutine(Open());

        IEnumerator<Wait> Open()
        {
            // A copy that is still fading out would keep this one shut, and leave the title with no menu.
            yield return Wait.Until(() => !isOnlyPanel || !UI.CheckExistPanel(panelName));
            UI.ShowPanel(panelName, new BaseContext(), isOnlyPanel);
        }
    }

    private void GiveUpThisTurn()
    {
        const string question = "放弃此轮回将不会记录此局，且不会获得任何灵魂，确定吗？";
        UI.ShowPanel<CommonComfirmPanel>(new CommonComfirmPanelContext(question, GiveUp), isOnlyPanel: true);

        void GiveUp()
        {
            SaverManager.Instance.CurrentGameSaveFile.ClearFile();
            Meta.ClearHeroTalentData();
            ShowMenuOption();
        }
    }
}
