/*
 * Sets up battles and item windows with chosen creatures, buffs and equipment, and leaves each
 * game at the moment to be shown. Every shot starts in Arena, directly or through another shot,
 * with the same seed and hero attributes. Battle shots then call PrepareFight, adjust the
 * creatures it made and only then start the fight. AtBlow starts it for those that need an attack
 * in progress, while others call a starting method of their own. Changes to the right team must
 * follow PrepareFight, because they reach into the team it sets up.
 */
using static OmenYears.Game.Combat.Creatures.CreatureBattleProperty;

namespace OmenYears.Tools.Shots;

/// <summary>The battle, its screens and the item windows.</summary>
internal static class CombatShots
{
    [Shot]
    private static GameDriver Skirmish()
    {
        var game = Arena(WorldLine.农民);
        game.PrepareFight("史莱姆:4", "无", "哥布林:4", "无", "哥布林国王:4").SetGround("迷雾森林");
        return AtBlow(game, after: 3, game.Hero);
    }

    [Shot]
    private static GameDriver Crowded()
    {
        var game = Arena(WorldLine.猎人);
        var hero = game.Hero;
        (hero.hemophagia, hero.splashDamage, hero.critical) = (0.1, 0.2, 1);
        hero.deathEsecape.isActive = true;
        hero.deathEsecape.AddDeathEscapeTime(2);
        // Partners two to four of the generator's list join before the fight is prepared, and the
        // next line sets the level of every partner in the list.
        CharacterManager.Instance.currentEffectivePartner.AddRange(
            new BattleFiledPartnerGenerator().battleFiledPartners.Skip(1).Take(3));
        CharacterManager.Instance.currentEffectivePartner.ForEach(partner => partner.Level = 2);
        var battle = game.PrepareFight("兽人战士:8", "牛头将军:8", "蜥蜴战士:8", "地精火枪手:8", "吸血鬼:8", "吸血蝙蝠:8");
        // Five wolves are summoned once the fight is prepared, beside the hero and the three
        // partners, to crowd the left side against six monsters.
        hero.Summon(Enumerable.Repeat(("白狼", 8), 5));
        foreach (var buff in (BuffName[])[BuffName.强化, BuffName.急速, BuffName.抵御]) hero.AddBasicBuff(buff, 10);
        battle.RightTeam.AllCreature[0].AddBasicBuff(BuffName.中毒, 12);
        battle.RightTeam.AllCreature[1].AddBasicBuff(BuffName.眩晕, 9);
        // Wounded, so that its lifesteal has health to give back and says so.
        hero.health = hero.GetMaxHealth / 2;
        return AtBlow(game, after: 2, hero);
    }

    /// <summary>Rows of buff icons with counts of one to three digits, from one icon to eleven.</summary>
    [Shot]
    private static GameDriver Buffed()
    {
        var game = Arena(WorldLine.猎人);
        var battle = game.PrepareFight("兽人战士:8", "魔王II（史莱姆形）:8", "蜥蜴战士:8", "地精火枪手:8", "吸血鬼:8", "吸血蝙蝠:8");
        BuffName[] buffs = [BuffName.中毒, BuffName.腐化, BuffName.流血, BuffName.强毒, BuffName.感染, BuffName.破甲, BuffName.创伤,
            BuffName.失明, BuffName.易伤, BuffName.隐形, BuffName.强袭, BuffName.虚弱];
        int[] layers = [123, 45, 6];
        foreach (var (index, monster) in battle.RightTeam.AllCreature.Index())
        {
            // Monster 0 gets one buff, monster 1 three, and so on up to eleven for monster 5,
            // within the twelve listed. The layers repeat in threes: monster 2 gets 123, 45, 6,
            // 123 and 45.
            foreach (var (count, buff) in buffs.Take(2 * index + 1).Index()) monster.AddBasicBuff(buff, layers[count % 3]);
        }
        foreach (var buff in (BuffName[])[BuffName.强化, BuffName.急速, BuffName.愤怒, BuffName.抵御, BuffName.隐形])
        {
            game.Hero.AddBasicBuff(buff, 10);
        }
        game.BeginFight();
        // Only two steps pass after the start, so the picture stays close to the counts set above.
        game.Step(2);
        return game;
    }

    [Shot]
    private static GameDriver Combo()
    {
        var game = Arena(WorldLine.贵族);
        var hero = game.Hero;
        (hero.batterRate, hero.critical) = (2, 0.4);
        game.PrepareFight("无", "土龙:12").SetGround("王室废墟");
        game.Battle.RightTeam.AllCreature[0].dodge = 0.2;
        // With 0 seconds to wait, the shot goes straight on to the hero's first blow.
        return AtBlow(game, after: 0, hero);
    }

    /// <summary>The longest names that stand under figures.</summary>
    [Shot]
    private static GameDriver Bosses()
    {
        var game = Arena(WorldLine.猎人);
        game.PrepareFight("哥布林:8", "卡拉·堕落的精灵女王:8", "哥布林:8", "上古魔神（残缺体）:8", "无", "魔王II（史莱姆形）:8");
        game.BeginFight();
        game.Run(0.2);
        return game;
    }

