/*
 * Lays out the talent box: a row of tiles, a tip line, and the free and the paid roll button. Icon
 * and number of the price form one node inside the roll button, so they can be hidden together
 * while the caption stays.
 */
namespace OmenYears.Game.Meta.Birth;

public sealed partial class HeroTalentBox
{
    private const int TalentCount = 3;

    private readonly List<TalentDisplay> talentDisplays;
    private readonly KxButton RollBtn, FreeRoll;
    private readonly KxText SoulConsumDisplay, TipText;
    private readonly KxImage soulDisplay;
    private readonly Node price;

    public HeroTalentBox()
    {
        Spacing = 8;
        // The tiles share one HasLockLeft, so the lock limit counts over the whole row.
        talentDisplays = [.. Enumerable.Range(0, TalentCount).Select(_ => new TalentDisplay(HasLockLeft))];
        Add(EvenRow(talentDisplays.Select(Slot)));
        TipText = Add(Label("", Theme.Note).Centered().Tall(36));

        var onGold = Theme.Caption.In(Theme.Ink);
        price = Row(Picture(null, 36).As(out soulDisplay), Label("", onGold).As(out SoulConsumDisplay)).Gap(2);
        RollBtn = Tile(Roll, Row(Label("", onGold), price).Gap(16).Packed(Anchor.Center))
            .On(Theme.PrimaryButton).Tall(Theme.ControlHeight);
        Add(EvenRow(VideoButton("免费重摇", RollByAds).As(out FreeRoll), RollBtn));
    }

    /// <summary>
    /// The "?" shows in the slot for as long as the tile over it is hidden.
    /// </summary>
    private static Node Slot(TalentDisplay tile) =>
        Layers(Label("?", Theme.Display.In(Theme.Edge)).Floating(), tile.Fill()).On(Theme.Well).Tall(256);
}
