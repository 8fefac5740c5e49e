/*
 * Answers each video request at once with false, showing nothing.
 */
namespace OmenYears.Game.Services;

// SEAM(meta)
public sealed class ADManager
{
    public static ADManager instance => GameHost.Current.Get<ADManager>();

    public void PlayVideoAd(string scenario, Action<bool> callBack) => callBack(false);
}
