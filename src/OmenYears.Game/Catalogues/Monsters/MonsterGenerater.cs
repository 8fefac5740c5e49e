namespace OmenYears.Game.Catalogues.Monsters;

// SEAM(monsters)
public sealed class MonsterGenerater
{
    public List<Monster> monsters = [];
}
