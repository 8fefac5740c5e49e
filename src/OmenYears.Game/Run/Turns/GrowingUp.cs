/*
 * Applies one year of growth to the hero and returns the text that reports it. Apply asks the
 * hero's age whether a new stage has begun: a new stage raises the action point cap, while a
 * further year within a stage raises attributes and earns souls. Both paths change the life as
 * they build their lines, so a second call would grow the hero again.
 */
namespace OmenYears.Game.Run.Turns;

/// <summary>What a new year gives a hero who is still growing.</summary>
public static class GrowingUp
{
    private const string Bullet = "<quad name=AgeStatIcon size=30 width=1/>";
    private const int SoulsPerYear = 15;

    /// <summary>Gives the hero the new stage or the year's growth, and returns the lines that tell of it.</summary>
    public static List<string> Apply(GameManager life)
    {
        var age = life.hero.characterAge;
        var lines = age.isChangeAgeStat() ? EnterStage(life, age.ageStage) : GrowWithinStage(life, age.ageStage);
        // Health is restored after either path, once the attributes have their new values.
        life.hero.RecoverAllHealth();
        return lines;
    }

    private static List<string> EnterStage(GameManager life, AgeStage stage)
    {
        // One number feeds both the raised cap and the line that reports it. The raises add up:
        // entering all four stages gives 30 + 25 + 20 + 10 = 85.
        var (welcome, pace, actionPoints, growth) = stage switch
        {
            AgeStage.幼年期 => ("你初次诞生于这个世界，年幼的你需要父母的呵护。你的潜力无限，迎接你的将是未知。",
                "时间流逝将以两年为单位。", 30, "你的基础属性将随着年龄增长快速提高。"),
            AgeStage.童年期 => ("你一天天长大，已经可以自由出门了。你将遇到各种各样的人和事，你的战斗数值解锁了。",
                "时间流逝将以一年为单位。", 25, "你的基础属性将随着年龄增长而提高。"),
            AgeStage.少年期 => ("你到了少年期，拥有了一副更加强壮而灵巧的身体，你听说很多传说的冒险者都在你这个年纪崭露头角。",
                "时间流逝将以一年为单位。", 20, "你的基础属性将随着年龄增长而少量提高。"),
            _ => ("你成年了，成人礼上，你的亲人和朋友为你献上了祝福。",
                "时间流逝将以半年为单位。", 10, "你的基础属性将不会再随着年龄增长而提高。"),
        };
        life.AddMaxActionPoint(actionPoints);
        UIManager.Instance.UpdateTopAreaDisplay();
        if (stage == AgeStage.幼年期) GameRegionManager.Instance.UpdateCurrentRegion();
        return [welcome, Bullet + pace, $"{Bullet}你的体力上限提高{actionPoints}。", Bullet + growth];
    }

    private static List<string> GrowWithinStage(GameManager life, AgeStage stage)
    {
        // A grown hero leaves here, so such a year brings no lines, attributes or souls.
        if (stage == AgeStage.成年期) return [];
        var (summary, points) = stage switch
        {
            AgeStage.幼年期 => ("你处于幼年期，你的身体在过去这年里急速成长。", 3),
            AgeStage.童年期 => ("你处于童年期，你的身体在过去这年里快速成长。", 2),
            _ => ("你处于少年期，你的身体在过去这年里缓慢成长。", 1),
        };
        var rules = life.gameConst;
        List<string> lines =
        [
            summary,
            Raise("体质", points + rules.成长期额外获得体质Addition),
            Raise("勇猛", points + rules.成长期额外获得勇猛Addition),
            Raise("灵巧", points + rules.成长期额外获得灵巧Addition),
        ];
        AchivementManager.Instance.AddCurrentGameSouls(SoulsPerYear);
        return lines;

        // Changes the attribute as well as writing its line, so building the list above is what
        // applies the growth. In 童年期, 2 points with an addition of 1 raise the attribute by 3.
        string Raise(string attribute, int by)
        {
            life.hero.CorePropertyChange(attribute, by);
            return $"{Bullet}你的<quad name={attribute}_PropertyIcon size=50 width=1/>提高{by}点。";
        }
    }
}
