/*
 * Settles a finished life and shows the result. OnEnter takes the record from the context, pays
 * the bonus, writes the outcome, awards achievements and shows today's video count before the
 * panel rolls in. The record is kept, since ShowAds later works out its payment from it. Continue
 * leads back to the main menu.
 */
namespace OmenYears.Game.Meta.Records;

public sealed class GameResultPanelContext(GameRecord gameRecord) : BaseContext
{
    public GameRecord gameRecord { get; } = gameRecord;
}

/// <summary>Closes a life. Opening it pays the soul bonus and awards achievements, so it is opened once for each.</summary>
[Panel("GameResultPanel")]
public sealed partial class GameResultPanel : KxPanel<GameResultPanelContext>
{
    /// <summary>
    /// An empty record until OnEnter puts the real one in, so the field needs no null check.
    /// </summary>
    private GameRecord record = new();

    private static AllTimeAdData Videos => AchivementManager.Instance.allTimeAdData;
    private static string DoublingsToday => $"{Videos.CurrentSoulDoubleTime}/{AllTimeAdData.MaxSoulDoubleCount}";

    protected override void OnEnter(GameResultPanelContext context)
    {
        record = context.gameRecord;
        PayBonus();
        ShowOutcome();
        ShowAllAchiveAchivement();
        DisplayAdShow();
        base.OnEnter(context);
        Bg.StartRoutine(Bg.ParabolaRollIn(new Vector2(300, 300), 0.3f, null));
    }

    /// <summary>What the doubling video pays.</summary>
    public int getSoul() => record.SoulGain + SoulRewards.BonusOn(record);

    public void ShowAds()
    {
        // Checked before the video starts, so that nobody watches one that pays nothing: at 10/10
        // only the warning appears.
        if (Videos.CurrentSoulDoubleTime >= AllTimeAdData.MaxSoulDoubleCount)
        {
            UIManager.Instance.ShowWarning("超出次数！");
            return;
        }
        ADManager.instance.PlayFor("翻倍灵魂", () =>
        {
            // Counts and saves the video first; the text set below therefore shows the new number,
            // 4/10 after 3/10.
            Videos.PlaySoulDoubleAd();
            SoulRewards.Pay(getSoul(), record.worldLine);
            // With the button gone, this life cannot be doubled again from this panel.
            GainSoulBtn.Active = false;
            TodayAdRest.SetText($"(今日已领取次数：{DoublingsToday})");
        });
    }

    /// <summary>
    /// The menu returns in the fade's callback, once the panel is done. Without a LoadScene the
    /// panel just closes.
    /// </summary>
    public void Continue() => uiAnimator.FadeOutAndDestroy(() => UIManager.Instance.GetLoadScene?.ReturnToMainMenu());

    private void PayBonus()
    {
        // A line with no soul kind before it gets no bonus, and both bonus labels stay hidden as
        // laid out.
        if (SoulKind.Before(record.worldLine) is not { } before) return;
        var bonus = SoulRewards.BonusOn(record);
        // Paid in the souls of the life's own line, though, as the tip tells, its size follows
        // from the souls held of the kind before.
        AchivementManager.Instance.AddAllGameSouls(bonus, record.worldLine);
        SoulBuff.SetText($"(额外+{bonus})");
        SoulBuffTips.SetText($"游戏结算时，根据你拥有的{before.Name}数量，你会获得额外{SoulKind.ShownFor(record.worldLine).Name}。");
        SoulBuff.Active = SoulBuffTips.Active = true;
    }

    private void ShowOutcome()
    {
        var world = record.WorldID;
        var fate = record.IsVictory
            ? $"本次轮回中击败了宿命之敌。世界{world}得以延续。"
            : $"本次轮回中死于{record.KillBy}之手。世界{world}已被摧毁。";
        heading.SetText(record.IsVictory ? "世界得救" : "轮回终结");
        MainContent.SetText($"轮回次数：{record.ReincarnationTime}\n目标世界：{world}\n{fate}");
        SoulDisplay.Show(SoulKind.ShownFor(record.worldLine).Icon);
        SoulGaim.SetText($"+{record.SoulGain}");
    }

    private void ShowAllAchiveAchivement()
    {
        // Tiles and count come from this one list, so they agree; asking a second time would award
        // again instead of just reading.
        var awarded = AchivementManager.Instance.AwardCompleted();
        foreach (var achievement in awarded) layoutDisplay.Add(new singleAchivementDisplay(achievement));
        AchivementCount.SetText($"达成成就:{awarded.Count}");
    }

    private void DisplayAdShow() => TodayAdRest.SetText($"(已领取：{DoublingsToday})");
}
