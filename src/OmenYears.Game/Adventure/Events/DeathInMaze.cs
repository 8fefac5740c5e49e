namespace OmenYears.Game.Adventure.Events;

/// <summary>The soul's choice after a death in a maze: back to the goddess, or, for a farmer, to stay and see the end.</summary>
internal static class DeathInMaze
{
    private static GameManager Life => GameManager.Instance;

    public static void Begin()
    {
        Life.HeroTotalyDie();
        List<OptionInfo> options = [new("回归天空", Ascend)];
        if (Life.worldLine == WorldLine.农民) options.Add(new OptionInfo("留在这里", Linger));
        EventDisplayPanel.Open(new EventDisplayPanelContext(
            "死后，你的灵魂漂浮在空中，你俯瞰这这片大地，你能看到周围的一切，可以飘荡到任何地方，但你无法思考。" +
            "你感到天空中有一个熟悉的声音在召唤自己，同时又感受到自己对这片土地深深的依恋。你应该怎么办？",
            isCharacterEvent: false, "死亡", options));
    }

    private static void Ascend()
    {
        if (EventDisplayPanel.Current is not { } panel) return;
        panel.endEvent = Life.ReturnToMainMenu;
        panel.ShowIdieEventResult("你缓缓上升，大地离你越来越远，天空中的声音越来越清晰，你渐渐想起了一切。");
    }

    private static void Linger()
    {
        Life.BegginShowDeadEvent();
        EventDisplayPanel.Current?.ShowIdieEventResult("你不准备回应天空的那个声音，你在这个世界飘来荡去，观察着这个世界发生的一切。[段落]" +
            "（你已经成为灵魂体，无法再执行任何行动，请点击时间流逝，静静观察这个世界的结局。）");
    }
}
