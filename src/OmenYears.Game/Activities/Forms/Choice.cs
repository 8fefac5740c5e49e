namespace OmenYears.Game.Activities.Forms;

/// <summary>
/// An option of an activity. Taking it always runs in one order: its gates as they were written, the payment,
/// the gates that come after paying, the counts, and last what it does.
/// </summary>
internal sealed class Choice(string caption, Price price = default)
{
    private readonly List<Gate> gates = [], paidGates = [];
    private readonly List<(string Key, int Amount)> counts = [];
    private Func<int, Outcome> action = _ => throw new InvalidOperationException("An option has no action.");

    public static Choice Leave => new Choice("离开").Opens(_ => MapAreaActivity.离开());

    public string Caption => caption;

    public Price Price => price;

    /// <summary>Counts a key with every paid use. The first key is the one that limits and tiers go by.</summary>
    public Choice Counts(string key, int amount = 1)
    {
        counts.Add((key, amount));
        return this;
    }

    /// <summary>Allows so many uses a turn, and answers the next with the refusal before anything is paid.</summary>
    public Choice PerTurn(int limit, string refusal) => Unless(() => IsUsedUp(limit), refusal);

    public Choice PerTurn(int limit, Func<Outcome> refusal) => Unless(() => IsUsedUp(limit), refusal);

    /// <summary>The same limit, found out only after paying; the price is then given back.</summary>
    public Choice PerTurnRefunded(int limit, string refusal) => RefundedIf(() => IsUsedUp(limit), refusal);

    public Choice Unless(Func<bool> isBarred, string refusal) => Unless(isBarred, () => refusal);

    public Choice Unless(Func<bool> isBarred, Func<Outcome> refusal)
    {
        gates.Add(new(isBarred, refusal));
        return this;
    }

    public Choice RefundedIf(Func<bool> isBarred, string refusal)
    {
        paidGates.Add(new(isBarred, () => refusal));
        return this;
    }

    /// <summary>Refuses with a floating warning and, like a refused payment, leaves the options as they are.</summary>
    public Choice WarnsIf(Func<bool> isBarred, string warning)
    {
        gates.Add(new(isBarred, () =>
        {
            UIManager.Instance.ShowWarning(warning);
            return null;
        }));
        return this;
    }

    public Choice Then(Func<Outcome> act) => Then(_ => act());

    /// <param name="act">Is told how often the first key was counted in this life before this use.</param>
    public Choice Then(Func<int, Outcome> act)
    {
        action = act;
        return this;
    }

    /// <summary>Hands the panel over to something else, such as a store or a fight.</summary>
    public Choice Opens(Action<EventDisplayPanel> open) => Then(() => new Outcome(open));

    /// <summary>Runs the option. Null means that it was turned down with a warning and nothing has changed.</summary>
    public Outcome? Take()
    {
        if (gates.Find(gate => gate.IsBarred()) is { } closed) return closed.Refusal();
        if (!price.TryPay()) return null;
        if (paidGates.Find(gate => gate.IsBarred()) is { } late)
        {
            price.Refund();
            return late.Refusal();
        }

        var times = counts is [var first, ..] ? MapAreaActivity.GetMapAreaEventHappenTime(first.Key).Life : 0;
        foreach (var (key, amount) in counts) MapAreaActivity.AddEventTimeCount(key, amount);
        return action(times);
    }

    private bool IsUsedUp(int limit) => !MapAreaActivity.CheckOneTurnActivity(counts[0].Key, limit);

    private sealed record Gate(Func<bool> IsBarred, Func<Outcome?> Refusal);
}
