/*
 * Shows the common windows over a newly started game, and the widget kit on a page built by hand.
 * The window shots let the game run for three seconds before they open anything, and none of them
 * starts a life. Widgets skips that wait, since it adds its own tree straight to the stage.
 */
namespace OmenYears.Tools.Shots;

/// <summary>The common windows and the widget kit.</summary>
internal static class CommonShots
{
    [Shot]
    private static GameDriver Confirm()
    {
        var game = new GameDriver();
        game.Run(3);
        game.Show<CommonComfirmPanel>(new CommonComfirmPanelContext("放弃此轮回将不会记录此局，且只能获得一半的灵魂，确定吗？", null));
        return game;
    }

    [Shot]
    private static GameDriver TipAndWarning()
    {
        var game = new GameDriver();
        game.Run(3);
        game.Show<InfoWindow>(new InfoWindowContext("遇到<color=red>宿命之敌</color>，击败敌人前无法进入下一回合。"));
        // Opened second, in the same moment as the tip, so that one picture holds both.
        game.Show<WarningMessagePanel>(new WarningMessageContext("金币不足！"));
        return game;
    }

    [Shot]
    private static GameDriver LargeLabel()
    {
        var game = new GameDriver();
        game.Run(3);
        game.Show<LabelDisplayPanel>(new LabelDisplayPanelContext(LabelDisplayType.MoveInOneByOne, "冒险启程", null));
        // The label moves in over time, so this duration decides how much of it the picture
        // catches.
        game.Run(1.05);
        return game;
    }

    [Shot]
    private static GameDriver Widgets()
    {
        var game = new GameDriver();
        // The tree is built inside out, and the out argument keeps hold of the gold label for the
        // text set below. Tuple assignments run left to right, so the slider gets its maximum of
        // 10 before its value of 4.
        game.Host.Stage.Add(Column(
            Window("仓库",
                Row(IconLabel("金币_Icon", out var gold), Spacer(), Pill("商店街"), IconButton("设置_Icon", "设置")),
                Bar(Theme.Danger).With(bar => bar.MoveBar(246, 300, "生命")),
                Row(Toggle("音效").With(toggle => toggle.isOn = true), Toggle("跳过"), Slider().With(slider => (slider.Max, slider.Value) = (10, 4))),
                TextField("请输入姓名"),
                Card(Label("发光", Theme.Title).Glowing(Theme.Gold), Label("<b>粗体</b>、<color=red>红</color>、<color=green>绿</color>与图 <quad name=体力_Icon size=30 width=1/> 10")),
                EvenRow(Button("关闭"), Button("停用").With(button => button.interactable = false), Button("出售", primary: true))),
            Page("枯井里的声音",
                Label("村口的枯井封了许多年。这天你路过，听见井底有细细的叫声，像是什么小东西掉了进去。<color=red>阿尔塔</color>说过，谁也不许靠近这里。", Theme.Story),
                Button("顺着绳子爬下去"))).Fill().On(Theme.Backdrop).Packed(Anchor.Center));
        gold.SetText("482");
        game.Step();
        return game;
    }
}
