namespace OmenYears.Game.Core.Utilities;

public static partial class Expand
{
    private const int MostTrimmedAtOnce = 100;

    /// <summary>Destroys children until no more than so many are left. A list that will not shrink is given up on.</summary>
    /// <param name="oldest">The end of the list at which the oldest child stands.</param>
    public static void TrimChildren(this Node holder, int keep, Index oldest)
    {
        for (var trimmed = 0; holder.Children.Count > keep; trimmed++)
        {
            if (trimmed == MostTrimmedAtOnce)
            {
                Log.Warning("InfityLoop");
                return;
            }
            holder.Children[oldest].Destroy();
        }
    }
}
