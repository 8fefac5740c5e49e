namespace OmenYears.Tools.Autoplay;

/// <summary>Between lives: hears the goddess out, spends the souls, picks the world line and is born, or goes back to a saved life.</summary>
internal sealed class TempleRoutine(Hand hand, AutoplayOptions options)
{
    /// <summary>A profile this rich spends a few thousand souls on its talents without a thought.</summary>
    private const int RichInSouls = 1_000_000;

    private const int MostRolls = 60;

    private WorldLine line;
    private bool hasShopped, isRich;

    /// <summary>Whether this life begins on a late-game profile, with souls to spare for anything.</summary>
    public bool IsRich => isRich;
    private readonly HashSet<WorldLine> shoppedPages = [];

    public bool IsAtMenu => Game.Host.Stage.SceneName != GameScenes.Life && Game.TopPanel is null && Game.CanTap("进入转生");

    private GameDriver Game => hand.Game;
    private AchivementManager Progress => Game.Progress;

    /// <summary>A campaign earns its way to each line; otherwise the profile is simply put on it.</summary>
    private bool EarnsLines => options is { Campaign: true, Line: null };

    public WorldLine PlanLife()
    {
        hasShopped = false;
        shoppedPages.Clear();
        var next = EarnsLines ? Origin.All.FirstOrDefault(origin => !Progress.CheckWin(origin.Line)) : null;
        line = options.Line ?? next?.Line ?? Origin.All[(options.Seed + Progress.gameRecords.Count) % Origin.All.Count].Line;
        isRich = options.Policy == Policy.Sensible && Progress.SoulsOf(line) >= RichInSouls;
        return line;
    }

    public void Act()
    {
        _ = Game.TopPanel switch
        {
            SkillTreePanel auras => BuyAuras(auras),
            CommonComfirmPanel question => hand.Tap(question, "更换出身", "取消"),
            GameTipsPanel tips => hand.TapAny(hand.Reachable<KxButton>(tips)) || hand.TapBackground(),
            { } panel => hand.Tap(panel, "继续", "关闭", "确定") || hand.TapAny(hand.Reachable<KxButton>(panel)),
            null when Game.Find<LocalVideo>() != null => false,
            null when Game.Find<SelectBirthOptionPanel>() is { } birth => BeBorn(birth),
            null => Game.Find<LoadScene>() is { } title && UseMenu(title),
        };
        hand.Pause(0.6);
    }

    private bool UseMenu(LoadScene title)
    {
        if (hand.Tap(title, "重回异世")) return true;
        if (!EarnsLines && Game.Life.IsPassAntiAddition && SaverManager.Instance.CurrentGameSaveFile.IsEmpty())
            Progress.currentSelectWorldLine = line;
        if (!hasShopped && Progress.currentSelectWorldLine == line && hand.Tap(title, "主角光环")) return true;
        var goddess = hand.Reachable<KxButton>(title).FindAll(button => button.Enclosing<VerticalLayoutDisplay>() != null);
        return hand.Tap(title, "进入转生") || hand.Tap(goddess.FirstOrDefault());
    }

    /// <summary>
    /// Buys the cheapest level on the line's page, keeping enough for a change of line. A rich player goes on to the
    /// other pages, whose farmer and hunter skills also help in the last battle.
    /// </summary>
    private bool BuyAuras(SkillTreePanel panel)
    {
        WorldLine[] pages = isRich ? [line, .. Origin.All.Select(origin => origin.Line)] : [line];
        if (pages.Except(shoppedPages).Cast<WorldLine?>().FirstOrDefault() is not { } current) return Leave();
        if (panel.CurrentPage != current) return hand.Tap(panel, current.ToString());
        var cheapest = Progress.AurasOf(current).MinBy(aura => aura.GetUpgradeValueNeed())!;
        if (options.Policy == Policy.Sensible && cheapest.GetUpgradeValueNeed() + Origin.ChangePrice <= Progress.SoulsOf(current))
            return hand.Tap(panel.Find(cheapest.AeroSkillName)!, "升级");
        shoppedPages.Add(current);
        return isRich || Leave();

        bool Leave()
        {
            hasShopped = true;
            return hand.Tap(panel, "关闭");
        }
    }

    /// <summary>A rich player rolls again for the rarest talents, and locks those that are shown.</summary>
    private bool SeeksBetterTalents(SelectBirthOptionPanel birth)
    {
        if (!isRich || Progress.RollTime >= MostRolls) return false;
        var tiles = birth.FindAll<TalentDisplay>().FindAll(tile => tile.currentDisplayTalent != null);
        if (tiles.TrueForAll(tile => tile.currentDisplayTalent!.rarity == EquipmentRarity.神话)) return false;
        var locks = tiles.Count(tile => tile.isLock);
        if (tiles.Find(tile => !tile.isLock && tile.currentDisplayTalent!.rarity == EquipmentRarity.神话) is { } rare
            && locks < Origin.Of(line).LocksAllowed) return hand.Tap(rare, "未锁定");
        return hand.Tap(birth, "ReRoll");
    }

    private bool BeBorn(SelectBirthOptionPanel birth)
    {
        if (Progress.currentSelectWorldLine != line) return hand.Tap(birth.FindAll<SelectBirthBtn>()[(int)line]);
        // The cruel level comes first, since it decides which talents a roll can draw.
        if (birth.FindAll<CrulWordToggle>() is [var cruelty])
        {
            if (cruelty.CrulWorldIsOpen != options.Cruel > 0) return hand.Tap(cruelty, "残酷世界");
            if (cruelty.CurrentCrulLevel < options.Cruel) return hand.Tap(cruelty, "下一级");
        }
        if (Progress.currentGameTalents.Count == 0) return hand.Tap(birth, "Roll");
        if (SeeksBetterTalents(birth)) return true;
        return hand.Tap(Game.Find<LoadScene>()!, "确定");
    }
}
