namespace OmenYears.Game.Catalogues.Effects;

// Summons take the first free places on the bearer's side. The word is said only if one of them finds a place.
public static partial class Vocabulary
{
    /// <summary>Monsters as the catalogue has them, at the bearer's level unless another is given.</summary>
    public static Deed Summon(string name, int count = 1, int? level = null, string? saying = null) =>
        Naming([name], m => m.Self.Call(Enumerable.Repeat(name, count), level ?? m.Self.Level, saying));

    /// <summary>Its health and attack are so many times the hero's summon value. It sets off <see cref="OnSummon"/>.</summary>
    public static Deed SummonBound(string name, double health, double attack, string? saying = null) => Naming([name], m =>
    {
        foreach (var (index, summoned) in m.Self.Call([name], 1, saying).Index())
        {
            m.Hero.BuffSommonCreature(summoned, health, attack);
            Log.Trace($"{m.Key}+{index + 1}");
        }
    });

    /// <summary>The bearer becomes a fresh monster of its own level, in its own place.</summary>
    public static Deed TurnInto(string name) => Naming([name], m =>
    {
        if (AdventrueManager.Instance.GetMonster(name, m.Self.Level) is not { } form) return;
        m.Self.ChangeToCre(form);
        m.Self.View?.TansformCreatureImg();
    });

    /// <summary>A deed of an entry's own that calls these monsters, and no others, with <see cref="Call"/>.</summary>
    public static Deed Calling(string[] names, Func<string[], Deed> deed) => Naming(names, deed(names));

    /// <summary>Summons them and returns those that found a place.</summary>
    public static List<Creature> Call(this Creature summoner, IEnumerable<string> names, int level, string? saying = null)
    {
        var monsters = names.Select(name => (name, level));
        return saying is null ? summoner.Summon(monsters) : summoner.Summon(monsters, saying);
    }

    /// <summary>The monsters that a deed may bring into a battle by name, as the words that built it recorded them.</summary>
    public static IEnumerable<string> SummonsOf(Deed? deed) => deed?.Target is Summoning summoning ? summoning.Names : [];

    /// <summary>The monsters that any of these deeds may summon.</summary>
    public static IEnumerable<string> SummonsOf(IEnumerable<Deed?> deeds) => deeds.SelectMany(SummonsOf).Distinct();

    /// <summary>Lets a deed tell which monsters it names; one that names none stays as it is.</summary>
    private static Deed Naming(IEnumerable<string> names, Deed deed) =>
        names.Distinct().ToArray() is [_, ..] named ? new Summoning(named, deed).Do : deed;

    private sealed class Summoning(string[] names, Deed deed)
    {
        public string[] Names => names;

        public void Do(Moment moment) => deed(moment);
    }
}
