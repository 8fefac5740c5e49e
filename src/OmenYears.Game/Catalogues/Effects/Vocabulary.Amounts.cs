namespace OmenYears.Game.Catalogues.Effects;

// Numbers that are read from the hero when an effect acts.
public static partial class Vocabulary
{
    public static Amount OfToxin(double share) => m => share * m.Hero.battleToxin;

    /// <summary>A skill counts once, whatever its level.</summary>
    public static Amount PerSkill(double each) => m => each * m.Hero.LearnedSkill.Count;
}
