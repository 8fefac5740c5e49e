namespace OmenYears.Game.Combat.Heroes;

/// <summary>Saves hold these numbers. 通用 marks content for every profession and derives no battle values.</summary>
public enum HeroProfession { 战士, 通用, 猎人, 暗杀者 }

/// <summary>Named steps of a change of attribute.</summary>
public enum PropertyChangeRange
{
    巨量增加 = 5, 大量增加 = 4, 中量增加 = 3, 增加 = 2, 少量增加 = 1, 少量减少 = -1, 减少 = -2, 大量减少 = -3,
}

/// <summary>The player's character for one life: attributes, profession, belongings, skills and talents.</summary>
public sealed partial class Hero : Creature
{
    public CharacterAge characterAge = new(1);
    public HeroActionPoint actionPoint = new(0);
    public HeroLevel heroLevel = new();
    public DeathEsecape deathEsecape = DeathEsecape.ForNewLife();

    /// <summary>The age at birth; the living age is <see cref="characterAge"/>.</summary>
    public int Age;

    public int Money;
    public int Charm;
    public int Power;
    public int Constitution;
    public int Wisdom;
    public int Agile;
    public int FamilyWealth;
    public HeroProfession Profession;

    /// <summary>The properties that equipment drawn for this hero may carry.</summary>
    public List<CreatureBattleProperty> ActiveCreatureBattleProperty = [];

    public List<Skill> LearnedSkill = [];
    public List<string> heroTalents = [];

    /// <summary>The names of the attributes.</summary>
    public static string[] GetPropertyArray() => ["体质", "勇猛", "智力", "灵巧", "金币", "魅力", "家境"];

    /// <summary>An attribute by name, or the action points for "体力".</summary>
    public int GetProperty(string name)
    {
        if (name == "体力") return actionPoint.CurrentActionPoint;
        if (TryAddToAttribute(name, 0) is { } value) return value;
        Log.Error("找不到属性" + name);
        return 0;
    }

    /// <summary>Adds to an attribute; only money has a floor.</summary>
    public void CorePropertyChange(string name, int value)
    {
        if (TryAddToAttribute(name, value) is null) Log.Error("找不到属性：" + name);
        if (name == "金币") Money = Math.Max(0, Money);
    }

    /// <summary>Adds a step to an attribute. Constitution brings its health with it, and money has no floor here.</summary>
    public void CorePropertyChange(string name, PropertyChangeRange step)
    {
        if (TryAddToAttribute(name, (int)step) is null) Log.Error("找不到属性：" + name);
        if (name == "体质") Recover((int)step * Rules.每点体质生命值Total);
    }

    /// <summary>Whether the hero dies now. A death escape that is armed and left is spent first, and the answer is no.</summary>
    public override bool ReadyToDie() => health <= 0 && !TryEscapeDeath();

    /// <summary>Spends a death escape, if one is armed and left, and brings the hero back to its share of health.</summary>
    private bool TryEscapeDeath()
    {
        if (deathEsecape is not { isActive: true, DeathEsecapeTime: > 0 }) return false;
        deathEsecape.DeathEsecapeTime--;
        health = deathEsecape.DeathEscapeRecoverRate * GetMaxHealth;
        ShowText("死里逃生！", TextColor.绿);
        BattleCommander.Current?.deathEscapeDisplay.DeathEscapeReduce();
        return true;
    }

    /// <summary>Brings the hero back, alive and at full health.</summary>
    public void RecoverAllHealth()
    {
        isDead = false;
        SetHero();
    }

    public void AdjustHealth() => health = Math.Min(health, GetMaxHealth);

    public void SetHero() => health = GetMaxHealth;

    /// <summary>Drops every buff, the lasting ones too.</summary>
    public void BattleEnd() => buffManager.ClearAllBuff();

    /// <summary>Gives a summoned creature its strength from the hero's summon value, and runs the summon hooks on it.</summary>
    public void BuffSommonCreature(Creature creature, double healthFactor, double attackFactor)
    {
        creature.health = creature.maxHealth = battleSummonValue * healthFactor + 20;
        creature.attack = battleSummonValue * attackFactor + 5;
        onSummonEventList.DoEvents(creature);
        creature.RecoverByRate(1);
    }

    /// <summary>The attribute's new value, or null for a name that is no attribute.</summary>
    private int? TryAddToAttribute(string name, int amount) => name switch
    {
        "金币" => Money += amount,
        "体质" => Constitution += amount,
        "智力" => Wisdom += amount,
        "灵巧" => Agile += amount,
        "勇猛" => Power += amount,
        "家境" => FamilyWealth += amount,
        "魅力" => Charm += amount,
        _ => null,
    };
}
