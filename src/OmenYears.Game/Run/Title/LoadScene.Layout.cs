namespace OmenYears.Game.Run.Title;

public sealed partial class LoadScene
{
    public readonly LoadSceanCover blackCover;

    /// <summary>
    /// Everything behind the cover. It is neither built, laid out nor drawn while the cover hides it, so that the logo comes
    /// alone and at once: it is furnished once the logo stands still, or at once when the title is reached again.
    /// </summary>
    private readonly Node temple;

    // Set when the temple is furnished, before anything else asks for them.
    private VerticalLayoutDisplay OptionLayoutDisplay = null!;
    private HorizontalLayoutDisplay GodnessWordLayoutDisplay = null!;
    private KxToggle SoundToggle = null!;
    private KxImage TempleAndGodness = null!, OnlyTemple = null!, logo = null!;
    private Node corner = null!, soulsPill = null!, soulsRoom = null!, aroundKeystone = null!;
    private List<KxText>? soulCounts;

    /// <summary>The width from the corner's left edge to just short of the crystal at the top of the arch.</summary>
    private const float BesideKeystone = 320;

    public LoadScene()
    {
        this.Fill().Named("LoadSceneCanvas");
        temple = Add(Layers().Fill().Hidden());
        Add(GameScenes.PanelRoot());
        blackCover = Add(new LoadSceanCover());
    }

    /// <summary>Builds the temple, with its backdrop as the goddess's fate has it and its sound switch as the sound is.</summary>
    private void FurnishTemple()
    {
        temple.Add(Backdrop("Temple_Goddess").As(out TempleAndGodness));
        temple.Add(Backdrop("Temple").Hidden().As(out OnlyTemple));
        temple.Add(Column(
            Layers(
                Picture("Logo").Wide(420).At(0, 6).Hidden().As(out logo),
                RowList(out GodnessWordLayoutDisplay).Gap(30).Anchored(Anchor.Top)).Tall(314),
            ColumnList(out OptionLayoutDisplay).Packed(Anchor.Bottom).Wide(480).Tall(240))
            .Gap(4).FillWidth().Anchored(Anchor.Bottom).Spaced(bottom: 28));
        // The buttons keep their places on the right, clear of the crystal at the top of the arch; the counts of souls
        // stand on the left and shrink to stop short of the crystal, unless they could not be read there.
        var souls = Enum.GetValues<SoulType>().OrderBy(type => type != SoulType.White).Select(type => new SoulDisplay(type));
        corner = temple.Add(Row(
            Row(new SqueezingRow(souls).Gap(10).On(Theme.Pill).Pad(12, 0).Tall(64).As(out soulsPill))
                .Packed(Anchor.Left).Wide(BesideKeystone).As(out soulsRoom),
            Spacer().As(out aroundKeystone),
            IconButton("视频_Icon", "获得灵魂", ShowGainSoulAdsPanel, size: 64),
            Layers(Toggle("声音", _ => MuteSound(), Theme.Small).As(out SoundToggle)).On(Theme.Pill).Pad(16, 0))
            .FillWidth().Tall(64).Anchored(Anchor.Top).Spaced(16, 14, 16));
        soulCounts = soulsPill.FindAll<KxText>();
        if (GameSettings.Current.Developer) temple.Add(Button("测试广告", AdTest).Anchored(Anchor.TopRight).Spaced(top: 92, right: 16));
        SoundToggle.SetIsOnWithoutNotify(SoundSystem.Instance?.IsMute != true);
        OnlyTemple.Active = Goddess.IsDefeated;
        TempleAndGodness.Active = !Goddess.IsDefeated;
        temple.Active = true;
    }

    /// <summary>Keeps the counts of souls clear of the crystal as long as they stay readable beside it.</summary>
    protected override void Update()
    {
        base.Update();
        if (soulCounts == null) return;
        const float unbounded = 100_000;
        var counts = soulCounts.Sum(text => text.Measure(unbounded).X);
        var leastWidth = soulsPill.Measure(unbounded).X - counts * (1 - Theme.SmallestText / Theme.Body.Size);
        var fits = leastWidth <= BesideKeystone;
        soulsRoom.Width = fits ? BesideKeystone : Length.Fill();
        aroundKeystone.Active = fits;
    }

    private static KxButton OptionEntry(LoadSceneOptionInfo option, int index)
    {
        var leadsIntoLife = index == 0 && option.OptionName is "进入转生" or "重回异世" or "确定";
        return Button(option.OptionName, () => option.clickEvent(), primary: leadsIntoLife).Tall(72);
    }

    private static UprightText WordsEntry(string piece, bool lowered) =>
        new UprightText(piece, Theme.Caption) { Alpha = 0 }.Anchored(Anchor.Top)
            .Spaced(top: lowered ? 2 * Theme.Caption.Size : 0);

    private static KxText ProgressEntry() => Label("", Theme.Body.In(Theme.Gold)).Spaced(left: 90).Tall(34);
}
