/*
 * Plays through the panel that offers skills after a level-up, by tapping a staged game and
 * reading what it shows. LevelUp brings the panel up, and Cards reads its offer. xUnit builds the
 * class anew for each case, so each has its own life and disposes of it.
 */
namespace OmenYears.Tests.Catalogues;

public sealed class LearnSkillPanelTests : IDisposable
{
    private readonly TestGame game = TestGame.NewLife();

    /// <summary>
    /// Looked up afresh on each read, so it shows the cards left at that moment and needs the panel
    /// to be open.
    /// </summary>
    private List<SelectSkillDisplay> Cards => game.Find<LearnSkillPanel>()!.FindAll<SelectSkillDisplay>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelOffersAKnownSkillAndANewOneAndTheSheetShowsWhatWasPicked()
    {
        game.Learn("双持");
        LevelUp();
        game.Run(1);
        var (known, fresh) = (Cards[0], Cards[1]);
        Assert.Equal(["双持", "LV 1->LV 2", "双持武器，你的攻击额外提高25%，但是你的攻速降低20%。", "升级"], TestGame.TextsOf(known));
        Assert.Equal([fresh.skillSetting.SkillName, "LV 1", fresh.skillSetting.GetSkillEffectStr(1), "学习"],
            TestGame.TextsOf(fresh));

        game.Tap("升级");
        game.Run(0.6);
        Assert.Equal((known, 0), (Assert.Single(Cards), known.CanvasPosition.X));
        Assert.Equal(1.2, game.RunUntil(() => game.TopPanel is null), 0.1);

        game.TapEach("角色");
        Assert.True(game.Sees("LV：2"));
        game.TapEach("双持");
        Assert.True(game.Sees("额外提高25%"));
    }

    [Fact]
    public void ACardWaitsUnseenForItsTurnAndOnlyTheFirstPickCounts()
    {
        LevelUp();
        var panel = game.Await<LearnSkillPanel>();
        var (cards, buttons) = (Cards, panel.FindAll<KxButton>());

        game.TapAt(buttons[1].CanvasPosition);
        Assert.Empty(game.Hero.LearnedSkill);
        // Taps the first button twice and then the others, yet one skill at level 1 must come of
        // it.
        foreach (var button in (KxButton[])[buttons[0], .. buttons]) game.TapAt(button.CanvasPosition);
        game.RunUntil(() =>
        {
            // Asserted inside the condition, so the second card is held invisible at each check
            // until the panel is gone.
            Assert.Equal(0, cards[1].Alpha);
            return panel.IsDestroyed;
        });

        var learned = Assert.Single(game.Hero.LearnedSkill);
        Assert.Equal((cards[0].skillSetting.SkillName, 1), (learned.SkillName, learned.currentLevel));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(9, 5)]
    public void AWiderOfferStaysWithinReachAndCanBeGivenUp(int addition, int cards)
    {
        // An addition of 1 gives three cards, but 9 gives only five within reach.
        game.Life.gameConst.初始学习技能数Addition = addition;
        LevelUp();
        game.Run(3);
        Assert.Equal(cards, Cards.Count(card => game.CanReach(card.FindAll<KxButton>()[0])));

        game.TapEach("放弃");

        Assert.Null(game.TopPanel);
        Assert.Empty(game.Hero.LearnedSkill);
    }

    [Fact]
    public void AHeroWithNothingLeftToLearnCanStillLeave()
    {
        foreach (var skill in new SkillGenerator().skillSettings) game.Learn(skill.SkillName, skill.MaxLevel);
        LevelUp();
        Assert.Empty(Cards);

        game.TapEach("关闭");

        Assert.Null(game.TopPanel);
    }

    /// <summary>
    /// Experience of 100 is enough for one level; 勇猛 must be chosen before the skill offer appears.
    /// </summary>
    private void LevelUp()
    {
        game.Hero.heroLevel.AddExp(100);
        game.Tap("勇猛");
    }
}
