namespace OmenYears.Tools.Autoplay;

/// <summary>What a player remembers of the map's activities: what each offers, and what each option has brought.</summary>
internal sealed class Experience
{
    /// <summary>The yield that is expected of anything untried, in attribute points for a point of stamina.</summary>
    public const double Hope = 0.12;

    /// <summary>Even a visit that costs nothing takes a walk.</summary>
    private const int Trouble = 4;

    private readonly Dictionary<string, (string Thing, List<Offer> Offers)> menus = [];
    private readonly Dictionary<(string Thing, string Option), (double Gain, double Cost)> results = [];

    /// <summary>Whether the hero has gold to spare for the king, and has not seen him this turn.</summary>
    public bool SeeksAudience { get; set; }

    public void See(string seasonalThing, IEnumerable<Offer> offers)
    {
        if (offers.ToList() is { Count: > 0 } list) menus[seasonalThing] = (seasonalThing[..^3], list);
    }

    public void SeeNothingNew(string seasonalThing) => menus.TryAdd(seasonalThing, ("", []));

    /// <summary>Older results fade, since activities wear out and prices rise.</summary>
    public void Learn(string thing, string option, double gain, int cost)
    {
        var before = results.GetValueOrDefault((thing, option), (Gain: Hope * Trouble, Cost: Trouble));
        results[(thing, option)] = cost <= 0 && gain == 0
            ? (before.Gain, before.Cost + Trouble)
            : (0.8 * before.Gain + gain, 0.8 * before.Cost + Math.Max(0, cost) + Trouble);
    }

    /// <summary>Tributes and the road to them bring little by themselves, but the stories hint at where they lead.</summary>
    public double YieldOf(string thing, Offer option) => option.Caption switch
    {
        "进贡" or "觐见国王" => 1,
        "前往王城" => SeeksAudience ? 1 : Hope / 2,
        _ => results.TryGetValue((thing, option.Caption), out var result) ? result.Gain / result.Cost : Hope,
    };

    public double YieldOf(string seasonalThing, Func<Offer, bool> isOpen) => menus.TryGetValue(seasonalThing, out var menu)
        ? menu.Offers.Where(isOpen).Select(offer => YieldOf(menu.Thing, offer)).DefaultIfEmpty().Max()
        : Hope;
}
