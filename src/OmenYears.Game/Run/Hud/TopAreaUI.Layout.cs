/*
 * Lays out the top bar, with the strip of battle values below it and the video button at the foot
 * of the map. Several parts start hidden and wait for a call: GameInit shows the attributes, and
 * the class's own methods show the crystal, the strip and the video button. The purses need no
 * call, as their readouts follow the hero by themselves.
 */
namespace OmenYears.Game.Run.Hud;

public sealed partial class TopAreaUI
{
    public readonly BattlePropertysWindow BattlePropertyArea;
    public readonly PropertyArea CorePropertyArea;
    public readonly KxButton GainActionPointBtn;

    /// <summary>The counter that gained souls fly to.</summary>
    public readonly SoulDisplay SoulDisplay;

    private readonly KxButton settingsBtn;
    private readonly PortraitArea portraitArea;
    private readonly EvilCrystalDisplay evilCrystalDisplay;

    public TopAreaUI()
    {
        // TopBarReach in Kit looks this name up; if it were missing, the reach would be 0 and tall
        // windows would cover the bar.
        this.Named("TopArea").Fill();
        // Each name is also the key that CorePropertyLabel passes to GetProperty, so it must match
        // a property name of the hero.
        string[] attributes = ["体质", "勇猛", "灵巧", "智力", "魅力", "家境"];
        var bar = Column(
            Row(new PortraitArea().FillWidth().As(out portraitArea),
                new EvilCrystalDisplay().Hidden().As(out evilCrystalDisplay),
                IconButton("设置_Icon", "设置", ShowSettingPanel, size: 64).As(out settingsBtn)),
            new PropertyArea(EvenRow(attributes.Select(name => new CorePropertyLabel(name))).Gap(6).FillWidth())
                .Hidden().As(out CorePropertyArea),
            EvenRow(
                Purse("金币_Icon", new Readout<int>(() => Hero.Money, gold => $"{gold}", Theme.Body.In(Theme.Gold))),
                Purse("体力_Icon", new Readout<(int Left, int Most)>(
                    () => (Hero.actionPoint.CurrentActionPoint, Hero.actionPoint.MaxActionPoint),
                    points => $"{points.Left}/{points.Most}", Theme.Body.In(Theme.Stamina))),
                Layers(new SoulDisplay().As(out SoulDisplay))));
        Add(Column(
            Layers(bar.Gap(3).Fill().Packed(Anchor.Center).On(Theme.Window with { Lift = 0 }).Pad(14, 4))
                .Tall(Theme.TopBarHeight).Pad(8).On(Theme.Backdrop),
            new BattlePropertysWindow().On(Theme.Glass).Pad(16, 4).Spaced(8, 0, 8).Hidden().As(out BattlePropertyArea),
            new GmCommanderBtn().Anchored(Anchor.Left).Spaced(left: 8))
            .Gap(6).FillWidth().Anchored(Anchor.Top));

        // At the foot of the map, where it hides no place.
        Add(Tile(GainActionPointByAds, Row(Picture("视频_Icon", 36), Label("额外体力", Theme.Small)).Gap(8))
            .On(Theme.Pill).Pad(18, 14).Anchored(Anchor.BottomRight).Spaced(right: 8, bottom: Theme.BottomBarHeight + 8)
            .Hidden().As(out GainActionPointBtn));
    }

    /// <summary>
    /// Looked up anew on each read, because GiveBirth puts a new hero in place; a kept reference
    /// would go on showing the old one.
    /// </summary>
    private static Hero Hero => GameManager.Instance.hero;

    private static RowLayout Purse(string icon, KxText amount) => Row(Picture(icon, 34), amount).Gap(6);
}
