namespace OmenYears.Tests.Catalogues.Claims;

/// <summary>A claim beside what was seen: the figure the text makes of it, the figure measured, and the one without it.</summary>
public sealed record Seen(Claim Claim, double Expected, double Measured, double Without)
{
    public bool Holds => Near(Expected, Measured);

    public bool Absent => Near(Without, Measured);

    public override string ToString() =>
        $"“{Claim.Said}”: the text makes it {Expected}, measured {Measured}, without it {Without}";

    private static bool Near(double expected, double measured) =>
        Math.Abs(expected - measured) <= 1e-6 * Math.Max(1, Math.Abs(expected));
}

/// <summary>
/// Stages a fight for each kind of claim and measures what the entry does in it. Each case is a fresh game, so that one
/// entry's effect never stands in another's way.
/// </summary>
public static class Measures
{
    /// <summary>Dodge and the rates stay clear of their bounds, and every value that a share is taken of is above 0.</summary>
    public static void Prepare(Hero hero)
    {
        (hero.attack, hero.defence, hero.healthRecover, hero.summonValue, hero.toxin) = (20, 50, 4, 20, 10);
        (hero.critical, hero.blockingRate, hero.dodge, hero.batterRate) = (0.2, 0.2, 0.3, 0.2);
        (hero.counterAttackerRate, hero.hemophagia, hero.splashDamage) = (0.2, 0.1, 0.1);
    }

    /// <summary>A foe's values, set after each start so that what the entry gave it shows against them.</summary>
    private static void Prepare(Monster foe) => (foe.attack, foe.attackSpeed, foe.defence, foe.dodge) = (10, 0.5, 20, 0.3);

    /// <summary>Checks an entry of the hero's, gaining it in a fresh arena for each draw that its chance needs.</summary>
    /// <param name="known">What the hero has before the entry: it counts for both sides of each comparison.</param>
    public static void CheckHeros(string text, WorldLine line, Action<TestGame> gain, Action<TestGame>? known = null) =>
        Check(text, (pin, count) => HeroSees(text, line, gain, known, pin, count));

    public static void CheckMonsters(string text, string monster) => Check(text, (pin, _) => MonsterSees(text, monster, pin));

    /// <summary>
    /// With a chance, every claim must hold on a draw just within it, and none on a draw just beyond it. What is said for
    /// each of something is measured with ten of it, and a cap with twice as many as it takes to reach it.
    /// </summary>
    private static void Check(string text, Func<float, int, List<Seen>> see)
    {
        var claims = CatalogueText.Read(text).Claims;
        var chance = claims.OfType<ChanceClaim>().SingleOrDefault();
        var within = see(chance is null ? 0 : (float)chance.Chance - 0.01f, 10);
        Assert.All(within, seen => Assert.True(seen.Holds, seen.ToString()));
        if (claims.OfType<PropertyClaim>().FirstOrDefault(claim => claim.Per?.Cap != null) is { } capped)
        {
            var beyondCap = see(0, (int)Math.Ceiling(2 * capped.Per!.Cap!.Value / capped.Amount));
            Assert.All(beyondCap, seen => Assert.True(seen.Holds, $"past the cap, {seen}"));
        }
        if (chance is null) return;
        var beyond = see((float)chance.Chance + 0.01f, 10);
        Assert.All(beyond, seen => Assert.True(seen.Absent, $"beyond {chance.Said}, {seen}"));
    }

    private static double Counted(TestGame game, PerCount per) => per.Source switch
    {
        "金币" => game.Hero.Money / per.Unit,
        "技能" => game.Hero.LearnedSkill.Count,
        _ => game.Hero.GetProperty(per.Source) / per.Unit,
    };

    /// <summary>Gives the hero so many of what an amount is counted by.</summary>
    private static void Stage(TestGame game, PerCount per, int count)
    {
        var hero = game.Hero;
        switch (per.Source)
        {
            case "金币": hero.Money = per.Unit * count + 1; break;
            case "技能":
                foreach (var skill in new[] { "盔甲精通", "不屈", "巨斧精通", "伪装", "连射" }.Take(count)) game.Learn(skill);
                break;
            default: hero.CorePropertyChange(per.Source, count * per.Unit - hero.GetProperty(per.Source)); break;
        }
    }

