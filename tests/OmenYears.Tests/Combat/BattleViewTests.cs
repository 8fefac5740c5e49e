/*
 * Checks what a player sees over the fighters: floating texts, buff icons, stun stars and the
 * views of creatures that change or fall. The tests alter the creature and then step the game,
 * because the views follow its state when a frame runs. Hits are forced through full gauges and
 * hooks that overwrite the attack's result, so the labels are tested apart from the damage rules.
 */
namespace OmenYears.Tests.Combat;

public class BattleViewTests
{
    private const string D = TestGame.Dummy;

    /// <summary>
    /// The signs are read in resolving order, two combo hits and then the main one, while the
    /// labels show the main hit first. So "-+-" reads Miss for the main hit, Miss for the first
    /// combo and 100 for the second. Three misses share one label, and stolen health and splash are
    /// summed over the hits that landed.
    /// </summary>
    [Theory]
    [InlineData("---", "Miss", "", "")]
    [InlineData("-+-", "Miss|Miss|连击！\n100.0", "+10.0", "溅伤20.0")]
    [InlineData("+-+", "-100.0|连击！\n100.0|Miss", "+20.0", "溅伤40.0")]
    public void AComboShowsWhatEachOfItsHitsDid(string landing, string overVictim, string overAttacker, string overMate)
    {
        using var game = TestGame.Arena();
        // The two 无 entries keep places empty, so the second dummy is Enemies[1] and still takes
        // the splash.
        var (hero, enemy, next) = (game.Hero, game.Fight(D, "无", "无", D), 0);
        (hero.attack, hero.batterRate, hero.batterTime, hero.batterDamageChange) = (95, 9, 2, 1);
        (hero.hemophagia, hero.splashDamage, hero.SpeedCount) = (0.1, 0.2, 2);
        // Room below full health lets the stolen health show.
        hero.health -= 50;
        hero.AfterAttactEvents.AddFixAttackStatEvent(hit => hit.IsHit = landing[next++] == '+');
        game.Step();
        Assert.Equal([overVictim, overAttacker, overMate],
            new Creature[] { enemy, hero, game.Enemies[1] }.Select(creature => string.Join('|', game.TextsOver(creature))));
        // The texts must also remove themselves once they have faded.
        game.Idle(1.2);
        Assert.Empty(game.Battle.Effects.Children);
    }

    [Theory]
    [InlineData(false, false, "-100.0")]
    [InlineData(true, false, "暴击！100.0")]
    [InlineData(true, true, "过暴！100.0")]
    public void ASingleHitIsLabelledByHowHardItLanded(bool critical, bool beyond, string label)
    {
        using var game = TestGame.Arena();
        var enemy = game.Fight(D);
        (game.Hero.batterRate, game.Hero.SpeedCount) = (0, 2);
        // The hook sets the flags after the hit is resolved, so the label depends on them and not
        // on chance; a combo rate of 0 keeps it to one hit.
        game.Hero.AfterAttactEvents.AddFixAttackStatEvent(hit =>
            (hit.Damage, hit.IsCritical, hit.IsMutiplyCritical) = (100, critical, beyond));
        game.Step();
        Assert.Equal([label], game.TextsOver(enemy));
    }

    [Fact]
    public void IconsFollowTheBasicBuffsThatHaveLayers()
    {
        using var game = TestGame.Arena();
        var hero = game.Hero;
        game.PrepareFight(D);
        hero.AddBasicBuff(BuffName.强袭, 1);
        hero.AddBasicBuff(BuffName.强化, 2);
        hero.AddCustomBuff(new Buff.Builder()
            .SetCommonInfo("自创", BuffType.Buff, BuffDuration.AllTime, 1, BuffEffectType.FixEffect).Build(), 1);
        // The custom buff has a layer too but gets no icon.
        Assert.Equal("强袭1强化2", Icons());
        hero.buffManager.TrySpendLayer(BuffName.强袭);
        Assert.Equal("强化2", Icons());
        hero.AddBasicBuff(BuffName.强袭, 3);
        hero.buffManager.RemoveBuff(BuffName.强化);
        Assert.Equal("强袭3", Icons());

        // A frame is stepped first so that the icons catch up with the buffs.
        string Icons()
        {
            game.Step();
            return string.Concat(hero.View!.FindAll<BuffDisplay>().Select(icon => icon.thisBuff.buffName + icon.LayerText.Text));
        }
    }

