/*
 * Builds the games that are photographed from within a life, along with the title and the first
 * meeting before it. ShotsTool finds the methods marked [Shot] by reflection, calls them without
 * arguments, takes the picture of the game they return and disposes it. A shot creates its own
 * GameDriver, directly or through Child, Veteran, Befriended or AgePanel, then changes state or
 * taps captions. The managers are reached through their static Instance only after that driver
 * exists. How long the game runs before it is returned decides which moment of a screen or
 * animation is caught.
 */
namespace OmenYears.Tools.Shots;

/// <summary>The title, the map and the screens of a life.</summary>
internal static class LifeShots
{
    [Shot]
    private static GameDriver Logo() => After(1, new GameDriver());

    [Shot]
    private static GameDriver FirstMeeting()
    {
        var game = new GameDriver();
        game.OpenTitle();
        game.Tap("我还有事没做完");
        game.Tap("说来听听");
        return After(3.5, game);
    }

    [Shot]
    private static GameDriver Menu()
    {
        var game = Child(WorldLine.农民, age: 1);
        game.Life.GiveUp();
        game.OpenTitle();
        // The record is added once the title is open and before ShowMenuOption runs, so a finished
        // life is already stored when the menu's options are shown.
        AchivementManager.Instance.AddGameRecord(
            new GameRecord(false, "哥布林", 16, "未达成", "农民", 1280, "16.0", false, 0, WorldLine.农民));
        UIManager.Instance.GetLoadScene!.ShowMenuOption();
        return After(1, game);
    }

    [Shot]
    private static GameDriver Transfer()
    {
        var game = Child(WorldLine.农民, age: 1);
        game.Restart();
        game.Tap("重回异世");
        return After(3.6, game);
    }

    [Shot]
    private static GameDriver Village() => Child(WorldLine.农民, age: 7, stories: true);

    [Shot]
    private static GameDriver Forest() => Child(WorldLine.猎人, age: 12, stories: true);

    [Shot]
    private static GameDriver Capital()
    {
        var game = Child(WorldLine.贵族, age: 9);
        game.Map.GoToRegion("王城");
        return After(0.1, game);
    }

    [Shot]
    private static GameDriver FatedEnemy()
    {
        // The battle event is registered on the map first and its button shown second;
        // FacingTheEnemy then taps that button by the same enemy name.
        var game = Child(WorldLine.农民, age: 15);
        game.Map.AddBattleEventDisplay("牛头将军");
        game.Map.currentRegionDisplay!.ShowBattleEventBtn();
        return After(0.1, game);
    }

    /// <summary>
    /// Calls the FatedEnemy shot as a plain builder. That gives a fresh game, so the two pictures
    /// do not share state.
    /// </summary>
    [Shot]
    private static GameDriver FacingTheEnemy() => Tapping(FatedEnemy(), "牛头将军");

    [Shot]
    private static GameDriver Travel() => Tapping(Child(WorldLine.农民, age: 5), "教堂");

    [Shot]
    private static GameDriver Area() => Tapping(Child(WorldLine.农民, age: 6, stories: true), "小屋");

    [Shot]
    private static GameDriver EventRecord() => Tapping(Child(WorldLine.农民, age: 3, stories: true), "往事");

    [Shot]
    private static GameDriver Clouds()
    {
        var game = Child(WorldLine.农民, age: 5);
        game.Map.ShowRegionClouds();
        return After(0.25, game);
    }

    /// <summary>
    /// The waits add up: Tapping runs 0.6 seconds after the second tap and After adds 1.6, so the
    /// picture is taken 2.2 seconds after the confirmation.
    /// </summary>
    [Shot]
    private static GameDriver Interlude() => After(1.6, Tapping(Child(WorldLine.猎人, age: 5), "下一回合", "确定"));

    [Shot]
    private static GameDriver NewAgeStage() => AgePanel(from: 9);

    [Shot]
    private static GameDriver YearOfGrowth() => AgePanel(from: 6);

    [Shot]
    private static GameDriver Settings() => Tapping(Child(WorldLine.农民, age: 5), "设置");

    [Shot]
    private static GameDriver HeroSheet() => Tapping(Veteran(WorldLine.贵族), "角色");

    [Shot]
    private static GameDriver Backpack() => Tapping(Veteran(WorldLine.猎人), "角色", "背包");

    [Shot]
    private static GameDriver Relics()
    {
        var game = Veteran(WorldLine.猎人);
        // Names of two lines, first in the list, which must break where they balance.
        string[] longNames = ["无名勇者的剑穗", "白鹿的蹄印石", "不死鸟的绒羽", "母亲的草药包"];
        foreach (var name in longNames) AdventrueManager.Instance.GainRelics(AdventrueManager.Instance.GetRelicByName(name)!);
        // Rebuilds the list with the four long names in front, since gaining a relic does not
        // promise it a place at the head. Except takes those names out of the rest, so none of
        // them appears twice, and it also drops repeats among the others.
        game.Hero.RelicBackpack = [.. longNames, .. game.Hero.RelicBackpack.Except(longNames)];
        return Tapping(game, "角色", "背包", "遗物");
    }

