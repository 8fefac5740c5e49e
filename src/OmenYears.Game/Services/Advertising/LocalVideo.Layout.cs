/*
 * Builds the countdown card and keeps its number and bar up to date. The constructor draws the
 * starting state, and the tween begun in Start then drives ShowProgress; the button goes straight
 * to Close, so no reward is reported.
 */
namespace OmenYears.Game.Services.Advertising;

public sealed partial class LocalVideo
{
    private readonly KxText countdown;
    private readonly DisplayBar progress;

    public LocalVideo(Action<VideoEvent> report)
    {
        this.report = report;

        // A change of scene must not swallow the closing event that the asker waits for.
        OutlivesScene = true;
        this.Fill().On(Theme.Scrim);
        Add(Window("稍候片刻",
            Column(Picture("时间_Icon", 130), Label("", Theme.Display).Centered().As(out countdown)).Gap(0).On(Theme.Well).Pad(24),
            Bar(Theme.Gold, 14).As(out progress),
            Label("倒计时结束后即可获得奖励。", Theme.Note).Centered(),
            Button("放弃奖励", Close)).Wide(500));
        ShowProgress(0);
    }

    /// <summary>
    /// Share runs from 0 to 1, and the remaining seconds are rounded up: with 3 seconds, a share of
    /// 0.5 leaves 1.5 and shows 2.
    /// </summary>
    private void ShowProgress(float share)
    {
        countdown.SetText(MathF.Ceiling(Seconds * (1 - share)).Fixed(0));
        progress.MoveBar(share, 1, "");
    }
}
