/*
 * Offers a hunt at two thicket grounds, in and out of mating season. Both share one counter, so
 * four hunts in a turn, in either mode, leave only the closing text; otherwise one choice opens
 * the hunt panel.
 */
namespace OmenYears.Game.Activities;

public sealed partial class MapAreaActivity
{
    private const string HuntsStarted = "狩猎次数";

    public void 密林_对象_猎场() => HuntingGround("你来到平时狩猎的猎场，希望今天能有个好收获。", isMatingSeason: false);

    public void 密林_对象_交配季猎场() =>
        HuntingGround("你来到平时狩猎的猎场，这段时间是动物的交配季，现在是最适合狩猎的时期。", isMatingSeason: true);

    private static void HuntingGround(string text, bool isMatingSeason) => Place("密林", ThisTurn(HuntsStarted) >= 4
        ? "太阳西斜，已经不是狩猎的好时候了，下次再来吧。"
        : Scene(text, 狩猎开始(isMatingSeason)));

    /// <summary>Free to begin: the hunt charges for each search itself.</summary>
    private static Choice 狩猎开始(bool isMatingSeason) =>
        Option("狩猎").Counts(HuntsStarted).Opens(panel => panel.ShowHuntField(isMatingSeason));
}