    private static List<Seen> HeroSees(
        string text, WorldLine line, Action<TestGame> gain, Action<TestGame>? known, float pin, int count)
    {
        using var game = TestGame.Arena(line);
        var hero = game.Hero;
        Prepare(hero);
        known?.Invoke(game);
        game.Random.Pinned = pin;
        var claims = CatalogueText.Read(text).Claims.Where(claim => claim is not ChanceClaim).ToList();

        // The hero's count is what it is once staged: a skill may be known already.
        var counts = claims.OfType<PropertyClaim>().Select(claim => claim.Per).OfType<PerCount>();
        foreach (var per in counts.DistinctBy(per => per.Source)) Stage(game, per, count);
        claims = [.. claims.Select(claim => claim is PropertyClaim { Per: { } per } counted
            ? counted with { Amount = Math.Min(counted.Amount * Counted(game, per), per.Cap ?? double.MaxValue) }
            : claim)];

        var properties = claims.OfType<PropertyClaim>().ToList();
        Creature Bearer(PropertyClaim claim) => claim.OfFoes ? game.Enemy : hero;
        Prepare(game.Fight(TestGame.Dummy));
        var before = properties.Select(claim => (claim.Property.Read(Bearer(claim)), claim.Property.Flat(Bearer(claim))))
            .ToList();
        var others = claims.Except(properties).ToList();
        var without = others.ToDictionary(claim => claim, claim => claim is TimerClaim ? null : Once(claim));
        gain(game);
        Prepare(game.Fight(TestGame.Dummy));
        List<Seen> seen = [.. Expect(properties, before, Bearer)];

        // Each staging is measured without the entry too, so that what the hero has anyway is not counted for it.
        seen.AddRange(others.Select(claim => without[claim] is { } bare ? Against(bare, Once(claim)) : Once(claim)));
        return seen;

        Seen Once(Claim claim)
        {
            game.Fight(TestGame.Dummy, TestGame.Dummy);
            var enemy = game.Enemy;
            return claim switch
            {
                StartLayersClaim start => new(claim, start.Layers,
                    start.OnFoes ? game.Enemies.Min(e => LayersOf(e, start.Buff)) : LayersOf(hero, start.Buff), 0),
                StartSummonClaim summon => new(claim, summon.Count, game.Allies.Count, 0),
                ReactionClaim reaction => React(game, reaction, hero, enemy),
                DamageTakenClaim taken => new(claim, 100 * (1 - taken.Share), game.Resolve(enemy, hero).Damage, 100),
                ReflectClaim reflect => Lost(claim, reflect.Damage, enemy, () => game.Resolve(enemy, hero)),
                TimerClaim timer => Timed(game, timer, hero),
                TargetsClaim targets => Struck(game, targets, hero),
                HitDamageClaim more => new(claim, 100 * (1 + more.Share),
                    game.Resolve(new AttackData(hero, enemy, 100, isHit: true) { attactType = more.Kind }).Damage, 100),
                ShareOfValueClaim share => Shared(game, share, hero, enemy),
                LayerDamageClaim per => Layered(game, per, hero, enemy),
                _ => throw new InvalidOperationException($"{claim} cannot be measured on the hero"),
            };
        }
    }

