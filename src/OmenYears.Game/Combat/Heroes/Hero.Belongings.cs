namespace OmenYears.Game.Combat.Heroes;

public sealed partial class Hero
{
    /// <summary>How many items the backpack keeps over a change of turn.</summary>
    public const int BackpackLimit = 30;

    /// <summary>The worn items, one of each type.</summary>
    public List<Equipment> Equipments { get; set; } = [];

    public List<Equipment> EquipmentBackpack { get; set; } = [];

    /// <summary>The names of the relics and artifacts owned, in order of gain.</summary>
    public List<string> RelicBackpack { get; set; } = [];

    public void GainEquipment(IEnumerable<Equipment> items) => EquipmentBackpack.AddRange(items);

    public Equipment? GetEquipmentInBackpackById(string id)
    {
        var item = EquipmentBackpack.Find(item => item.EquipmentID == id);
        if (item is null) Log.Warning("DontFindEquipmentID:" + id);
        return item;
    }

    public Equipment? GetHeroEquipmentByType(EquipmentType type) => Equipments.Find(item => item.EquipmentType == type);

    public bool CheckPropertyAvalable(CreatureBattleProperty property) => ActiveCreatureBattleProperty.Contains(property);

    /// <summary>Puts an item on; the one it replaces goes to the end of the backpack.</summary>
    public void WearEquipment(Equipment item)
    {
        if (Equipments.FindLast(worn => worn.EquipmentType == item.EquipmentType) is { } replaced)
        {
            Equipments.Remove(replaced);
            EquipmentBackpack.Add(replaced);
        }
        EquipmentBackpack.Remove(item);
        Equipments.Add(item);
    }

    /// <summary>Sorts the backpack, best first, and drops for good what does not fit.</summary>
    public void AutoClearEquipments() => EquipmentBackpack =
        [.. EquipmentBackpack.OrderByDescending(item => (item.Level, item.equipmentRarity)).Take(BackpackLimit)];

    /// <summary>What the worn items give of one property.</summary>
    public double GetEquipmentEffect(CreatureBattleProperty property)
    {
        var total = 0.0;
        foreach (var item in Equipments) total += item.ValueOf(property);
        return total;
    }

    public List<Relic> GetAllRelics() => OwnedRelics(RelicType.遗物);

    public List<Relic> GetAllArtifact() => OwnedRelics(RelicType.神器);

    /// <summary>Gifts are never kept.</summary>
    public List<Relic> GetAllGift() => [];

    public bool CheckHasTalents(string name) => heroTalents.Contains(name);

    /// <summary>At birth: the talents that change values, then those that add hooks and buffs.</summary>
    public void DoAllTalentsEffect()
    {
        RunTalents(EffectType.Value);
        RunTalents(EffectType.Event);
    }

    public void LoadAllTalentsEffect() => RunTalents(EffectType.Event);

    /// <summary>As <see cref="CheckContainSkill"/>, but a miss is logged.</summary>
    public bool CheckHasSkill(string name)
    {
        if (CheckContainSkill(name)) return true;
        Log.Trace($"找不到技能+{name}");
        return false;
    }

    public bool CheckContainSkill(string name) => GetSkillByName(name) != null;

    public Skill? GetSkillByName(string name) => LearnedSkill.Find(skill => skill.SkillName == name);

    public void AddSkill(Skill skill) => LearnedSkill.Add(skill);

    private List<Relic> OwnedRelics(RelicType type) =>
        [.. RelicBackpack.Select(AdventrueManager.Instance.GetRelicByName).OfType<Relic>().Where(r => r.relicType == type)];

    private void RunTalents(EffectType type)
    {
        foreach (var name in heroTalents.ToArray())
        {
            var talent = AchivementManager.Instance.GetTalentByName(name);
            if (talent?.effectType == type) talent.HeroTalentEffect?.Invoke();
        }
    }
}
