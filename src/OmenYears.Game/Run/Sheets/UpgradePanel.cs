/*
 * Lets the player put the points of a level-up into one of three attributes. The constructor
 * builds the choices from the hero as he is then; OnEnter adds the levels and, if a skill can be
 * learned, stores the opening of LearnSkillPanel in framworkEvent. A choice runs through Raise,
 * which changes the hero, and then Close, which calls the stored event and fades the panel out.
 */
namespace OmenYears.Game.Run.Sheets;

/// <summary>
/// Carries the two levels for display, as in "3-&gt;4". Whether a skill can be learned is asked of
/// the hero instead.
/// </summary>
public sealed class UpgradePanelContext(int LastLevel, int CurrentLevel) : BaseContext
{
    public int LastLevel { get; } = LastLevel;
    public int CurrentLevel { get; } = CurrentLevel;
}

/// <summary>Spends a level's points on one attribute. Its background does not close it, as that would forfeit them.</summary>
[Panel("UpgradePanel")]
public sealed class UpgradePanel : KxPanel<UpgradePanelContext>
{
    private readonly UIAnimation BG;
    private readonly KxText UpgradeValueText, SkillLearnText;

    /// <summary>What follows this screen.</summary>
    private KxFramworkEvent? framworkEvent;

    public UpgradePanel()
    {
        Background = Theme.Scrim;
        // The hero is read during construction, here and in Choice, so he must be set before the
        // panel is made. The hints and values are not refreshed afterwards.
        var hints = HeroSheetTexts.LevelUpHints(Hero.Profession);
        Add(Window("等级提升",
            Label("", Theme.Display).Centered().Glowing(Theme.Gold).As(out UpgradeValueText),
            Choice("勇猛", hints.Power, ChoseYongmeng),
            Choice("灵巧", hints.Agile, ChoseLingqiao),
            Choice("体质", hints.Constitution, ChoseTizhi),
            Label("", Theme.Body.In(Theme.Gain)).Centered().As(out SkillLearnText)).Wide(600).Animated(out BG));
    }

    private static Hero Hero => GameManager.Instance.hero;
    private static int Points => GameManager.Instance.gameConst.升级点数Total;

    protected override void OnEnter(UpgradePanelContext context)
    {
        UpgradeValueText.SetText($"{context.LastLevel}->{context.CurrentLevel}");
        var (canLearn, levelsToGo) = Hero.heroLevel.GetNextLearnSkillLevel();
        SkillLearnText.SetText(canLearn ? "可以学习一项新技能" : $"再升{levelsToGo}级即可学习一项新技能");
        if (canLearn)
        {
            // Held back until Close, so that the skill panel opens only after the attribute has
            // been raised. Without a skill to learn the event stays null and Close merely fades.
            framworkEvent = () => UIManager.Instance.ShowPanel<LearnSkillPanel>(new BaseContext());
        }
        BG.MoveIn(MoveInDerection.从下);
        base.OnEnter(context);
    }

    public void ChoseYongmeng() => Raise("勇猛");

    public void ChoseLingqiao() => Raise("灵巧");

    public void ChoseTizhi() => Raise("体质");

    protected override void ClickExit(Node tapped)
    {
        if (isReadyToExist && tapped == this) Close();
    }

    /// <summary>
    /// The attribute's name is the caption, the key for its value, the start of the icon's name and
    /// the name of the button. The value shown is the one before the points are added.
    /// </summary>
    private static RowLayout Choice(string attribute, string hint, Action choose) => Row(
        Picture(attribute + "_Icon", 68),
        Column(Label($"{attribute} {Hero.GetProperty(attribute)}", Theme.Caption), Label(hint, Theme.Note)).Gap(0).FillWidth(),
        Button($"+{Points}", choose, primary: true).Named(attribute).Wide(120)).Gap(16).On(Theme.Card).Pad(16, 14);

    private void Raise(string attribute)
    {
        // Must precede Close, which may open the next panel and ends this one.
        Hero.CorePropertyChange(attribute, Points);
        Close();
    }

    private void Close()
    {
        framworkEvent?.Invoke();
        uiAnimator.FadeOutAndDestroy();
    }
}
