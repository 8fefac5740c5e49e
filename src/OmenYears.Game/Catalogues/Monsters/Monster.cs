namespace OmenYears.Game.Catalogues.Monsters;

public enum MonsterSpecies { Undead, Beast, Dragon, Human, Bone }

/// <summary>The rank decides the souls for a kill. Whatever is summoned becomes a SummonMonster, and gives none.</summary>
public enum MonsterRank { Boss, Elite, Normal, Character, SummonMonster }

/// <summary>A template of the catalogue, or a copy of one that has been rolled and levelled for a fight.</summary>
public sealed partial class Monster : Creature
{
    internal const string IdPrefix = "怪物";

    public MonsterSpecies monsterSpecies;
    public MonsterRank monsterRank;
    public string monsterDiscript = "";
    public List<string> StuntDiscriptList = [];

    /// <summary>The monsters that its effects may bring into a battle by name, as the catalogue's words recorded them.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyList<string> Summons { get; internal set; } = [];

    // Range texts, such as "6~7".
    private string attackRange = "0";
    private string defenceRange = "0";
    private string healthRange = "0";
    private string attackeIntervalRange = "0";

    /// <summary>A shallow copy, which shares the buffs and hook lists. Fights use <see cref="CreateCopy()"/>.</summary>
    public Monster Clone() => (Monster)MemberwiseClone();

    /// <summary>A freshly rolled copy that shares no buff list, hook list or timer with the template.</summary>
    public Monster CreateCopy()
    {
        var copy = Clone();
        copy.CreatureID = ManagerOfManagers.GenerateID(IdPrefix);
        copy.AdoptBuffsAndHooks(this);
        foreach (var timed in battleTimeActivityManager.Entries)
        {
            copy.battleTimeActivityManager.AddBattleTimeActivity(timed.Key, timed.Order, timed.TimeInterval, timed.activity);
        }
        copy.InitCreature();
        copy.ReRollBaseInfo();
        return copy;
    }

    /// <summary>A copy ready to fight at that level.</summary>
    public Monster CreateCopy(int level)
    {
        var copy = CreateCopy();
        copy.SetLevel(level);
        return copy;
    }

    public void ReRollBaseInfo()
    {
        attack = RandomTool.GetRamdonFloatValue(attackRange);
        defence = 0;
        health = maxHealth = RandomTool.GetRamdonFloatValue(healthRange);
        attackSpeed = RandomTool.GetRamdonFloatValue(attackeIntervalRange);
    }

    /// <summary>Scales the rolled attack and health. A level below 0 counts as 0: it has no real power.</summary>
    public void SetLevel(int level)
    {
        Level = Math.Max(0, level);
        var rules = GameManager.Instance.gameConst;
        attack *= Growth(rules.怪物攻击每级属性提高Total);
        health = maxHealth = health * Growth(rules.怪物生命每级属性提高Total);

        double Growth(double exponent) =>
            rules.怪物初始属性提高Addition + (MathF.Pow(Level, (float)exponent) * 0.15f * (Level + 1) / 10 + 0.9f);
    }

    protected override void CopyValuesFrom(Creature other)
    {
        base.CopyValuesFrom(other);
        if (other is not Monster monster) return;
        (monsterSpecies, monsterRank) = (monster.monsterSpecies, monster.monsterRank);
        (monsterDiscript, StuntDiscriptList) = (monster.monsterDiscript, monster.StuntDiscriptList);
    }
}