    [Fact]
    public void BuffIconsAndTheirCountsStayAboveTheHealthBarAndApartHoweverManyThereAre()
    {
        using var game = TestGame.Arena();
        var view = game.Fight(D).View!;
        var barTop = view.HealthBar.ToCanvas(view.HealthBar.Bounds.Size / 2).Y;
        BuffName[] buffs = [BuffName.中毒, BuffName.创伤, BuffName.强毒, BuffName.腐化, BuffName.感染, BuffName.失明,
            BuffName.隐形, BuffName.强袭, BuffName.流血, BuffName.破甲, BuffName.易伤, BuffName.虚弱];
        // Adding one buff at a time tests the layout at each count from one to twelve, with
        // three-digit layers to make the numbers wide.
        foreach (var buff in buffs)
        {
            game.Enemy.AddBasicBuff(buff, 999);
            game.Step();
            var counts = view.FindAll<BuffDisplay>().Select(icon => (icon, Glyphs(icon.LayerText))).ToList();
            foreach (var (icon, glyphs) in counts)
            {
                // The lower of the number's and the icon's bottom edges must clear the bar; Y
                // grows upwards here.
                var feet = Math.Min(glyphs.Bottom, icon.ToCanvas(-icon.Bounds.Size / 2).Y);
                Assert.True(feet > barTop, $"{icon.thisBuff.buffName} at {feet}, the bar at {barTop}");
                Assert.True(glyphs.Height < icon.LayerText.Look.Size * 1.5f, $"{icon.LayerText.Text} on more than one line");
                Assert.DoesNotContain(counts, other => other.icon != icon && Overlap(glyphs, other.Item2));
            }
        }

        // Measures the drawn glyphs instead of the label's box: opposite corners of each quad are
        // mapped to the canvas and enclosed in one rectangle.
        static Rect Glyphs(KxText count)
        {
            var corners = count.Mesh.Quads
                .SelectMany(quad => (Vector2[])[quad.Box.Center - quad.Box.Size / 2, quad.Box.Center + quad.Box.Size / 2])
                .Select(count.ToCanvas).ToList();
            var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }

        // Outlines may touch; glyphs may not.
        static bool Overlap(Rect one, Rect other) =>
            one.Left < other.Right - 1 && other.Left < one.Right - 1 && one.Bottom < other.Top && other.Bottom < one.Top;
    }

    [Fact]
    public void AStunIsSeenOnABossAndThroughATransformation()
    {
        using var game = TestGame.Arena();
        game.DefineMonster("王", rank: MonsterRank.Boss);
        var view = game.Fight("王").View!;
        game.Enemy.AddBasicBuff(BuffName.眩晕, 2);
        game.Idle(0.1);
        // Single also rules out a second set of stars, which matters after the transformation
        // below. The stars are still there at 0.6 seconds and gone by 2.2, after the two layers
        // have run out.
        Assert.Single(view.FindAll<StunStars>());
        view.TansformCreatureImg();
        game.Idle(0.5);
        Assert.Single(view.FindAll<StunStars>());
        game.Idle(1.6);
        Assert.Empty(view.FindAll<StunStars>());
    }

    [Fact]
    public void ASummonThatFallsWhileAppearingStillFreesItsPlace()
    {
        using var game = TestGame.Arena();
        var summoned = game.Fight(D).Summon([(D, 1)])[0];
        // Health is emptied before the appearance has played, so the view has to be switched off
        // even though it never finished appearing, and later texts must not show.
        summoned.health = 0;
        game.Idle(0.5);
        summoned.ShowText("迟到", TextColor.黄);
        Assert.False(summoned.View!.Active);
        Assert.Empty(game.TextsOver(summoned));
    }
}
