/*
 * Builds the hunting page with its three buttons, the shooting bar and the picture of the prey in
 * sight. The bar shares CenterBtn, which pays for the shot, stops the aim and then leads on.
 */
namespace OmenYears.Game.Adventure.MiniGames.Hunting;

public sealed partial class HuntField
{
    private readonly KxButton LeftBtn, CenterBtn, RightBtn;
    private readonly KxText Content;
    private readonly KxImage sighting;
    private readonly HuntBar huntBar;
    private readonly Node huntbarObject, shotArrowActionConsum;

    public HuntField()
    {
        LeftBtn = Priced("搜寻", SearchCost, Theme.PlainButton, Theme.Cream, out _);
        CenterBtn = Priced("射击", ShotCost, Theme.PrimaryButton, Theme.Ink, out shotArrowActionConsum);
        RightBtn = Button("离开", Close);
        LeftBtn.Bound = SearchTarget;
        huntBar = new HuntBar(this, CenterBtn);
        this.Fill();
        Add(MiniGamePage.Build("狩猎", "Hunting_BG",
            [huntbarObject = MiniGamePage.Low(huntBar), sighting = MiniGamePage.Trophy().At(0, -80)],
            out Content,
            LeftBtn.FillWidth(), CenterBtn.FillWidth(), RightBtn.FillWidth()));
        // Hidden until BegginHunt's opening text is done, and shooting stays hidden until a search
        // has found prey.
        hideAllBtn();
    }

    /// <summary>
    /// Gives the button no action: LeftBtn gets its own through Bound, CenterBtn after each search.
    /// The price row is handed out so that BeggingShot can hide it once the shot is paid.
    /// </summary>
    private static KxButton Priced(string caption, int actionPoints, BoxStyle ground, Color ink, out Node price) =>
        Tile(null, Row(
        Label(caption, Theme.Caption.In(ink)),
        price = Row(Picture("体力_Icon", 30), Label($"{actionPoints}", Theme.Small.In(ink))).Gap(0)))
            .On(ground).AtLeast(Theme.ControlHeight);
}
