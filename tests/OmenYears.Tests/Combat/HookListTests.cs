/*
 * Covers the lists of hooks that creatures run during a fight: the order they run in, what happens
 * when one throws, and whether copies of a monster share them. The first test drives a list by
 * itself; the others run fights in an arena and advance its clock with Run or Idle.
 */
namespace OmenYears.Tests.Combat;

public class HookListTests
{
    [Fact]
    public void HooksRunByDescendingOrderThenByRegistration()
    {
        var (list, ran) = (new BattleBegginEventList(), new List<int>());
        // More than a small-array insertion sort would keep stable by luck.
        for (var i = 0; i < 40; i++)
        {
            // A for loop has one shared variable, so without this copy each hook would record 40.
            var id = i;
            // Odd numbers get order 30 and even ones 0. Multiples of 4 are removed by name below,
            // which leaves the 20 odd numbers first, then 2, 6, up to 38.
            list.AddBattleBegginEvent(i % 4 == 0 ? "gone" : "kept", i % 2 * 30, _ => ran.Add(id));
        }
        // A null hook must be tolerated, both when it is added and when the list runs.
        list.AddFixBattleBegginEventList(null);
        list.RemoveEvent("gone");
        list.DoEvents(new Creature());
        Assert.Equal([.. Enumerable.Range(0, 20).Select(n => 2 * n + 1), .. Enumerable.Range(0, 10).Select(n => 4 * n + 2)], ran);
    }

    [Fact]
    public void AHookThatThrowsIsReportedAndTheFightGoesOn()
    {
        using var game = TestGame.Arena();
        game.Fight(TestGame.Dummy).health = 1;
        game.Hero.AfterAttactEvents.AddFixAttackStatEvent(_ => throw new InvalidOperationException());
        Assert.Throws<GameFault>(() => game.Run(3));
        // The run above surfaces the exception as a GameFault, yet the fight can still be played
        // on to a win.
        Assert.True(game.FinishFight());
    }

    [Fact]
    public void EachCopyOfAMonsterHasItsOwnTimersAndHooks()
    {
        using var game = TestGame.Arena();
        List<Creature> fired = [];
        game.DefineMonster("钟", monster => monster.AddBattleTimeActivity("报时", 1, 2, fired.Add));
        // Adds a hook to one copy, so that the next fight can show whether it leaked into the
        // monster's definition.
        game.Fight("钟", "钟", "钟").OnCreatureDies.AddFixBattleStatEvent(null);
        game.Idle(1.9);
        Assert.Empty(fired);
        game.Idle(1.6);
        Assert.Equal(game.Enemies, fired);

        game.Fight("钟");
        game.Idle(1.9);
        // Still three: the new copy counts from zero, and the earlier copies no longer tick.
        Assert.Equal(3, fired.Count);
        Assert.Empty(game.Enemy.OnCreatureDies.Entries);
    }
}