    /// <summary>The longest figures that the bar at the top must hold.</summary>
    [Shot]
    private static GameDriver Wealthy()
    {
        var game = Veteran(WorldLine.贵族);
        // The tuples below assign from left to right, so the maximum of 1085 action points is in
        // place before the current value is set to it.
        var hero = game.Hero;
        (hero.Money, hero.actionPoint.MaxActionPoint, hero.actionPoint.CurrentActionPoint) = (1234567, 1085, 1085);
        (hero.Power, hero.Agile, hero.Constitution, hero.Wisdom, hero.Charm) = (999, 999, 999, 999, 999);
        AchivementManager.Instance.AddCurrentGameSouls(123456);
        return After(0.5, game);
    }

    [Shot]
    private static GameDriver LevelUp()
    {
        var game = Child(WorldLine.猎人, age: 8);
        game.Hero.heroLevel.AddExp(120);
        return After(0.5, game);
    }

    [Shot]
    private static GameDriver People() => Tapping(Befriended(), "人际");

    /// <summary>
    /// The captions are a path through the screens and must stay in this order, because each one is
    /// looked for on what the tap before it opened.
    /// </summary>
    [Shot]
    private static GameDriver Partners() => Tapping(Befriended(), "人际", "同伴", "上阵");

    [Shot]
    private static GameDriver PartnerDetail() => Tapping(Befriended(), "人际", "同伴", "详情");

    /// <summary>
    /// Starts a life on the given line and grows it to the given age. The fixed seed keeps the
    /// random draws made from it the same from run to run, and stories goes to both calls so that
    /// birth and growth follow the same choice.
    /// </summary>
    private static GameDriver Child(WorldLine line, int age, bool stories = false)
    {
        var game = new GameDriver(seed: 4);
        game.StartLife(line, stories);
        game.GrowTo(age, stories);
        return game;
    }

    private static GameDriver Veteran(WorldLine line)
    {
        var game = Child(line, age: 15);
        var registry = AdventrueManager.Instance;
        // Makes one piece of equipment for each level from 1 to 18, which fills the backpack
        // before anything is worn.
        game.Hero.GainEquipment([.. Enumerable.Range(1, 18).Select(level => registry.GenerateEquipmentAllRandom(level, 2)!)]);
        // The range throws if the backpack holds fewer than six items, so this has to follow the
        // gain above.
        foreach (var item in game.Hero.EquipmentBackpack[..6]) game.Hero.WearEquipment(item);
        foreach (var relic in registry.GetChestRelic(8)) registry.GainRelics(relic);
        foreach (var skill in registry.GetLearnSkill(3)) registry.LearnSkill(skill);
        // Replaces the hero's talents with the names of the first three in the list; the hero
        // keeps names here, not talent objects.
        game.Hero.heroTalents = [.. AchivementManager.Instance.HeroTalentList.Take(3).Select(talent => talent.HeroTalentName)];
        return game;
    }

    private static GameDriver Befriended()
    {
        var game = Child(WorldLine.农民, age: 12);
        foreach (var name in (string[])["阿尔塔", "贝拉", "露明娜", "夏洛蒂"])
        {
            var person = CharacterManager.Instance.GetCharacterByName(name)!;
            person.characterStat = CharacterStat.Known;
            (person.characterRelationship.relationshipLevel, person.characterRelationship.currentRelationshipValue) = (2, 180);
            // Asked after the acquaintance and the relationship are set, so CanBePartner sees the
            // new values. People for whom it is false stay known without becoming partners.
            if (person.CanBePartner) CharacterManager.Instance.SetCharacterPartner(name);
        }
        return game;
    }

    /// <summary>
    /// Takes the age at which the next turn is asked for, not the age that the panel will show.
    /// </summary>
    private static GameDriver AgePanel(int from)
    {
        var game = Child(WorldLine.农民, from);
        game.AskForNextTurn();
        // Clears the events after the turn is asked for and before the wait, so none of them is
        // pending while the driver waits for the AgeStatPanel.
        EventManager.Instance.ClearCurrentTurnEvents();
        game.Await<AgeStatPanel>();
        return After(1.5, game);
    }

    /// <summary>
    /// Taps the captions in order and runs the game for 0.6 seconds once, after the last of them.
    /// With no captions it only runs that time.
    /// </summary>
    private static GameDriver Tapping(GameDriver game, params string[] captions)
    {
        foreach (var caption in captions) game.Tap(caption);
        return After(0.6, game);
    }

    /// <summary>
    /// Returns the same game it was given, so calls can be nested and their waits add up.
    /// </summary>
    private static GameDriver After(double seconds, GameDriver game)
    {
        game.Run(seconds);
        return game;
    }
}
