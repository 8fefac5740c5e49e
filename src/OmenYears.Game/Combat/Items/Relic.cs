namespace OmenYears.Game.Combat.Items;

public enum RelicType { 遗物, 神器, 礼物, 药剂 }

/// <summary>Whether a relic can be drawn at random, or is only given by name.</summary>
public enum AcquisitionMethod { Normal, Special }

public enum AcqisitionLimit { Infinity, Once }

/// <summary>The definition of a relic or artifact. The hero keeps relics by name.</summary>
public class Relic(
    List<HeroProfession> professions, EquipmentRarity rarity, RelicType type, AcquisitionMethod method, AcqisitionLimit limit,
    string name, string description, string effect)
{
    /// <summary>通用 admits every profession.</summary>
    public List<HeroProfession> AvaliableHeroProfession = professions;

    public EquipmentRarity Rarity = rarity;
    public RelicType relicType = type;
    public AcquisitionMethod acquisitionMethod = method;
    public AcqisitionLimit acqisitionLimit = limit;
    public string RelicName = name;
    public string RelicDiscript = description;

    /// <summary>A relic's effect lines, or the words that tell what an artifact does.</summary>
    public string RelicEffect = effect;

    public Relic() : this([], default, default, default, default, "", "", "") { }

    public bool Admits(HeroProfession profession) =>
        AvaliableHeroProfession.Contains(profession) || AvaliableHeroProfession.Contains(HeroProfession.通用);
}