    private static List<Seen> MonsterSees(string text, string name, float pin)
    {
        using var game = TestGame.Arena();
        game.Random.Pinned = pin;
        var hero = game.Hero;
        hero.maxHealth = 1000;
        hero.RecoverAllHealth();
        List<Seen> seen = [];
        foreach (var claim in CatalogueText.Read(text).Claims.Where(claim => claim is not ChanceClaim))
        {
            var monster = game.Fight(name);
            seen.Add(claim switch
            {
                // A monster is written with its rates outright.
                PropertyClaim { Property.Unit: Unit.Rate } rate =>
                    new(claim, rate.Amount / 100, rate.Property.Read(monster), 0),
                StartLayersClaim start => new(claim, start.Layers, LayersOf(start.OnFoes ? hero : monster, start.Buff), 0),
                ReactionClaim reaction => React(game, reaction, monster, hero),
                DamageTakenClaim taken => new(claim, 100 * (1 - taken.Share), game.Resolve(hero, monster).Damage, 100),
                ReflectClaim reflect => Lost(claim, reflect.Damage, hero, () => game.Resolve(hero, monster)),
                TimerClaim timer => Timed(game, timer, monster),
                TargetsClaim targets => Struck(game, targets, monster),
                ShareOfValueClaim share => Shared(game, share, monster, hero),
                LayerDamageClaim per => Layered(game, per, monster, hero),
                HalvedBelowClaim halved => Halved(game, halved, monster, hero),
                _ => throw new InvalidOperationException($"{claim} cannot be measured on a monster"),
            });
        }
        return seen;
    }

    /// <summary>What a staging shows with the entry, beside what the same staging showed without it.</summary>
    private static Seen Against(Seen bare, Seen with) => with.Claim is DamageTakenClaim or HitDamageClaim or LayerDamageClaim
        ? with with { Expected = bare.Measured * with.Expected / with.Without, Without = bare.Measured }
        : with with
        {
            Expected = with.Expected + bare.Measured - bare.Without,
            Without = with.Without + bare.Measured - bare.Without,
        };

    /// <summary>The hero's poison and bleeding may come as the strong poison and wounds that a root makes of them.</summary>
    private static int LayersOf(Creature creature, BuffName buff) => buff switch
    {
        BuffName.中毒 => creature.Layers(BuffName.中毒) + creature.Layers(BuffName.强毒),
        BuffName.流血 => creature.Layers(BuffName.流血) + creature.Layers(BuffName.创伤),
        _ => creature.Layers(buff),
    };

    /// <summary>Several claims on one value add up: flat amounts first, then the percentages of the whole.</summary>
    private static IEnumerable<Seen> Expect(
        List<PropertyClaim> claims, List<(double Value, double Flat)> before, Func<PropertyClaim, Creature> bearerOf) =>
        claims.Select((claim, i) =>
        {
            var bearer = bearerOf(claim);
            var same = claims.FindAll(other => other.Property.Key == claim.Property.Key && other.OfFoes == claim.OfFoes);
            var (value, flat) = before[i];

            // A share of nothing would hold whatever the entry did.
            Assert.True(value != 0 || !claim.Percent, $"“{claim.Said}” is a share of a value that the arena leaves at 0");
            // A percentage of a quantity, or one said to be in proportion, scales it; one of a rate adds to it.
            bool Scales(PropertyClaim c) => c.Percent && (c.Proportional || claim.Property.Unit == Unit.Quantity);
            var shares = same.Where(Scales).Sum(c => c.Amount) / 100;
            var added = same.Where(c => !Scales(c)).Sum(c => c.Percent ? c.Amount / 100 : c.Amount);
            return shares == 0
                ? new Seen(claim, flat + added, claim.Property.Flat(bearer), flat)
                : new Seen(claim, (value + added) * (1 + shares), claim.Property.Read(bearer), value);
        });

    private static Seen Lost(Claim claim, double damage, Creature attacker, Action hit)
    {
        var health = attacker.health;
        hit();
        return new(claim, damage, health - attacker.health, 0);
    }

    private static Seen React(TestGame game, ReactionClaim claim, Creature bearer, Creature other)
    {
        foreach (var creature in game.Battle.LeftTeam.AllCreature.Concat(game.Enemies)) creature.SpeedCount = 0;
        var target = claim.OnFoe ? other : bearer;
        if (claim.Heals) bearer.health = bearer.GetMaxHealth / 2;
        double Now() => claim.Buff is { } buff ? LayersOf(target, buff) : claim.Heals ? bearer.health : bearer.SpeedCount;
        var before = Now();
        switch (claim.When)
        {
            case Reaction.Kill:
                (other.health, bearer.attack, bearer.hemophagia) = (1, 1e6, 0);
                game.Strike(bearer, other);
                break;
            default:
                game.Resolve(claim.When switch
                {
                    Reaction.Hit or Reaction.Ordinary => new AttackData(bearer, other, 100, isHit: true),
                    Reaction.Combo =>
                        new AttackData(bearer, other, 100, isHit: true) { attactType = AttactType.连击, batterTime = 1 },
                    Reaction.Critical => new AttackData(bearer, other, 100, isHit: true, isCritical: true),
                    Reaction.Attacked => new AttackData(other, bearer, 100, isHit: true),
                    Reaction.Dodged => new AttackData(other, bearer, 100, isHit: false),
                    _ => new AttackData(other, bearer, 100, isHit: true, isBlock: true),
                });
                break;
        }
        return new(claim, before + claim.Amount, Now(), before);
    }

