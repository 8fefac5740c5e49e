/*
 * Checks that a hero survives the trip through HeroSaver and its JSON. Each test sets up a hero in
 * a TestGame arena, writes a HeroSaver of it with RecordJson, reads that text back and hands the
 * result to LoadHero. The first compares numbers and belongings, the second the hooks and gifts
 * that talents and relics bring, the third a record that lacks most fields. Managers are reached
 * through static instances, so the arena has to exist before talents, relics or heroes are
 * touched.
 */
namespace OmenYears.Tests.Combat;

public class HeroSaverTests
{
    [Fact]
    public void ALoadedHeroHasTheSameValuesAndBelongings()
    {
        using var game = TestGame.Arena(WorldLine.猎人);
        var saved = game.Hero;
        // The two properties taken out here are not set below and not compared after loading.
        var properties = Enum.GetValues<CreatureBattleProperty>()
            .Except([CreatureBattleProperty.击回, CreatureBattleProperty.吸血]).ToList();
        // Steps of 0.01 give each property its own amount, so two values swapped on the way
        // through the record would show.
        foreach (var (index, property) in properties.Index()) saved.CreatureBattlePropertyChange(property, 0.01 * (index + 1));
        foreach (var (index, name) in Hero.GetPropertyArray().Index()) saved.CorePropertyChange(name, 10 + index);
        (saved.toxin, saved.batterRate, saved.batterTime, saved.AttackEnemyNum) = (3, 0.4, 4, 2);
        saved.characterAge.SetAge(12);
        saved.actionPoint.GainMaxActionPoint(40);
        saved.deathEsecape.AddDeathEscapeTime(2);
        saved.WearEquipment(HeroTests.Item(5, extras: [new(CreatureBattleProperty.攻击, 0.3)]));
        saved.GainEquipment(Enumerable.Range(1, 40).Select(level => HeroTests.Item(level)));
        saved.RecoverAllHealth();
        var json = RecordJson.Write(new HeroSaver(saved));
        // Pins the spelling and order of the written names, since records already saved are read
        // by them. The amounts are 0.01 * (index + 1) for indexes 12 and 13.
        Assert.Contains("\"healthRevoverRate\":0.13,\"sommonvalue\":0.14,", json);

        // Built with 1 in each base property, so that agreement with the saved hero has to come
        // from the record.
        var loaded = new Hero.Builder().SetBaseProperty(1, 1, 1, 1, 1, 1).SetBaseInfo("英雄", 1).Build();
        loaded.LoadHero(RecordJson.Read<HeroSaver>(json));
        Assert.Equal(properties.Select(saved.GetCreatureBattleProperty), properties.Select(loaded.GetCreatureBattleProperty));
        // Saving the loaded hero again must give the same text, which covers whatever the saver
        // holds beyond the properties compared above, such as age, action points and backpack.
        Assert.Equal(json, RecordJson.Write(new HeroSaver(loaded)));
    }

    [Fact]
    public void LoadingRunsEventEffectsOnceAndDoesNotDoubleTheGiftsOfBirth()
    {
        using var game = TestGame.Arena();
        var hero = game.Hero;
        AdventrueManager.Instance.AllRelics.Add(new Artifact
        {
            RelicName = "护符",
            relicType = RelicType.神器,
            effectType = EffectType.Event,
            ArtifactEffect = () => hero.OnKillCreatrues.AddFixAttackStatEvent(null),
        });
        Talent("警觉", EffectType.Event, () => hero.OnAttactEvents.AddFixBattleStatEvent(null));
        Talent("家传", EffectType.Value, () =>
        {
            hero.attack += 7;
            hero.RelicBackpack.Add("护符");
            hero.GainEquipment([HeroTests.Item(1)]);
        });
        // The last name has no talent registered, so both running the talents and loading the
        // record have to get past a name they can't find.
        hero.heroTalents = ["警觉", "家传", "已被删去的天赋"];
        hero.DoAllTalentsEffect();

        hero.LoadHero(RecordJson.Read<HeroSaver>(RecordJson.Write(new HeroSaver(hero))));
        // Loading into the same hero must leave 7 attack, not 14: the gifts of a Value talent are
        // already in the saved numbers. Hooks are delegates and can't be in the JSON, so loading
        // has to register them, yet one entry each must remain beside those registered before.
        Assert.Equal((7, 1, 1), (hero.attack, hero.RelicBackpack.Count, hero.EquipmentBackpack.Count));
        Assert.Equal((1, 1), (hero.OnAttactEvents.Entries.Count, hero.OnKillCreatrues.Entries.Count));

        static void Talent(string name, EffectType type, KxFramworkEvent effect) => AchivementManager.Instance.HeroTalentList.Add(
            new HeroTalent.Builder().SetHeroTalentBaseInfo(HeroProfession.通用, name, "", type, default)
                .AddHeroTalentEvent(effect).Build());
    }

    [Fact]
    public void AnOlderRecordKeepsWhatItLacksFromTheFreshHero()
    {
        using var game = TestGame.Arena();
        var hero = game.Hero;
        // Taken before loading, because the record below names none of the three and they must
        // come through unchanged.
        var (usable, escapes, talents) = (hero.ActiveCreatureBattleProperty, hero.deathEsecape, hero.heroTalents);
        hero.LoadHero(RecordJson.Read<HeroSaver>(
            """{"MaxExp":100,"power":9,"Equipments":null,"LearnedSkill":[{"SkillName":"失传","currentLevel":1}]}"""));
        Assert.Equal((9, usable, escapes, talents),
            (hero.Power, hero.ActiveCreatureBattleProperty, hero.deathEsecape, hero.heroTalents));
        // A learned skill whose name is unknown is dropped, and the null Equipments must not stop
        // the load.
        Assert.Empty(hero.LearnedSkill);
    }
}
