/*
 * Turns the state of a finished life into a list of achievement names, which ReturnToMainMenu
 * passes on one by one. Earned picks the check for the world line, and that check adds names
 * through Earn and Crises to one shared list. A world line without a check yields an empty list.
 */
namespace OmenYears.Game.Run.Life;

/// <summary>Judges a finished life: the achievements that it counts towards, in the order in which they are counted.</summary>
public sealed class LifeAchievements(GameManager life, string ending)
{
    private readonly Hero hero = life.hero;
    /// <summary>
    /// A death during the ending of a won life still counts as won, because BegginShowDeadEvent
    /// leaves isGameOver alone once isWin is set.
    /// </summary>
    private readonly bool won = !life.isGameOver;
    private readonly List<string> earned = [];

    public List<string> Earned()
    {
        // The same list is returned each time, so a second call refills the one handed out before
        // instead of doubling its names.
        earned.Clear();
        switch (life.worldLine)
        {
            case WorldLine.农民: CheckAchivement(); break;
            case WorldLine.猎人: checkHunterAchivement(); break;
            case WorldLine.贵族: checkNobleAchivement(); break;
        }
        return earned;
    }

    private void CheckAchivement()
    {
        Earn(!won, "世界毁灭", "已经尽力了", "已经无所谓了", "累了，毁灭吧");
        // The names follow the order of the crises: a life lost at crystal level 3 earns the first
        // two, one lost at level 1 none, and a won life all three.
        Crises("纯爱战士", "一个打十一个", "现在谁是最强");
        if (won)
        {
            Earn(true, "救世主", "如此老套？");
            Earn(hero.deathEsecape.DeathEsecapeTime == hero.deathEsecape.DeathEscapeMaxTime, "真正的勇者");
            Earn(ending == "重建人类家园", "重建人类家园");
            Earn(ending == "和露明娜过上平静的日子", "慢生活");
            Earn(ending == "全世界去冒险", "天下无敌");
            Earn(ending == "和夏洛蒂喜结联姻", "成为贵族");
            CruelLevels((1, "强者"), (3, "拯救者"), (5, "人类守卫者"), (7, "战神"), (10, "爱的战士"));
        }
        Attributes();

        // A talent that is not found has no rarity and is not counted. The three lines below want
        // an exact number, so two such talents earn only the second name and four earn none.
        var myths = hero.heroTalents.Count(
            name => AchivementManager.Instance.GetTalentByName(name)?.rarity == EquipmentRarity.神话);
        Earn(myths == 1, "脱非入欧");
        Earn(myths == 2, "玄不济非");
        Earn(myths == 3, "氪不改命");
        Earn(life.TotalMoneyGain > 15000, "大富翁");
        Earn(hero.FamilyWealth > 100, "资本家");
        var counts = EventManager.Instance.mapEventStatCounter;
        Earn(counts.GetAllGameCount("钓鱼钓上遗物") > 5, "愿者上钩");
        Earn(counts.GetAllGameCount("已经买下了土地") > 10, "种田大户");
    }

    private void checkHunterAchivement()
    {
        Crises("腐败克星", "眼球粉碎者", "森林之子");
        if (won)
        {
            Earn(true, "梅开二度");
            Earn(ending == "孤独结局", "孤独的猎人");
            Earn(ending == "和阿可妮在一起", "兽耳才是王道");
            Earn(ending == "和格洛丽雅在一起", "超越年龄之恋");
            CruelLevels((1, "强者"), (3, "拯救者"), (5, "森林守卫者"), (7, "战神"), (10, "你是个怪物猎人"), (15, "立于顶点之上"));
        }
        Attributes();
    }

    private void checkNobleAchivement()
    {
        Crises("暗影杀手", "遥远的危机", "隐秘的救世主");
        if (won)
        {
            Earn(true, "弥天大谎");
            Earn(Goddess.IsDefeated, "世界的真相");
            // These endings share their names with their achievements, so the ending itself is
            // passed as the name.
            Earn(ending is "卷入纷争" or "永远的守护者" or "成为首相", ending);
            CruelLevels((3, "贵人"), (5, "全境守卫者"), (7, "唯我独尊"), (10, "最强之矛"), (15, "仿佛在花园漫步"));
        }
        Attributes();
    }

    /// <summary>One achievement for each crisis that was overcome; the crystal's level is that of the next crisis.</summary>
    private void Crises(params string[] names) =>
        earned.AddRange(won ? names : names.Take(EventManager.Instance.evilCrystal.CurrentEvilCrystalLevel - 1));

    /// <summary>
    /// Rungs add up: on Crue at level 5, a ladder of 1, 3, 5 and 7 earns its first three names. On
    /// another difficulty it earns nothing, whatever the level.
    /// </summary>
    private void CruelLevels(params (int From, string Name)[] ladder)
    {
        foreach (var (from, name) in ladder)
        {
            Earn(life.worldDifficulty == WorldDifficulty.Crue && life.worldDifficultyLevel >= from, name);
        }
    }

    /// <summary>
    /// Limits are exclusive and add up: a Power of 50 earns nothing, 51 the first name, and 201
    /// both.
    /// </summary>
    private void Attributes()
    {
        Earn(hero.Power > 50, "壮硕肌肉");
        Earn(hero.Agile > 50, "健步如飞");
        Earn(hero.Constitution > 50, "虎背熊腰");
        Earn(hero.Constitution > 200, "金刚不坏");
        Earn(hero.Agile > 200, "风驰电掣");
        Earn(hero.Power > 200, "巨人之力");
    }

    private void Earn(bool deserved, params string[] names)
    {
        if (deserved) earned.AddRange(names);
    }
}