    /// <summary>What a hit of the kind takes from the foe, in health or as more damage, or gives the bearer back.</summary>
    private static Seen Shared(TestGame game, ShareOfValueClaim claim, Creature bearer, Creature other)
    {
        bearer.health = bearer.GetMaxHealth / 2;
        var (health, own) = (other.health, bearer.health);
        var expected = claim.Share * claim.Of.Read(bearer);
        var hit = game.Resolve(claim.When switch
        {
            Reaction.Hit => new AttackData(bearer, other, 100, isHit: true),
            Reaction.Dodged => new AttackData(other, bearer, 100, isHit: false),
            _ => new AttackData(other, bearer, 100, isHit: true),
        });
        var measured = claim.Heals ? bearer.health - own
            : health - other.health + (claim.When == Reaction.Hit ? hit.Damage - 100 : 0);
        return new(claim, expected, measured, 0);
    }

    /// <summary>A blow just below the limit, and one at it, which must come through whole.</summary>
    private static Seen Halved(TestGame game, HalvedBelowClaim claim, Creature bearer, Creature other)
    {
        var below = claim.Limit - 0.1;
        Assert.True(claim.Limit == game.Resolve(other, bearer, claim.Limit).Damage, $"“{claim.Said}” halves a blow at the limit");
        return new(claim, below / 2, game.Resolve(other, bearer, below).Damage, below);
    }

    /// <summary>A blow of 100 with four layers where the text counts them.</summary>
    private static Seen Layered(TestGame game, LayerDamageClaim claim, Creature bearer, Creature other)
    {
        (claim.OnFoe ? other : bearer).AddBasicBuff(claim.Buff, 4);
        return new(claim, 100 * (1 + 4 * claim.Share), game.Resolve(bearer, other).Damage, 100);
    }

    /// <summary>Fills the bearer's gauge among five foes, and counts those whom its attack strikes.</summary>
    private static Seen Struck(TestGame game, TargetsClaim claim, Creature bearer)
    {
        var battle = game.Battle;
        var side = battle.GetTeam(bearer);
        var foes = side == battle.LeftTeam ? battle.RightTeam : battle.LeftTeam;
        var caller = foes.GetAllAliveCreature()[0];
        caller.Call(Enumerable.Repeat(TestGame.Dummy, 5), 1);
        var health = foes.GetAllAliveCreature().Select(foe => (foe, foe.health)).ToList();
        foreach (var creature in battle.LeftTeam.AllCreature.Concat(battle.RightTeam.AllCreature)) creature.SpeedCount = 0;
        bearer.SpeedCount = 1.5;
        game.Step();
        var struck = health.Count(pair => pair.foe.health < pair.health);
        return new(claim, claim.More ? 1 + claim.Count : claim.Count, struck, 1);
    }

