/*
 * Builds one row from a good's icon, name and hints, and exposes the hint labels so that the panel
 * can reveal them in place.
 */
namespace OmenYears.Game.Trade.Screens;

/// <summary>A good and the words of its rumours, which start hidden.</summary>
public sealed class ShowAllPriceSingleItem : Node
{
    public ShowAllPriceSingleItem(TradeCommodity good)
    {
        // Before the first market turn the hints are null, and the row then has no words.
        ShowPriceText = [.. (good.ThisTurnAskPriceChange ?? []).Select(Word)];
        this.On(Theme.GoodCard).Pad(14, 8).Add(Row(
            Picture(good.commodityName + "_TradeCommodityIcon", 54),
            Label(good.commodityName, Theme.GoodName).Shrinking().Wide(84),
            EvenRow(ShowPriceText).Gap(0).FillWidth()).FillWidth());
    }

    public List<KxText> ShowPriceText { get; }

    /// <summary>
    /// A hint of exactly 0 takes the falling colour, in step with WordFor, which words it as a
    /// slight fall.
    /// </summary>
    private static KxText Word(double hint) =>
        Label(Rumours.WordFor(hint), Theme.GoodName.In(hint > 0 ? Theme.RumourUp : Theme.RumourDown)).Centered().Hidden();
}
