namespace OmenYears.Game.Catalogues.Effects;

// Changes that are made once, outside any battle, to values that are saved with the life.
public static partial class Vocabulary
{
    public static GameConst Rules => GameManager.Instance.gameConst;

    public static Action<Hero> Raise(string attribute, int points) => hero => hero.CorePropertyChange(attribute, points);

    public static Action<Hero> Raise(CreatureBattleProperty property, double value) =>
        hero => hero.CreatureBattlePropertyChange(property, value);

    /// <summary>The maximum and what is left of it alike.</summary>
    public static Action<Hero> ActionPoints(int points) => hero => hero.actionPoint.GainMaxActionPoint(points);

    public static Action<Hero> DeathEscapes(int charges) => hero => hero.deathEsecape.AddDeathEscapeTime(charges);
}
