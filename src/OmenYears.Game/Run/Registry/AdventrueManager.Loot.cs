/*
 * Draws loot and relics for the current hero and lets the hero take a relic. Equipment goes from a
 * type or name to a model, and EquipmentRoll then makes the item from it. Relic draws filter the
 * whole registry by type, way of acquisition, profession and ownership. Taking a relic passes
 * CanGainRelic first, and then either its effect text or its artifact delegate runs.
 */
namespace OmenYears.Game.Run.Registry;

public sealed partial class AdventrueManager
{
    private static readonly EquipmentType[] LootTypes = [EquipmentType.头盔, EquipmentType.护甲, EquipmentType.武器, EquipmentType.饰品];

    /// <summary>Loot of any type; a higher <paramref name="rarityLevel"/> makes rare items likelier.</summary>
    public Equipment? GenerateEquipmentAllRandom(int level, int rarityLevel) =>
        GenerateRandomEquipmentByType(LootTypes.GetRandomOne(), level, rarityLevel);

    /// <summary>
    /// Null means that no model of this type suits the hero; DrawModel has then logged it. The
    /// level and rarity level are inputs to a roll, so the item may come out a level or more
    /// higher.
    /// </summary>
    public Equipment? GenerateRandomEquipmentByType(EquipmentType type, int level, int rarityLevel) =>
        DrawModel(type) is { } model ? EquipmentRoll.generateEquipment(model, level, rarityLevel) : null;

    /// <summary>Loot of any type, of exactly that level and rarity.</summary>
    public Equipment? GenerateRandomEquipmentAccurate(int level, int rarity) =>
        DrawModel(LootTypes.GetRandomOne()) is { } model ? EquipmentRoll.generateEquipmentAccurate(model, level, rarity) : null;

    /// <summary>
    /// The profession is not checked here, so a named item can be one that the random draws would
    /// not give this hero.
    /// </summary>
    public Equipment? GenerateEquipmentByName(string name, int level, int rarity)
    {
        if (EquipmentModel.FindLast(model => model.EquipmentName == name) is { } named)
        {
            return EquipmentRoll.generateEquipmentAccurate(named, level, rarity);
        }
        Log.Error("找不到装备:" + name);
        return null;
    }

    /// <summary>
    /// A relic already owned stays in the draw unless its limit is Once.
    /// </summary>
    public List<Relic> GetChestRelic(int count) => DrawRelics(count, RelicType.遗物, relic => !IsOwnedOnce(relic));

    /// <summary>
    /// Stricter than the chest draw: an artifact in the backpack is left out whatever its
    /// acquisition limit.
    /// </summary>
    public List<Relic> GetRandomArtifact(int count) =>
        DrawRelics(count, RelicType.神器, relic => !Hero.RelicBackpack.Contains(relic.RelicName));

    /// <summary>Whether <see cref="GainRelics"/> would accept the relic. Ask before taking a price for it.</summary>
    public BoolMessage CanGainRelic(Relic relic) =>
        IsOwnedOnce(relic) ? new BoolMessage(false, "已经拥有此遗物！")
        : relic.relicType == RelicType.礼物 ? new BoolMessage(false, "暂时还没做这个类别!")
        : relic.relicType == RelicType.药剂 && RelicEffects.AddsNothing(relic.RelicEffect) ? new BoolMessage(false, "本回合已经服用过此药剂！")
        : new BoolMessage(true, "成功");

    public BoolMessage GainRelics(Relic relic)
    {
        // The check is repeated here, so a caller that did not ask first still gets the refusal,
        // with nothing changed.
        if (CanGainRelic(relic) is { result: false } refusal) return refusal;
        if (relic.relicType == RelicType.药剂)
        {
            // A potion is used up at once and does not enter the backpack. What blocks a second
            // one is its buff, not ownership.
            DoRelicEffect(relic, IsOnlyGetEffectDiscript: false);
            UIManager.Instance.ShowWarning(DoRelicEffect(relic, IsOnlyGetEffectDiscript: true));
            return new BoolMessage(true, "成功服下药剂");
        }
        Hero.RelicBackpack.Add(relic.RelicName);
        // An artifact acts through its own delegate, and its effect text is not applied; other
        // relics act through the text.
        if (relic is Artifact artifact) artifact.ArtifactEffect?.Invoke();
        else DoRelicEffect(relic, IsOnlyGetEffectDiscript: false);
        return new BoolMessage(true, "成功获得遗物");
    }

    /// <summary>Either applies the relic's effect lines or describes them.</summary>
    public string DoRelicEffect(Relic relic, bool IsOnlyGetEffectDiscript)
    {
        if (IsOnlyGetEffectDiscript) return RelicEffects.Describe(relic.RelicEffect);
        RelicEffects.Apply(relic.RelicEffect);
        return "";
    }

    private static bool Suits(HeroProfession profession) => profession == HeroProfession.通用 || profession == Hero.Profession;

    /// <summary>
    /// Ownership is judged by name, so two relics sharing a name would count as one.
    /// </summary>
    private static bool IsOwnedOnce(Relic relic) =>
        relic.acqisitionLimit == AcqisitionLimit.Once && Hero.RelicBackpack.Contains(relic.RelicName);

    private EquipmentModel? DrawModel(EquipmentType type)
    {
        // In an expression EquipmentModel is the registry's list, not the type of that name.
        var fitting = EquipmentModel.FindAll(model => model.EquipmentType == type && Suits(model.HeroProfession));
        if (fitting.Count > 0) return fitting.GetRandomOne();
        Log.Error($"找不到装备:{Hero.Profession}的{type}");
        return null;
    }

    /// <summary>
    /// A relic must list 通用 or the hero's profession; one with an empty profession list is
    /// therefore not drawn.
    /// </summary>
    private List<Relic> DrawRelics(int count, RelicType type, Func<Relic, bool> wanted) => RandomTool.RandomOutFromList(
        count,
        AllRelics.FindAll(relic => relic.relicType == type && relic.acquisitionMethod == AcquisitionMethod.Normal
            && relic.AvaliableHeroProfession.Exists(Suits) && wanted(relic)));
}
