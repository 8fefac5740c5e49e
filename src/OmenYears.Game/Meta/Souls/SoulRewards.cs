namespace OmenYears.Game.Meta.Souls;

/// <summary>The souls paid outside a life: the result bonus and the title's video.</summary>
public static class SoulRewards
{
    private const int MostForAVideo = 20000;
    private const int MostWealthPercent = 5;

    private static AchivementManager Meta => AchivementManager.Instance;

    /// <summary>The share of a life's souls that wealth adds. It rises from 0 towards 1.5, in single precision.</summary>
    public static float caculateGainSoulBuff(int wealth) =>
        wealth <= 0 ? 0 : (1 / (MathF.Pow(1.03f, -wealth / MathF.Pow(wealth, 0.7f)) + 1) - 0.5f) * 3;

    /// <summary>What the wealth of the line before adds to a life's souls.</summary>
    public static int BonusOn(GameRecord life) =>
        SoulKind.Before(life.worldLine) is { } before
            ? (int)(caculateGainSoulBuff(Meta.WealthOf(before.Line)) * life.SoulGain)
            : 0;

    /// <summary>The percentage of the selected line's wealth that the day's next video adds.</summary>
    public static int VideoWealthPercent => Math.Min(Meta.allTimeAdData.CurrentSoulGainTime + 1, MostWealthPercent);

    public static int CaculateGainSoulNum() => Math.Min(MostForAVideo,
        200 + 10 * Meta.GetNextReincarnationTime() + VideoWealthPercent * (Meta.WealthOf(Meta.currentSelectWorldLine) / 100));

    /// <summary>Banks souls won by a video and tells the player.</summary>
    public static void Pay(int souls, WorldLine line)
    {
        Meta.AddAllGameSouls(souls, line);
        UIManager.Instance.ShowWarning($"获得{souls}{SoulKind.ShownFor(line).Name}！");
    }
}
