/*
 * Fills the hero sheet from the current hero and switches between its two views. OnEnter writes
 * the header, hands the views to switchUI and has each part redraw itself from the hero. From then
 * on the tabs call Open, which lights the matching tab and swaps the view.
 */
namespace OmenYears.Game.Run.Sheets;

/// <summary>The hero sheet: who the hero has become, and what the hero wears and carries.</summary>
[Panel("CharacterPanel")]
public sealed partial class CharacterPanel : KxPanel
{
    public override void OnEnter(BaseContext baseContext)
    {
        var life = GameManager.Instance;
        var hero = life.hero;
        AgeText.SetText("年龄：" + hero.characterAge.Age.Shortest());
        LevelText.SetText($"LV:{hero.heroLevel.CurrentLevel}");
        ExpText.SetText($"经验:{hero.heroLevel.CurrentExp}/{hero.heroLevel.MaxExp}");
        Portrait.Sprite = life.GetCurrentHeroPortait();
        SpecailPropertyShow.SetText(HeroSheetTexts.ProfessionLine(hero));

        switchUI.InitSwichAni(TotalInfo, [characterBackpack]);
        learnedSkills.InitThis();
        foreach (var row in BasicInfoContainer.FindAll<CharacterPanelCoreProperty>()) row.InitCharacterLabel();
        characterBackpack.ShowAllEqupment();
        equpmentArea.ShowCurrentEquiptEquipment();
        // Zip stops at the shorter list: with two talents the third tile is not touched and stays
        // hidden. A name without a known talent leaves its tile as it was.
        foreach (var (tile, name) in talentDisplays.Zip(hero.heroTalents))
        {
            if (AchivementManager.Instance.GetTalentByName(name) is { } talent) tile.SetTalentDisplay(talent);
        }
        // A hero without talents shows no heading over an empty row.
        talentHeading.Active = talentRow.Active = talentDisplays.Exists(tile => tile.Active);

        // Set directly and not through Open, so that entering the sheet does not start a switch of
        // views.
        ShowTotalBtn.IsChosen = true;
        BG.MoveIn(MoveInDerection.从下);
        base.OnEnter(baseContext);
    }

    public void OpenBackpack() => Open(characterBackpack);

    public void OpenTotalView() => Open(TotalInfo);

    public void Close() => uiAnimator.FadeOutAndDestroy();

    /// <summary>
    /// The view has to be TotalInfo or characterBackpack; any other would leave both tabs unlit.
    /// </summary>
    private void Open(Node view)
    {
        (ShowTotalBtn.IsChosen, ShowBackpackBtn.IsChosen) = (view == TotalInfo, view == characterBackpack);
        switchUI.SwichAni(view);
    }
}