    /// <summary>
    /// Lets the fight idle and marks each frame in which something of the battle changes, apart from the wearing off of
    /// layers that fade with time and the health of the bearer's foes, which their own layers take. The first mark comes
    /// one interval after the start and the second one interval later, within a few frames.
    /// </summary>
    private static Seen Timed(TestGame game, TimerClaim claim, Creature bearer)
    {
        var battle = game.Battle;
        var creatures = battle.LeftTeam.AllCreature.Concat(battle.RightTeam.AllCreature).ToList();
        foreach (var creature in creatures)
        {
            creature.healthRecover = 0;
            creature.health = creature is Hero ? creature.GetMaxHealth : creature.GetMaxHealth / 2;
        }
        bearer.health = bearer.GetMaxHealth / 2;
        bearer.AddBasicBuff(BuffName.虚弱, 6);
        var fading = AdventrueManager.Instance.BasicBuffs.Where(buff => buff.isTimeDecrease).Select(buff => buff.buffName)
            .ToHashSet();
        var side = battle.GetTeam(bearer);

        List<(double Time, Dictionary<string, double> Before, Dictionary<string, double> After)> firings = [];
        var last = State();
        for (var frames = Wait.FramesIn(2 * claim.Seconds + 0.5); frames > 0 && firings.Count < 2; frames--)
        {
            game.Idle(GameHost.StepSeconds * battle.timeSpeed);
            var now = State();
            var changed = now.Any(pair => Watched(pair.Key)
                && (!last.TryGetValue(pair.Key, out var was) || (was != pair.Value && !Fades(pair.Key, was, pair.Value))));
            if (changed || last.Keys.Any(key => Watched(key) && !now.ContainsKey(key) && !key.EndsWith(" fading")))
            {
                firings.Add((battle.BattelTime, last, now));

                // Those called make room again for the next call.
                if (claim.Watch == Watch.Count)
                {
                    foreach (var called in Alive().Except(creatures)) called.health = 0;
                }
            }
            last = now;
        }

        Assert.True(firings.Count == 2, $"“{claim.Said}” fired {firings.Count} times in {2 * claim.Seconds + 0.5}s");
        var (first, second) = (firings[0].Time, firings[1].Time - firings[0].Time);
        Assert.True(Math.Abs(first - claim.Seconds) < 0.05 && Math.Abs(second - claim.Seconds) < 0.05,
            $"“{claim.Said}” fired first at {first:0.###}s and again {second:0.###}s later");

        var (was, became) = (firings[0].Before, firings[0].After);
        if (claim.Summons is { } count) return new(claim, count, Count(became) - Count(was), 0);
        if (claim.Layers is var (onFoe, buff, layers))
        {
            var key = $"{(onFoe ? Opponent() : bearer).CreatureID} {buff}";
            return new(claim, layers, became.GetValueOrDefault(key + " fading", became.GetValueOrDefault(key))
                - was.GetValueOrDefault(key + " fading", was.GetValueOrDefault(key)), 0);
        }
        if (claim.HealthShare is { } share)
        {
            var key = $"{bearer.CreatureID} health";
            var whole = claim.OfCurrent ? was[key] : bearer.GetMaxHealth;
            return new(claim, share * whole, became[key] - was[key], 0);
        }
        return new(claim, claim.Seconds, claim.Seconds, 0);

        bool Watched(string key) => claim.Watch switch
        {
            Watch.Count => key == "count",
            Watch.Layers => !key.EndsWith(" attack") && !key.EndsWith(" speed") && !key.EndsWith(" health") && key != "count",
            Watch.Health => key.EndsWith(" health"),
            _ => true,
        };

        Creature Opponent() => (side == battle.LeftTeam ? battle.RightTeam : battle.LeftTeam).AllCreature[0];

        double Count(Dictionary<string, double> state) => state["count"];

        // Layers that wear off, and the dead, are no firing.
        bool Fades(string key, double was, double now) => (key.EndsWith(" fading") || key == "count") && now < was;

        List<Creature> Alive() => [.. battle.LeftTeam.GetAllAliveCreature().Concat(battle.RightTeam.GetAllAliveCreature())];

        Dictionary<string, double> State()
        {
            var all = Alive();
            Dictionary<string, double> state = new() { ["count"] = all.Count };
            foreach (var creature in all)
            {
                var id = creature.CreatureID;
                (state[$"{id} attack"], state[$"{id} speed"]) = (creature.battleAttack, creature.battleAttackSpeed);
                if (battle.GetTeam(creature) == side) state[$"{id} health"] = creature.health;
                foreach (var buff in creature.buffManager.buffs)
                {
                    state[$"{id} {buff.buffName}{(fading.Contains(buff.buffName) ? " fading" : "")}"] = buff.CurrentLayers;
                }
            }
            return state;
        }
    }
}
