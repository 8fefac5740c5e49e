/*
 * Builds the fishing page, with the bar, the relic's place and the trophy in the landscape.
 * InitThis must follow, since it hides the bar and gives the button its caption and action.
 */
namespace OmenYears.Game.Adventure.MiniGames.Fishing;

public sealed partial class FishField
{
    private readonly Node FishBarArea, ShowRelic;
    private readonly FishBar fishBar;
    private readonly KxImage trophy;
    private readonly KxText text;
    private readonly KxButton btn;

    public FishField()
    {
        // Made before the bar, which takes it as its stop button. This one button starts the cast,
        // stops the hook, goes on and leaves.
        btn = Button("", primary: true);
        fishBar = new FishBar(this, btn);
        this.Fill();
        Add(MiniGamePage.Build("钓鱼", "Fishing_BG",
            [FishBarArea = MiniGamePage.Low(fishBar), ShowRelic = Layers(), trophy = MiniGamePage.Trophy()],
            out text,
            btn.FillWidth()));
        text.SetText("水面下有鱼影游过。抛竿之后鱼钩会来回摆动，看准它经过彩色水域的那一刻按下按钮。\n" +
            $"{"蓝色".Tinted("blue")}是普通鱼，{"黄色".Tinted("yellow")}是稀有鱼；{"红色".Tinted("red")}的传说鱼，要有合适的遗物才会现身。");
    }

    private void ShowTrophy(string sprite) => MiniGamePage.Present(trophy, sprite);
}
