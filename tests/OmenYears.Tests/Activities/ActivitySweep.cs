using System.Text.RegularExpressions;

namespace OmenYears.Tests.Activities;

/// <summary>
/// Plays one activity over and over, taking its options in rotation, until it has nothing new to say. Whenever a turn
/// is used up the world is changed, so that scenes behind turning points, friendships and attributes come up too.
/// </summary>
internal sealed partial class ActivitySweep(TestGame game, string activity)
{
    /// <summary>Tiers lie at most ten uses apart, and some allow one use a turn.</summary>
    private const int TurnsWithoutNews = 11;

    /// <summary>One more than the highest limit of a turn.</summary>
    private const int OpeningsPerTurn = 5;

    private const int OptionsPerOpening = 4;

    private readonly HashSet<string> seen = [];
    private readonly Dictionary<string, int> picks = [];

    private bool IsTravelling => game.Map.RegionClouds is { IsPlaying: true };

    public void Run()
    {
        for (int turn = 0, quiet = 0; quiet < TurnsWithoutNews; turn++)
        {
            var known = seen.Count;
            ChangeWorld(turn);
            // Once the limits have been passed, one use a turn is enough to climb the tiers.
            for (var opening = 0; opening < (quiet == 0 ? OpeningsPerTurn : 1) && PlayOnce(); opening++) { }
            quiet = seen.Count > known ? 0 : quiet + 1;
        }
    }

    private void ChangeWorld(int turn)
    {
        game.ForgetTurn();
        foreach (var point in game.Stories.storyTurningPoints)
        {
            point.TurningPointCurrentStat = point.TurningPointStatList[turn % point.TurningPointStatList.Count];
        }
        foreach (var character in game.People.characters)
        {
            character.characterStat = turn == 0 ? CharacterStat.Unknown : CharacterStat.Known;
            character.characterRelationship = new(0, turn / 2 % 2);
        }
        game.Stories.evilCrystal.CurrentEvilCrystalLevel = turn % 3;

        var hero = game.Hero;
        var ability = (turn % 3) switch { 0 => 1, 1 => 70, _ => 160 };
        hero.Power = hero.Agile = hero.Constitution = hero.Wisdom = hero.Charm = hero.FamilyWealth = ability;
        hero.RelicBackpack = turn == 0 ? [] : ["地下室钥匙", "钓鱼竿"];
        hero.RecoverAllHealth();
    }

    /// <summary>Opens the activity, follows its options and leaves. Tells whether there was anything to do.</summary>
    private bool PlayOnce()
    {
        game.Open(activity);
        var taken = 0;
        while (ReadPage() is [_, ..] options && taken++ < OptionsPerOpening)
        {
            var menu = string.Join('|', options.Select(option => option.text.PlainText));
            var times = picks[menu] = picks.GetValueOrDefault(menu) + 1;
            var option = options[(times - 1) % options.Count];
            var isPriced = GameDriver.TextsOf(option).Count > 1;
            if (isPriced && times <= options.Count * 2 && !SurvivesPoverty(option)) continue;

            (game.Hero.Money, game.Stamina) = (100_000, 1_000);
            game.Tap(option);
            if (!IsTravelling) game.ReadOn();
        }
        game.Leave();
        return taken > 0;
    }

    /// <summary>Checks the page, if one is shown, and lists its options but for the way out.</summary>
    private List<EventOptionDisplay> ReadPage()
    {
        if (IsTravelling || EventDisplayPanel.Current is not { Paragraphs.IsLive: true } panel) return [];
        foreach (var text in game.Told.Split(StoryText.Separator).Concat(game.Results))
        {
            var hasLooseMarkup = text.IndexOfAny(['[', '<', '{']) >= 0;
            Assert.False(string.IsNullOrWhiteSpace(text) || hasLooseMarkup, $"{activity} shows \"{text}\"");
            Assert.True(Punctuation.DoubledStop(text) is null, $"{activity} stops twice in \"{text}\"");
            seen.Add(Digits().Replace(text, ""));
        }
        return panel.FindAll<EventOptionDisplay>().FindAll(option => option.text.PlainText != "离开");
    }

    /// <summary>Taps an option with an empty purse, which must change nothing. Tells whether the option is still there.</summary>
    private bool SurvivesPoverty(EventOptionDisplay option)
    {
        (game.Hero.Money, game.Stamina) = (0, 0);
        var (caption, before) = (option.text.PlainText, State());
        game.Tap(option);
        game.ReadOn();

        Assert.True(before == State(), $"{activity}: {caption} was not paid for, yet\n{before}\nbecame\n{State()}");
        if (option.IsDestroyed) return false;
        Assert.True(game.Warning is "体力不足！" or "金币不足！", $"{activity}: {caption} was refused in silence");
        return true;
    }

    private string State() => string.Join(' ', [
        .. Hero.GetPropertyArray().Select(name => $"{name}{game.Hero.GetProperty(name)}"),
        $"体力{game.Stamina} 攻击{game.Hero.battleAttack} 生命{game.Hero.GetMaxHealth} 装备{game.Hero.EquipmentBackpack.Count}",
        .. game.Hero.RelicBackpack,
        .. game.Counters.AllGameCount.Select(count => $"{count.Key}{count.Value}"),
        .. game.People.characters.Select(person => person.CharacterName + person.characterRelationship.currentRelationshipValue)]);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
