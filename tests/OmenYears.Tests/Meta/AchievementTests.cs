/*
 * Checks achievements from the counting of an event to the pages that show them. Progress is
 * driven directly through game.Progress, while results are read mostly from the texts on screen,
 * so the tests depend on the exact Chinese wording. Tests of the menu pages prepare earlier lives
 * in the callback of TestGame.AtMenu, before the menu is used.
 */
namespace OmenYears.Tests.Meta;

public class AchievementTests
{
    [Fact]
    public void Counts_add_up_across_restarts_and_a_reward_is_paid_once_by_the_result_screen()
    {
        using var game = new TestGame();
        var awarded = new List<int>();
        // The sixth life shows that a completed achievement is neither counted nor announced
        // again: the count stays at 5. Two calls are made per life under one name, yet achievement
        // 2 rises by one, as the other line's call does not count for it.
        for (var life = 1; life <= 6; life++)
        {
            game.Progress.MakeAchivement("已经尽力了", WorldLine.农民);
            game.Progress.MakeAchivement("已经尽力了", WorldLine.猎人);
            game.Show<GameResultPanel>(new GameResultPanelContext(game.Remember(WorldLine.农民, won: false)));
            // Both texts are required, so a result screen that announces some other achievement is
            // not taken for this one.
            if (game.Sees("达成成就:1") && game.Sees("已经尽力了")) awarded.Add(life);
            game.Restart();
        }

        Assert.Equal([5], awarded);
        Assert.Equal((200, 5), (game.Progress.AllGameSouls, game.Progress.GetAchivementByID(2)!.achivementCurrentCountNum));
    }

    [Fact]
    public void A_shared_name_counts_only_for_its_own_line_and_every_reward_has_a_text()
    {
        using var game = new TestGame();
        game.Progress.MakeAchivement("壮硕肌肉", WorldLine.猎人);

        Assert.Equal([39], game.Progress.AwardCompleted().Select(achievement => achievement.id));
        Assert.DoesNotContain("", game.Progress.achivements.Select(achievement => achievement.GetAchivementEffectStr()));
    }

    [Fact]
    public void A_hidden_achievement_keeps_its_secret_until_it_is_achieved()
    {
        using var game = TestGame.AtMenu(past => past.Remember(WorldLine.农民, won: false));
        game.Progress.GetAchivementByID(55)!.AchiveThisAchivement();

        // Opens the details of an achievement that is still hidden; its title is masked and its
        // real name must not appear anywhere on screen.
        game.TapEach("成就", "贵族", "???");
        Assert.Equal(["???????"], TestGame.TextsOf(game.TopPanel!).Take(1));
        Assert.False(game.Sees("暗影杀手"));
        // The details have to be closed before the list can be tapped again. Achievement 55 was
        // completed above, so it is listed by name and shows its full text.
        game.TapBackground();
        game.TapEach("遥远的危机");
        Assert.True(game.Sees("净化了大森林。\n奖励：密藏中可选神器+1"));
    }

    [Fact]
    public void The_records_page_lists_every_life_newest_first()
    {
        using var game = TestGame.AtMenu(past =>
        {
            // Remember returns the record it made, so the world ID can be set to a fixed value
            // that the expected rows can name.
            past.Remember(WorldLine.农民, won: false, souls: 12).WorldID = "AAAAAA";
            past.Remember(WorldLine.猎人, won: true, souls: 340, cruelLevel: 5).WorldID = "BBBBBB";
        });

        game.TapEach("成就", "轮回记录");
        // The hunter's life was remembered second, so it is number 2 and comes first. The cruelty
        // level shows only on the row that was given one, and the age of death only on the lost
        // life.
        Assert.Equal(
            [
                "轮回：2|+340|猎人线 目标世界：BBBBBB（残酷5)|本次轮回成功击败魔王。|达成结局:和露明娜过上平静的日子",
                "轮回：1|+12|农民线 目标世界：AAAAAA|本次轮回死于上古魔神（残缺体）|死亡年龄：23",
            ],
            game.TopPanel!.FindAll<GameRecordDisplay>().Select(row => string.Join('|', TestGame.TextsOf(row))));
        game.TapEach("关闭");
        Assert.True(game.CanTap("进入转生"));
    }
}
