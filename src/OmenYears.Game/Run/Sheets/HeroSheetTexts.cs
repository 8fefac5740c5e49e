/*
 * Puts the hero's figures into words for the hero sheet and the level-up screen. EffectOf chooses
 * by world line and attribute, the other two lookups by profession, and none of them keeps state.
 * The numbers come from the hero's own calculations and from the game constants. What fits no case
 * gives an empty text, or the general hints in LevelUpHints.
 */
namespace OmenYears.Game.Run.Sheets;

/// <summary>The words of the hero sheet that depend on the world line or the profession.</summary>
public static class HeroSheetTexts
{
    private static GameConst Rules => GameManager.Instance.gameConst;

    /// <summary>What an attribute gives the hero.</summary>
    public static string EffectOf(string attribute, WorldLine line, Hero hero)
    {
        // The figures that several cases share are worked out up front on each call, whichever
        // attribute is asked for. Those that a single case needs are worked out inside it.
        var attack = hero.CaculateBaseAttack().Fixed(1);
        var health = hero.CaculateBaseMaxHealth().Fixed(0);
        var speed = hero.CaculateBaseAttackSpeedInprove().Fixed(2);
        // Left as a number, because the cases that use it format it differently.
        var block = hero.CaculateBaseBlockRateInprove();
        var dodge = Percent(hero.CaculateBaseDodge());
        var critical = Percent(hero.CaculateBaseCriticalRate());
        var learning = Percent(hero.CaculateBaseExpGainImprove());
        var liking = Percent(hero.CaculateBaseRelationshipGainImprove());
        // A share that grows with each point of charm: a rate of 0.01 and a charm of 20 give 0.2,
        // which is twenty percent.
        var gold = Percent(Rules.每点魅力金币获取提升Total * hero.Charm);
        // The order of the first two cases matters. 通用 comes first and gives no text even for 家境;
        // 家境 then reads the same on all other lines, which is why the groups below leave it out.
        // An unknown pair ends in the empty text instead of an exception.
        return (line, attribute) switch
        {
            (WorldLine.通用, _) => "",
            (_, "家境") => $"(每回合获得{hero.EachTurnWealthMoneyGain()}金币)",

            (WorldLine.农民, "勇猛") => $"(+{attack}攻击)",
            (WorldLine.农民, "灵巧") => $"(+{Percent(block)}格挡+{speed}攻速+{dodge}闪避)",
            (WorldLine.农民, "体质") => $"(+{health}最大生命)",
            (WorldLine.农民, "智力") => $"(+{learning}经验值获取)",
            (WorldLine.农民, "魅力") => $"(+{liking}好感度获取,+ {gold}金币获取)",

            (WorldLine.猎人, "勇猛") => $"(+{attack}攻击，+{Percent(hero.CaculateCriticalDegreeInprove())}暴击伤害)",
            (WorldLine.猎人, "灵巧") => $"(+{speed}攻速，+{dodge}闪避)",
            (WorldLine.猎人, "体质") => $"(+{health}最大生命，+{hero.CaculateBaseRecover().Fixed(1)}回复)",
            (WorldLine.猎人, "智力") => $"(+{learning}经验值获取，+{critical}暴击）",
            (WorldLine.猎人, "魅力") => $"(+{liking}好感度获取，+ {gold}金币获取，+{hero.CaculateBaseSummonValue().Fixed(1)}召唤）",

            (WorldLine.贵族, "勇猛") => $"(+{attack}攻击,+{critical}暴击）",
            (WorldLine.贵族, "灵巧") => $"(+{Percent(hero.CaculateBaseBatterRate())}连击)",
            (WorldLine.贵族, "体质") => $"(+{health}最大生命，+{block.Fixed(1)}格挡)",
            (WorldLine.贵族, "智力") => $"(+{learning}经验值获取，+{hero.CaculateBaseToxin().Shortest()}毒素）",
            (WorldLine.贵族, "魅力") => $"(+{liking}好感度获取，+ {gold}金币获取)",
            _ => "",
        };
    }

    /// <summary>The figures that belong to the hero's way of fighting.</summary>
    public static string ProfessionLine(Hero hero)
    {
        var block = "格挡减伤率:" + Rules.格挡减伤率Total.ToPercentStr(0);
        // batterDamageChange is a factor that is shown as a loss: 0.8 becomes 1 - 0.8 = 0.2, so
        // twenty percent.
        return hero.Profession switch
        {
            HeroProfession.战士 => block,
            HeroProfession.暗杀者 => $"{block}\n连击率衰减:{hero.batterRateDecrease.ToPercentStr(0)}" +
                $"\n连击伤害衰减:{(1 - hero.batterDamageChange).ToPercentStr(0)}\n最大连击次数:{hero.batterTime}",
            _ => "",
        };
    }

    /// <summary>What 勇猛, 灵巧 and 体质 raise, for the level-up screen.</summary>
    public static (string Power, string Agile, string Constitution) LevelUpHints(HeroProfession profession) => profession switch
    {
        HeroProfession.猎人 => ("提高攻击与暴击伤害", "提高攻速与闪避", "提高最大生命与回复"),
        HeroProfession.暗杀者 => ("提高攻击与暴击", "提高连击", "提高最大生命与格挡"),
        _ => ("提高攻击", "提高格挡与攻速", "提高最大生命"),
    };

    /// <summary>
    /// Expects a share and not a percentage, so 0.05 stands for five percent.
    /// </summary>
    private static string Percent(double share) => share.ToPercentStr(1);
}
