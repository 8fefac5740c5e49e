namespace OmenYears.Game.Adventure.Events;

/// <summary>A choice of treasure: take one item, leave them all, or take them all for a rewarded video. It ends once.</summary>
public sealed partial class RelicSelectionBox : Node
{
    private const string TakeCaption = "带走";
    private const string ChestVideoCounter = "本回合获得了双倍遗物", ArtifactVideoCounter = "本回合获得了双倍神器";
    private const int ChestVideosPerLife = 2, ArtifactVideosPerLife = 1;
    private const double SmallPurseChance = 0.7;

    private static readonly EquipmentRarity[] ChestRarities =
        [EquipmentRarity.史诗, EquipmentRarity.史诗, EquipmentRarity.史诗, EquipmentRarity.传说, EquipmentRarity.传说, EquipmentRarity.神话];

    private readonly AdventruePanel adventruePanel;

    /// <summary>For each item shown, what gives it to the hero; a relic that he may own only once can be refused.</summary>
    private readonly List<Func<BoolMessage>> gifts = [];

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
        List<Action> sorts = [() => Registry.GetChestRelic(1).ForEach(AddRelic), AddGold, AddEquipment];
        sorts.Remove(sorts.GetRandomOne());
        foreach (var add in sorts) add();
        OfferVideo(Life.GainRelicByAdsTime, ChestVideosPerLife);
    }

    public void InitArtifactSelectionBox(IEnumerable<string> names, KxFramworkEvent<bool> ended)
    {
        (WhenSelectionEnd, isRelic) = (ended, false);
        Title.SetText("选择一件神器");
        foreach (var artifact in names.Select(Registry.GetRelicByName).OfType<Relic>()) AddRelic(artifact);
        OfferVideo(Life.GainArtifactByAdsTime, ArtifactVideosPerLife);
    }

    private void AddRelic(Relic relic) =>
        layoutGroup.Add(LootCells.For(relic, TakeCaption, Taking(() => Registry.GainRelics(relic))));

    /// <summary>Gold lies in the relic table, but only its effect is kept.</summary>
    private void AddGold()
    {
        if (Registry.GetRelicByName(RandomTool.CheckRandom(SmallPurseChance) ? "一些金币" : "很多金币") is not { } purse) return;
        layoutGroup.Add(LootCells.For(purse, TakeCaption, TakingSurely(() => Registry.DoRelicEffect(purse, false))));
    }

    private void AddEquipment()
    {
        var piece = Registry.GenerateRandomEquipmentAccurate(adventruePanel.getEnemyLevel + 1, (int)ChestRarities.GetRandomOne());
        if (piece is null) return;
        layoutGroup.Add(LootCells.For(piece, TakeCaption, TakingSurely(() => adventruePanel.Collect(piece))));
    }

    /// <summary>Lists a gift, and returns what the button of its item window does.</summary>
    private KxFramworkEvent Taking(Func<BoolMessage> give)
    {
        gifts.Add(give);
        return () =>
        {
            if (WhenSelectionEnd != null && give().OrWarn()) End(taken: true);
        };
    }

    private KxFramworkEvent TakingSurely(Action give) => Taking(() =>
    {
        give();
        return new BoolMessage(true, "成功");
    });

    private void OfferVideo(int watched, int limit)
    {
        GainByAdsBtn.Active = watched < limit && EventManager.Instance.GetOneTurnStatCount(VideoCounter) == 0;
        TimeLimitText.SetText($"限{limit}次");
    }

    private void Leave() => End(taken: false);

    private void PlayAds() => ADManager.instance.PlayFor("获得遗物和神器", GainAll);

    private void GainAll()
    {
        if (WhenSelectionEnd is null) return;
        if (isRelic) Life.GainRelicByAdsTime++;
        else Life.GainArtifactByAdsTime++;
        EventManager.Instance.AddMapEventStatCount(VideoCounter, 1);
        foreach (var give in gifts) give();
        End(taken: true);
    }

    private void End(bool taken)
    {
        var ended = WhenSelectionEnd;
        WhenSelectionEnd = null;
        LootCells.CloseWindow();
        ended?.Invoke(taken);
    }
}
