namespace OmenYears.Tests.Combat;

// Each heal is made twice: at full health, where it adds nothing and floats nothing, and then below full, where it
// floats the health that it added rather than the amount that it was asked for.
public class HealLabelTests
{
    private const string D = TestGame.Dummy;

    [Theory]
    [InlineData("回复", 1, "+1.0")]
    [InlineData("超再生", 1, "+1.0")]
    [InlineData("露明娜", 1, "治疗+1.0!")]
    [InlineData("露明娜·4", 1, "治疗+1.0!")]
    [InlineData("噬魂", 1, "噬魂+1.0")]
    [InlineData("急救喷雾", 1, "+1.0")]
    [InlineData("吸血", 1, "+1.0")]
    [InlineData("吸血", 50, "+6.0")]
    public void AHealTellsTheHealthItAddedAndNothingAtFullHealth(string heal, double missing, string shown)
    {
        using var game = TestGame.Arena();
        var (healed, act) = Prepare(game, heal);
        act();
        Assert.Empty(game.TextsOver(healed));

        var before = healed.health = healed.GetMaxHealth - missing;
        act();
        Assert.Equal([shown], game.TextsOver(healed));
        Assert.Contains("+" + (healed.health - before).Fixed(1), shown);
    }

    private static (Creature Healed, Action Act) Prepare(TestGame game, string heal)
    {
        var hero = game.Hero;
        switch (heal)
        {
            case "回复":
                var dummy = game.Fight(D);
                dummy.healthRecover = 5;
                return (dummy, () => game.Idle(2.1));
            case "超再生":
                var fused = game.Fight("融合体");
                fused.health = fused.maxHealth = 1000;
                return (fused, () => game.Idle(1.1));
            case "露明娜" or "露明娜·4":
                PartnerTests.Field("露明娜", heal.EndsWith('4') ? 4 : 1);
                game.Fight(D);
                return (hero, () => game.Idle(5.1));
            case "噬魂":
                game.GainArtifacts("噬魂");
                var foe = game.Fight(D);
                return (hero, () => game.Resolve(hero, foe));
            case "急救喷雾":
                game.GainArtifacts("急救喷雾");
                var attacker = game.Fight(D);
                hero.healthRecover = 10;
                return (hero, () => game.Resolve(new AttackData(attacker, hero, 100, isHit: false)));
            default:
                // Ten layers of bleeding leave 60% of a heal, which the label counts as well.
                game.Fight(D);
                (hero.hemophagia, hero.batterRate) = (0.1, 0);
                hero.AddBasicBuff(BuffName.流血, 10);
                hero.AfterAttactEvents.AddFixAttackStatEvent(hit => hit.Damage = 100);
                return (hero, Attack);
        }

        void Attack()
        {
            game.Idle(0.5);
            hero.SpeedCount = 2;
            game.Step();
        }
    }
}
