namespace OmenYears.Game.Meta;

public sealed partial class AchivementManager
{
    /// <summary>White souls, the farmer's currency.</summary>
    public int AllGameSouls { get; set; }

    /// <summary>The hunter's currency.</summary>
    public int AllGameGreenSouls { get; set; }

    /// <summary>The noble's currency.</summary>
    public int AllGameRedSouls { get; set; }

    /// <summary>Souls gathered in this life and not yet banked.</summary>
    public int CurrentGameSouls { get; set; }

    public int SoulsOf(WorldLine line) => line switch
    {
        WorldLine.农民 => AllGameSouls,
        WorldLine.猎人 => AllGameGreenSouls,
        WorldLine.贵族 => AllGameRedSouls,
        _ => 0,
    };

    /// <summary>A line's souls together with those that lie in its aura skills.</summary>
    public int WealthOf(WorldLine line) => int.CreateSaturating((long)SoulsOf(line) + GetAllHeroAeroSoul(line));

    /// <summary>Pays for a kill at a place in the world, from which a soul flies to the counter.</summary>
    public void AddCurrentGameSouls(MonsterRank rank, float x, float y)
    {
        var souls = rank switch { MonsterRank.Boss => 25, MonsterRank.Elite => 3, _ => 1 };
        CurrentGameSouls += souls + GameManager.Instance.gameConst.额外灵魂获取Addition;
        FlyingSoul.Release(new Vector2(x, y));
    }

    public void AddCurrentGameSouls(int value) => CurrentGameSouls += value;

    public void AddAllGameSouls(int value, WorldLine line)
    {
        var total = int.CreateSaturating((long)SoulsOf(line) + value);
        switch (line)
        {
            case WorldLine.农民: AllGameSouls = total; break;
            case WorldLine.猎人: AllGameGreenSouls = total; break;
            case WorldLine.贵族: AllGameRedSouls = total; break;
        }
        WriteAllTime();
    }

    /// <summary>Spends souls of a line, or tells the player that there are too few.</summary>
    public bool TryConsumSoul(int value, WorldLine line)
    {
        var kind = SoulKind.Of(line);
        if (kind is null || SoulsOf(line) < value)
        {
            UIManager.Instance.ShowWarning(kind is null ? "还未开发!" : kind.Colour + "灵魂之力不足!");
            return false;
        }
        AddAllGameSouls(-value, line);
        return true;
    }

    public bool TryConsumCurrentSoul(int value) =>
        SoulKind.Of(currentSelectWorldLine) != null && TryConsumSoul(value, currentSelectWorldLine);
}