    [Shot]
    private static GameDriver NewMonster()
    {
        var game = Arena(WorldLine.农民);
        // Picks the monster whose ability descriptions are longest in total, so the window is
        // tested with the most text it has to hold. Its name then goes into the fight beside a
        // plain goblin.
        var wordiest = AdventrueManager.Instance.GetAllMonsterModel()
            .MaxBy(monster => monster.StuntDiscriptList.Sum(text => text.Length))!;
        game.PrepareFight("哥布林", wordiest.creatureName).BattleBegin();
        game.Run(0.5);
        game.Tap("下一个");
        game.Run(0.5);
        return game;
    }

    [Shot]
    private static GameDriver FinalBattle()
    {
        var game = Arena(WorldLine.贵族);
        game.PrepareFight("无", "女神").finalBattleBeggin();
        game.Run(0.5);
        return game;
    }

    [Shot]
    private static GameDriver MemoryBattle()
    {
        var game = Arena(WorldLine.贵族);
        game.PrepareFight("无", "女神(记忆体)").MemeryBattleBeggin();
        game.Run(0.5);
        return game;
    }

    [Shot]
    private static GameDriver BuffHelp()
    {
        var game = Arena(WorldLine.农民);
        game.Show<BuffInfoPanel>();
        return game;
    }

    [Shot]
    private static GameDriver ItemDescription()
    {
        var game = Arena(WorldLine.农民);
        // Builds one item for each rarity after the first enum value, with the same type, name,
        // level and properties, so the items differ only in rarity.
        List<Equipment> items = [.. Enum.GetValues<EquipmentRarity>().Skip(1).Select(rarity => new EquipmentBuilder()
            .SetEquipmentBaseInfo(EquipmentType.武器, "剑盾", 12).SetRarility(rarity)
                .SetMainProperty(攻击, 0.325).SetSubProperty(防御, 18)
            .AddRandomProperty([new(暴击, 0.052), new(攻速, 0.118), new(生命, 0.2), new(溅伤, 0.125), new(回复, 3.5)]).Build())];
        var gains = new ItemGainDisplay();
        UIManager.Instance.getCurrentPanelRoot!.Add(Page("战利品", gains));
        gains.ShowItemGain(items);
        // The gain list is only the way in: tapping its first item opens the description that the
        // shot is for.
        game.Tap(gains.FindAll<EquipmentGrid>()[0].Btn);
        game.Run(0.5);
        return game;
    }

    /// <summary>
    /// The hero owns no gifts in this game, so the box is filled by hand with keepsakes of the kind that a gift would be,
    /// to show it as it would look.
    /// </summary>
    [Shot]
    private static GameDriver Gifts()
    {
        var game = Arena(WorldLine.农民);
        var box = UIManager.Instance.getCurrentPanelRoot!.Add(new GiftBox());
        box.InitGiftBox("确定", () => { });
        string[] keepsakes = ["母亲的草药包", "叔叔的幸运币", "褪色的祷告书", "猫头鹰羽毛笔", "白鹿的蹄印石", "黑天鹅绒手套", "不死鸟的绒羽"];
        // Single throws unless the box holds exactly one grid, so a change to the box's layout
        // shows up here.
        var cells = box.FindAll<GridLayoutDisplay>().Single();
        // Cells follow the order of AllRelics, not that of the names above, and a name that
        // matches no relic simply leaves no cell.
        foreach (var relic in AdventrueManager.Instance.AllRelics.Where(relic => keepsakes.Contains(relic.RelicName)))
        {
            cells.AddItem(new EquipmentGrid()).ShowRelic(relic);
        }
        game.Run(0.5);
        return game;
    }

    [Shot]
    private static GameDriver TestFight()
    {
        var game = Arena(WorldLine.农民);
        game.Show<BattleFightPanel>(new BattleFightPanelContext(["史莱姆:1", "史莱姆:1", "史莱姆:1"]));
        return game;
    }

    [Shot]
    private static GameDriver Sandbox()
    {
        // Continues from the panel that TestFight opens. The taps go by caption and in order: the
        // sandbox, then its chooser, then the monster in the opened list.
        var game = TestFight();
        game.Tap("沙盒");
        game.Tap("请选择");
        game.Tap("哥布林国王");
        var sandbox = game.Find<BattleTest>()!;
        sandbox.EquipEquipment(AdventrueManager.Instance.GenerateEquipmentAllRandom(10, 2)!);
        return game;
    }

    private static GameDriver Arena(WorldLine line)
    {
        var game = new GameDriver(seed: 3);
        game.EnterArena(line);
        game.Run(1);
        var hero = game.Hero;
        (hero.Power, hero.Constitution, hero.Agile, hero.Wisdom) = (60, 80, 40, 20);
        // Health is refilled after the attributes are set, so every fight starts from the state
        // that these values give. Crowded later halves it on purpose.
        hero.RecoverAllHealth();
        return game;
    }

    /// <summary>Fights for some seconds, then stops in the middle of the attacker's next blow.</summary>
    private static GameDriver AtBlow(GameDriver game, double after, Creature attacker)
    {
        game.BeginFight();
        game.RunUntil(() => game.Battle.BattelTime >= after);
        // A figure's stance has no sideways offset at rest, so a nonzero one marks the start of a
        // blow. The attacker must have a view by now, hence BeginFight first.
        game.RunUntil(() => attacker.View!.Stance.Offset.X != 0);
        // A few more steps carry the figure from the first sign of movement into the blow.
        game.Step(6);
        return game;
    }
}
