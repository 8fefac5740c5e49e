namespace OmenYears.Game.Meta.Birth;

/// <summary>The prices and chances of the talent roll.</summary>
public static class TalentOdds
{
    /// <summary>The souls for the roll after so many; the first is free.</summary>
    public static int Cost(int rolls) => Math.Clamp(70 * rolls - 40, 0, 250);

    public static int Bonus(int rolls, int lostLives) => 4 * (rolls + lostLives);

    /// <summary>The weights of the rarities from 普通 to 神话.</summary>
    public static int[] Weights(int bonus) =>
        [Math.Max(0, 60 - 2 * bonus), Math.Max(0, 50 - bonus), Math.Max(0, 40 - bonus / 2), 20 + bonus / 3, 10 + bonus];

    public static EquipmentRarity DrawRarity(int bonus) =>
        Weights(bonus).SelectMany((weight, rarity) => Enumerable.Repeat((EquipmentRarity)rarity, weight)).ToList().GetRandomOne();
}
