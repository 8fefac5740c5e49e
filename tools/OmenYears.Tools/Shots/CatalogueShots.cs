/*
 * Fills the skill, artifact and equipment screens with chosen catalogue entries instead of
 * whatever the game would draw. Each shot starts from NewLife, with a fixed seed. The skill shots
 * share WordiestSkills, whose order decides which skills are learned and which card shows which
 * text. Offer opens the panel first and then overwrites its cards.
 */
namespace OmenYears.Tools.Shots;

/// <summary>The screens that show the catalogues' entries, with the longest texts that they have.</summary>
internal static class CatalogueShots
{
    private static AdventrueManager Registry => AdventrueManager.Instance;

    [Shot]
    private static GameDriver SkillOffer() => Offer(cards: 2);

    [Shot]
    private static GameDriver SkillOfferOfThree() => Offer(cards: 3);

    [Shot]
    private static GameDriver SkillOfferOfFive() => Offer(cards: 5);

    [Shot]
    private static GameDriver SkillPicked()
    {
        var game = Offer(cards: 2);
        game.Tap("升级");
        game.Run(0.8);
        return game;
    }

    [Shot]
    private static GameDriver LearnedSkills()
    {
        var game = NewLife();
        // The list is sorted with the longest effect text first, so these are the seven wordiest
        // skills.
        foreach (var skill in WordiestSkills().Take(7)) Registry.LearnSkill(skill);
        game.Tap("角色");
        game.Run(0.5);
        var cell = game.Find<LearnSkillDisplay>()!;
        cell.Enclosing<ScrollView>()?.Reveal(cell);
        game.Run(0.5);
        return game;
    }

    [Shot]
    private static GameDriver ArtifactDescription()
    {
        var game = NewLife();
        var wordiest = new ArtifactGenerater().artifacts
            .MaxBy(artifact => artifact.RelicDiscript.Length + artifact.RelicEffect.Length);
        game.Show<ItemDiscriptWindow>(new ItemDiscriptWindowContext(ItemDiscriptDisplayType.Relic, wordiest, 0, 0));
        return game;
    }

    [Shot]
    private static GameDriver PlainEquipmentDescription()
    {
        var game = NewLife();
        var plain = AdventrueManager.Instance.GenerateEquipmentByName("剑盾", level: 1, rarity: 0)!;
        game.Show<ItemDiscriptWindow>(new ItemDiscriptWindowContext(ItemDiscriptDisplayType.Equipments, plain, 0, 0));
        return game;
    }

    private static GameDriver Offer(int cards)
    {
        var game = NewLife();
        var skills = WordiestSkills();
        // The same skill goes onto the first card below, so that card offers one the hero already
        // has, while the others offer new ones.
        Registry.LearnSkill(skills[0]);
        // The addition is the wanted number less two: 0 for two cards, 3 for five.
        game.Life.gameConst.初始学习技能数Addition = cards - 2;
        var panel = game.Show<LearnSkillPanel>();
        // The wait grows with the number of cards, from 1.2 seconds for two to 3 seconds for five.
        game.Run(0.6 * cards);
        // Zip pairs cards and skills in order and stops at the shorter list. Each card gets its
        // own callback, so a tap learns through the card that was tapped.
        foreach (var (card, skill) in panel.FindAll<SelectSkillDisplay>().Zip(skills))
        {
            card.InitSelectSkillDisplay(skill, () => panel.DoLearnSkill(card));
        }
        return game;
    }

    private static List<SkillSetting> WordiestSkills() =>
    [
        .. new SkillGenerator().skillSettings
            .Where(skill => skill.CanLearn)
            .OrderByDescending(skill => skill.GetSkillEffectStr(1).Length),
    ];

    private static GameDriver NewLife()
    {
        var game = new GameDriver(seed: 4);
        game.StartLife(WorldLine.猎人);
        game.GrowTo(8);
        return game;
    }
}
