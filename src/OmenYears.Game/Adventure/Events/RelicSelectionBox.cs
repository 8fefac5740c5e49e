/*
 * Lets the player take one treasure, none, or all of them after a video. An Init method stores the
 * callback, fills the row with cells and decides whether the video is offered. Each cell is
 * remembered with its sort, which tells Gain how to hand it over. Every way out goes through End,
 * which clears the callback, and a null callback then stops later clicks and videos from giving
 * anything more.
 */
using static OmenYears.Game.Adventure.Events.RelicSelectionBoxItemType;

namespace OmenYears.Game.Adventure.Events;

public enum RelicSelectionBoxItemType { 遗物, 金币, 装备, 神器 }

/// <summary>A choice of treasure: take one item, leave them all, or take them all for a rewarded video. It ends once.</summary>
public sealed partial class RelicSelectionBox : Node
{
    private const string TakeCaption = "带走";
    private const string ChestVideoCounter = "本回合获得了双倍遗物", ArtifactVideoCounter = "本回合获得了双倍神器";
    private const int ChestVideosPerLife = 2, ArtifactVideosPerLife = 1;
    private const double SmallPurseChance = 0.7;

    /// <summary>
    /// Repeats act as weights: three, two and one of the six entries give epic, legendary and
    /// mythic in the ratio 3:2:1 under an even draw.
    /// </summary>
    private static readonly EquipmentRarity[] ChestRarities =
        [EquipmentRarity.史诗, EquipmentRarity.史诗, EquipmentRarity.史诗, EquipmentRarity.传说, EquipmentRarity.传说, EquipmentRarity.神话];

    private readonly AdventruePanel adventruePanel;

    /// <summary>
    /// Keyed by cell, so a click leads back to its sort, and ordered, so taking all goes in the
    /// order of display.
    /// </summary>
    private readonly OrderedDictionary<EquipmentGrid, RelicSelectionBoxItemType> CurrentDisplayRelics = [];

    /// <summary>Told whether something was taken. Null once the box has ended.</summary>
    private KxFramworkEvent<bool>? WhenSelectionEnd;

    /// <summary>A chest's box, rather than one of artifacts.</summary>
    private bool isRelic;

    private static GameManager Life => GameManager.Instance;
    private static AdventrueManager Registry => AdventrueManager.Instance;

    private string VideoCounter => isRelic ? ChestVideoCounter : ArtifactVideoCounter;

    /// <summary>Fills the box with two of the three sorts that a chest may hold.</summary>
    public void InitRelicSelectionBox(KxFramworkEvent<bool> ended)
    {
        (WhenSelectionEnd, isRelic) = (ended, true);
        Title.SetText("选择一件物品");
        List<RelicSelectionBoxItemType> sorts = [遗物, 金币, 装备];
        // Removing one of three leaves two different sorts, so a chest never offers the same sort
        // twice.
        sorts.Remove(sorts.GetRandomOne());
        foreach (var sort in sorts) AddChestItem(sort);
        OfferVideo(Life.GainRelicByAdsTime, ChestVideosPerLife);
    }

    public void InitArtifactSelectionBox(IEnumerable<string> names, KxFramworkEvent<bool> ended)
    {
        (WhenSelectionEnd, isRelic) = (ended, false);
        Title.SetText("选择一件神器");
        foreach (var name in names) AddRelic(Registry.GetRelicByName(name), 神器);
        OfferVideo(Life.GainArtifactByAdsTime, ArtifactVideosPerLife);
    }

    private void AddChestItem(RelicSelectionBoxItemType sort)
    {
        // The registry may have no relic to give; AddRelic then skips the null, and the box shows
        // fewer cells.
        if (sort == 遗物) AddRelic(Registry.GetChestRelic(1).FirstOrDefault(), sort);
        else if (sort == 金币) AddRelic(Registry.GetRelicByName(RandomTool.CheckRandom(SmallPurseChance) ? "一些金币" : "很多金币"), sort);
        else AddEquipment();
    }

    private void AddRelic(Relic? relic, RelicSelectionBoxItemType sort)
    {
        if (relic != null) CurrentDisplayRelics[layoutGroup.Add(LootCells.For(relic, TakeCaption, Take))] = sort;
    }

    private void AddEquipment()
    {
        var piece = Registry.GenerateRandomEquipmentAccurate(adventruePanel.getEnemyLevel + 1, (int)ChestRarities.GetRandomOne());
        if (piece != null) CurrentDisplayRelics[layoutGroup.Add(LootCells.For(piece, TakeCaption, Take))] = 装备;
    }

    private void Take(EquipmentGrid cell)
    {
        // A refused item only warns and leaves the box open for another choice. The null check
        // comes first, so nothing is gained after the end.
        if (WhenSelectionEnd != null && Gain(cell).OrWarn()) End(taken: true);
    }

    /// <summary>Gold lies in the relic table, but only its effect is kept. A relic that is owned already may be refused.</summary>
    private BoolMessage Gain(EquipmentGrid cell)
    {
        switch (CurrentDisplayRelics[cell])
        {
            case 金币: Registry.DoRelicEffect(cell.DisplayRelic!, false); break;
            case 装备: adventruePanel.Collect(cell.DisplayEquipment!); break;
            // Relics and artifacts come here, the only branch whose gain can be refused.
            default: return Registry.GainRelics(cell.DisplayRelic!);
        }
        return new BoolMessage(true, "成功");
    }

    private void OfferVideo(int watched, int limit)
    {
        // Both limits must allow it: for a chest, one video watched before still leaves the offer,
        // unless this turn's counter is already above 0; two watched hide it.
        GainByAdsBtn.Active = watched < limit && EventManager.Instance.GetOneTurnStatCount(VideoCounter) == 0;
        TimeLimitText.SetText($"限{limit}次");
    }

    private void Leave() => End(taken: false);

    private void PlayAds() => ADManager.instance.PlayFor("获得遗物和神器", GainAll);

    private void GainAll()
    {
        // The box may have ended before the video reports back; returning here also leaves the
        // counters untouched.
        if (WhenSelectionEnd is null) return;
        if (isRelic) Life.GainRelicByAdsTime++;
        else Life.GainArtifactByAdsTime++;
        EventManager.Instance.AddMapEventStatCount(VideoCounter, 1);
        // Results are not looked at, so a refused relic does not hold up the rest.
        foreach (var cell in CurrentDisplayRelics.Keys) Gain(cell);
        End(taken: true);
    }

    private void End(bool taken)
    {
        var ended = WhenSelectionEnd;
        // Cleared before the callback is invoked, so nothing that the callback sets off can end
        // the box a second time.
        WhenSelectionEnd = null;
        LootCells.CloseWindow();
        ended?.Invoke(taken);
    }
}
