/*
 * Shows the yearly growth card and applies the growth while it is open. OnEnter fills in the title
 * and portrait, hides the button and slides the card in; only when that movement ends does the
 * routine start that calls GrowingUp.Apply. The routine fades in the returned lines one after
 * another, gives Grown, and then reveals the button that leads to Close.
 */
namespace OmenYears.Game.Run.Turns;

public sealed class AgeStatPanelContext : BaseContext;

/// <summary>Marks a year of growing up. It cannot be closed until the growth has been given, and the life saved with it.</summary>
[Panel("AgeStatPanel")]
public sealed class AgeStatPanel : KxPanel
{
    private const string FirstLifeKey = "第一次开始游戏";
    private const string FirstLifeTips = "欢迎来到异世界，你出生在一个乡村，你可以在地图上点击地点图标，进入地点窗口，消耗行动力执行行动。；" +
        "不同的行动有不同的收益，你需要仔细规划，用有限的行动力创造最大的收益。";

    private readonly KxText AgeStatName;
    private readonly VerticalLayoutDisplay AgeStatContent;
    private readonly KxImage Portrait;
    private readonly UIAnimation BG;
    private readonly KxButton btn;

    public AgeStatPanel()
    {
        Add(UnderTopBar(Page(title: null,
            Label("", Theme.StoryTitle).Centered().As(out AgeStatName),
            Flourish(),
            Layers(Picture().Sized(240, 320).As(out Portrait)).Sized(240, 320).On(Theme.PaperCard).Clipped(),
            ColumnList(out AgeStatContent).AtLeast(310),
            Layers(Button("继续", Close, primary: true).Wide(300).As(out btn)).Tall(Theme.ControlHeight)).Animated(out BG)));
    }

    /// <summary>Given once the year's growth has been given, before the panel can be closed.</summary>
    public Cue Grown { get; } = new();

    public override void OnEnter(BaseContext baseContext)
    {
        base.OnEnter(baseContext);
        preSetPanel();
        BG.MoveIn(MoveInDerection.从下, showPanel);
    }

    /// <summary>
    /// The welcome tips appear only while their Prefs key is missing. The key is written as they
    /// are first shown, so later closings return early.
    /// </summary>
    public void Close()
    {
        GameRegionManager.Instance.ShowCloudsAndShowMapAreaIcon();
        uiAnimator.FadeOutAndDestroy();
        if (Prefs.HasKey(FirstLifeKey)) return;
        Prefs.SetInt(FirstLifeKey, 1);
        UIManager.Instance.ShowPanel<GameTipsPanel>(new GameTipsPanelContext(FirstLifeTips));
    }

    private void preSetPanel()
    {
        var life = GameManager.Instance;
        AgeStatName.SetText(life.hero.characterAge.ageStage.ToString());
        Portrait.Sprite = life.GetCurrentHeroPortait();
        btn.Active = false;
    }

    private void showPanel() => StartRoutine(doShowPanel());

    /// <summary>
    /// Apply runs once, before the first line fades in, so the hero has grown in full while the
    /// lines are still appearing. An empty list goes straight on to Grown.
    /// </summary>
    private IEnumerator<Wait> doShowPanel()
    {
        var life = GameManager.Instance;
        foreach (var line in GrowingUp.Apply(life))
        {
            yield return Wait.For(AgeStatContent.AddItem(Label(line, Theme.StoryBody)).uiAnimator.FadeIn(0.15f));
        }
        // Grown comes before the button, so whoever waits on it hears before the player can close
        // the card.
        Grown.Give();
        btn.uiAnimator.FadeIn();
    }
}
