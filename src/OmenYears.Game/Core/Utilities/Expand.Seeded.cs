/*
 * Keeps two random streams on one shared generator by swapping its state around each draw. A
 * caller picks the stream with isStatic; the draws end in DrawFrom, which loads that stream's
 * saved state, draws, and saves the advanced state. Seeding a stream sets both its saved state and
 * the generator's. Draws from one stream therefore do not move the other, and the static one
 * repeats its results after the same seed and the same order of calls.
 */
namespace OmenYears.Game.Core.Utilities;

// Draws from two saved states of the generator: a static one that replays a level, and a true one for all else.
public static partial class Expand
{
    /// <summary>
    /// The weights and their total are multiplied by the same factor, so the shares hold while the
    /// draw is finer. The scaled total must fit an int, which limits the sum of the weights to
    /// 214748.
    /// </summary>
    private const int WeightScale = 10000;

    private static SavedStates States => GameHost.Current.Get<SavedStates>();

    public static void SetRandomSeed(int seed)
    {
        Log.Trace($"关卡seed{seed}");
        States.staticRandomState = GameHost.Current.Random.State = (ulong)seed;
    }

    public static void SetRandomSeed2TrueRandom(int seed) => States.trueRandomState = GameHost.Current.Random.State = (ulong)seed;

    public static int GetRandom(int min, int max, bool isStatic) => DrawFrom(isStatic, () => Dice.Range(min, max));

    public static float GetRandom(float min, float max, bool isStatic) => DrawFrom(isStatic, () => Dice.Range(min, max));

    public static T GetRandom<T>(this IReadOnlyList<T> items, bool isStatic) => items[GetRandom(0, items.Count, isStatic)];

    /// <summary>
    /// An empty array gives the default without a draw, so the stream does not advance.
    /// </summary>
    public static T? GetRandomArray<T>(this T[] items, bool isStatic) => items.Length == 0 ? default : items.GetRandom(isStatic);

    public static bool GetProbability(int percent, bool isStatic) => GetRandom(0, 100, isStatic) < percent;

    public static bool GetProbability(float percent, bool isStatic) => GetRandom(0f, 100f, isStatic) < percent;

    public static bool Probability(this float percent, bool isStatic) => GetProbability(percent, isStatic);

    public static int GetRandomByWeight(int[] weights, bool isStatic)
    {
        var left = GetRandom(0, weights.Sum() * WeightScale, isStatic);
        for (var i = 0; i < weights.Length; i++)
        {
            // Takes each weight off the draw until nothing is left. With weights 1 and 3 the total
            // is 40000: a draw of 10000 leaves 0 and picks index 0, while 10001 leaves 1 and goes
            // on to index 1.
            if ((left -= weights[i] * WeightScale) <= 0) return i;
        }
        return weights.Length - 1;
    }

    public static T GetRandomByWeight<T>(this T[] items, int[] weights, bool isStatic) =>
        items[GetRandomByWeight(weights, isStatic)];

    /// <summary>
    /// The draw must take its numbers from this same generator, or the saved state would not
    /// advance. The generator is left in the state of the stream last used.
    /// </summary>
    private static T DrawFrom<T>(bool isStatic, Func<T> draw)
    {
        // A reference to the field itself, so that the assignment after the draw updates the
        // stored state and not a local copy.
        ref var saved = ref isStatic ? ref States.staticRandomState : ref States.trueRandomState;
        var random = GameHost.Current.Random;
        random.State = saved;
        var drawn = draw();
        saved = random.State;
        return drawn;
    }

    private sealed class SavedStates
    {
        public ulong staticRandomState, trueRandomState;
    }
}
