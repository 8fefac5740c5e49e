namespace OmenYears.Game.Catalogues.Skills;

/// <summary>The level, from 1 to 3, for which a skill's effect is being written.</summary>
internal readonly record struct SkillLevel(int Number)
{
    public T Of<T>(T first, T second, T third) => Number switch { 1 => first, 2 => second, _ => third };
}
