namespace OmenYears.Game.Run.Title;

public sealed partial class LoadScene
{
    public readonly LoadSceanCover blackCover;

    private readonly VerticalLayoutDisplay OptionLayoutDisplay;
    private readonly HorizontalLayoutDisplay GodnessWordLayoutDisplay;
    private readonly KxToggle SoundToggle;
    private readonly KxImage TempleAndGodness, OnlyTemple, logo;
    private readonly Node corner;

    public LoadScene()
    {
        this.Fill().Named("LoadSceneCanvas");
        Add(Backdrop("Temple_Goddess").As(out TempleAndGodness));
        Add(Backdrop("Temple").Hidden().As(out OnlyTemple));
        Add(Column(
            Layers(
                Picture("Logo").Wide(420).At(0, 6).Hidden().As(out logo),
                RowList(out GodnessWordLayoutDisplay).Gap(30).Anchored(Anchor.Top)).Tall(314),
            ColumnList(out OptionLayoutDisplay).Packed(Anchor.Bottom).Wide(480).Tall(240))
            .Gap(4).FillWidth().Anchored(Anchor.Bottom).Spaced(bottom: 28));
        // The toggle takes its room first; large counts of souls shrink to what is left.
        var souls = Enum.GetValues<SoulType>().OrderBy(type => type != SoulType.White).Select(type => new SoulDisplay(type));
        corner = Add(Row(
            Row(new SqueezingRow(souls).Gap(18).On(Theme.Pill).Pad(18, 0).Tall(64),
                IconButton("视频_Icon", "获得灵魂", ShowGainSoulAdsPanel, size: 64)).Packed(Anchor.Left).FillWidth(),
            Layers(Toggle("声音", _ => MuteSound(), Theme.Small).As(out SoundToggle)).On(Theme.Pill).Pad(16, 0))
            .FillWidth().Tall(64).Anchored(Anchor.Top).Spaced(16, 14, 16));
        if (GameSettings.Current.Developer) Add(Button("测试广告", AdTest).Anchored(Anchor.TopRight).Spaced(top: 92, right: 16));
        Add(GameScenes.PanelRoot());
        blackCover = Add(new LoadSceanCover());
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
