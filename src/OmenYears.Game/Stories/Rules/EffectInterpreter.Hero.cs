namespace OmenYears.Game.Stories.Rules;

// The hero, the hero's belongings and the people around.
internal static partial class EffectInterpreter
{
    /// <summary>Tells the change that was made, which for gold stops where the purse is empty.</summary>
    private static string? ChangeAttribute(string attribute, int change)
    {
        if (!EventEffect.ChangeableAttributes.Contains(attribute)) return null;
        var before = Hero.GetProperty(attribute);
        Hero.CorePropertyChange(attribute, change);
        var made = Hero.GetProperty(attribute) - before;
        return attribute + (made >= 0 ? "+" : "") + made;
    }

    private static string ChangeMoney(int gold) =>
        gold >= 1 ? $"获得{Life.GainMoney(gold, GainMoneyType.事件)}枚金币" : $"失去{Life.LoseMoney(-gold)}枚金币";

    /// <summary>The relic's name, for its card; a relic that could not be taken, as one owned once already, says why.</summary>
    private static string? GainRelic(string name)
    {
        if (Registry.GetRelicByName(name) is not { } relic) return null;
        var taken = Registry.GainRelics(relic);
        return taken.result ? relic.RelicName : $"{relic.RelicName}：{taken.message}";
    }

    private static string? GainEquipment(string model, string levelText, string rarityText)
    {
        if (!int.TryParse(levelText, out var level) || !int.TryParse(rarityText, out var rarity)) return null;
        if (!Enum.IsDefined((EquipmentRarity)rarity) || Registry.GenerateEquipmentByName(model, level, rarity) is not { } item)
        {
            return null;
        }
        Hero.GainEquipment([item]);
        return item.EquipmentID;
    }

    private static string? Learn(string name)
    {
        if (Registry.GetSkillSettingByName(name) is not { } skill) return null;
        var learned = Registry.LearnSkill(skill);
        return learned.result ? "习得技能：" + name : $"{name}：{learned.message}";
    }

    private static string? ChangeBalance(string name, string changeText)
    {
        var change = Numbers.TryRead(changeText, out double parsed) && double.IsFinite(parsed) ? parsed : 0;
        if (!GameManager.CanChangeGameConstValue(name + "Addition")) return null;
        Life.ChangeGameConstValue(name + "Addition", change);
        return Changed(name, change >= 0);
    }

    /// <summary>A constant named for a rise or a fall says it once: 追踪成功提高 rises as "追踪成功提高了", 钓鱼难度降低 as "钓鱼难度降低了".</summary>
    private static string Changed(string name, bool rose)
    {
        foreach (var (ending, up) in (ReadOnlySpan<(string, bool)>)[("提高", true), ("提升", true), ("降低", false)])
        {
            if (name.EndsWith(ending, StringComparison.Ordinal)) return name[..^ending.Length] + (rose == up ? "提高了" : "降低了");
        }
        return name + (rose ? "提高了" : "降低了");
    }

    private static Character? Person(string name) => People.GetCharacterByName(name);

    private static string? Affect(string name, Action<string> change, string text)
    {
        if (Person(name) == null) return null;
        change(name);
        return text;
    }

    private static void UpgradeTwice(string name)
    {
        People.RelationshipUpgrade(name);
        People.RelationshipUpgrade(name);
    }

    private static void PartWith(string name)
    {
        People.CharacterGone(name);
        if (Person(name) is { CanBePartner: true }) People.LoseCharacterPartner(name);
    }
}
