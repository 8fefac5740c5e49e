/*
 * Lays out the developer's commands as titled groups of buttons, each pairing a caption with the
 * method it runs. The amounts in the captions are plain text, so changing what a command gives
 * means changing its caption too.
 */
namespace OmenYears.Game.Services.Developer;

public sealed partial class GmCommanderPanel
{
    public GmCommanderPanel()
    {
        Add(BelowTopBar(Window("开发者指令",
            Section("资源",
                ("金币+300", GainMoney), ("体力+50", GainActionPoint), ("全部神器", GainAllArtifacts),
                ("本局灵魂+100", GainSoul), ("永久灵魂+200", GainSoulAllTime), ("解锁地图", UnlockAllMap)),
            Section("属性",
                ("勇猛+10", GainPower), ("灵巧+10", GainAgle), ("体质+10", GainStrength),
                ("智力+10", GainWisdom), ("魅力+10", GainCharm), ("家境+10", GainFamilyWealth)),
            Section("战斗",
                ("回满生命", RecoverHealth), ("死里逃生+1", GainDeathEscape), ("测试战斗", openTestFightPanel),
                ("攻击+100", GainAttack), ("攻击归零", LoseAttack)),
            Section("贸易", ("重建市场", TestTradeMode), ("价格走势", ShowTestTradePanel)),
            Button("关闭", () => uiAnimator.FadeOutAndDestroy(), primary: true))));
    }

    /// <summary>
    /// Commands fill rows of three in the order given, so the five under 战斗 take a row of three and
    /// one of two.
    /// </summary>
    private static Node Section(string title, params (string Caption, Action Run)[] commands) =>
        Column(Label(title, Theme.Note), Grid(3, commands.Select(command => Button(command.Caption, command.Run).Pad(10, 8))))
            .Gap(4);
}
