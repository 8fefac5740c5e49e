namespace OmenYears.Game.Adventure.Leaving;

/// <summary>At the player's wish from the map, from a campfire, or after falling in the outer band.</summary>
public enum ShowLeaveMazeType { LeaveHurry, LeaveNormal, LeaveDie }

/// <summary>The way out of a maze: a few random lines, each of which may cost loot or bring a little gold.</summary>
public sealed partial class LeaveMaze : Node
{
    private const int LineCount = 5;
    private const float LineSeconds = 0.3f;

    /// <summary>With this many pieces left, a mishap costs two.</summary>
    private const int HeavyLoad = 9;

    private readonly AdventruePanel adventruePanel;
    private ShowLeaveMazeType currentLeaveMazeType;
    private int EquipmentLose, GoldLose;

    private bool IsOrderly => currentLeaveMazeType == ShowLeaveMazeType.LeaveNormal;
    private int PiecesLeft => adventruePanel.EquipmentsGain.Count - EquipmentLose;

    public void InitLeaveMaze(ShowLeaveMazeType exit, int depth)
    {
        var area = adventruePanel.Area;
        currentLeaveMazeType = exit;
        layoutDisplay.ClearItem();
        areaImg.Show(area.AdventureAreaName + "_AdventruePlaceImg");
        AdventureAreaNameText.SetText(area.AdventureAreaName);
        CurrentDepthText.SetText($"当前深度：{depth}");
        ExploreValueText.SetText($"探索度：{area.ExporeDegree.Fixed(1)}%");
        GoldGainText.SetText($"搜刮金币：{adventruePanel.GoldGain}");
        EquipmentGainText.SetText($"搜刮装备：{PiecesLeft}件");

        ContinueBtn.Active = false;
        HurryLeaveBtns.Active = exit == ShowLeaveMazeType.LeaveHurry;
        DieLeaveBtns.Active = exit == ShowLeaveMazeType.LeaveDie;
        Title.SetText(exit switch { ShowLeaveMazeType.LeaveHurry => "紧急撤离", ShowLeaveMazeType.LeaveDie => "逃离", _ => "撤离" });
    }

    public void ShowLeaveMazeAni() => StartRoutine(PlayLines());

    private void ConfirmHurryLeave() => HurryLeaveBtns.uiAnimator.FadeOutAndSetFalse(ShowLeaveMazeAni);

    private void ConfirmDieLeave() => DieLeaveBtns.uiAnimator.FadeOutAndSetFalse(ShowLeaveMazeAni);

    private void CancleHurryLeave() => adventruePanel.ContinueAdventure();

    private void ShowAdventureResult() => adventruePanel.ShowAdventureResult();

    private IEnumerator<Wait> PlayLines()
    {
        var area = adventruePanel.Area;
        foreach (var line in RandomTool.RandomOutFromList(LineCount, IsOrderly ? area.NormalLeaveList : area.HurriLeaveList))
        {
            var label = AddLine(line.LeavingStr + ShowLeaveingMazeEffect(line.mazeEffect));
            yield return Wait.For(label.uiAnimator.FadeIn(LineSeconds));
            yield return Wait.Seconds(LineSeconds);
        }
        AddLine((IsOrderly ? "一路上顺风顺水，你成功撤离了迷宫！" : "克服了种种困难，你成功撤离了迷宫！").Tinted("yellow"));
        if (!IsOrderly) adventruePanel.LostReward(EquipmentLose, GoldLose);
        ContinueBtn.uiAnimator.FadeIn();
    }

    /// <summary>Applies a line's effect and tells it; nothing if there was nothing to lose.</summary>
    private string ShowLeaveingMazeEffect(LeavingMazeEffect effect) => effect switch
    {
        LeavingMazeEffect.LoseEquipment when PiecesLeft > 0 && !IsOrderly => LoseEquipment().Tinted("red"),
        LeavingMazeEffect.LoseCoin when adventruePanel.GoldGain > 0 => LoseCoin().Tinted("red"),
        LeavingMazeEffect.GainCoin => GainCoin().Tinted("green"),
        _ => "",
    };

    private string LoseEquipment()
    {
        var lost = PiecesLeft >= HeavyLoad ? 2 : 1;
        EquipmentLose += lost;
        EquipmentGainText.SetText($"搜刮装备：{PiecesLeft}件");
        adventruePanel.Float($"-{lost}", EquipmentGainText, Theme.Danger);
        return $"装备-{lost}件";
    }

    /// <summary>
    /// A purse that no longer holds what is to be lost, spent in the fights on the way, loses nothing and says nothing.
    /// </summary>
    private string LoseCoin()
    {
        var lost = (int)(Dice.Range(0.12f, 0.2f) * adventruePanel.GoldGain);
        if (!GameManager.Instance.TryConsumMoney(lost).result) return "";
        GoldLose += lost;
        RecordGold(-lost, $"-{lost}", Theme.Danger);
        return $"金币-{lost}";
    }

    private string GainCoin()
    {
        var gained = GameManager.Instance.GainMoney(Dice.Range(8, 16), GainMoneyType.冒险);
        RecordGold(gained, $"+{gained}", Theme.Gain);
        return $"金币+{gained}";
    }

    private void RecordGold(int change, string shown, Color color)
    {
        adventruePanel.GoldGain += change;
        GoldGainText.SetText($"搜刮金币：{adventruePanel.GoldGain}");
        adventruePanel.Float(shown, GoldGainText, color);
    }
}
