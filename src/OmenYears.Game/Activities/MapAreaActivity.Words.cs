namespace OmenYears.Game.Activities;

// The words that activities are written in: what they can ask, offer, show and do.
public sealed partial class MapAreaActivity
{
    private const string 体质 = "体质", 勇猛 = "勇猛", 智力 = "智力", 灵巧 = "灵巧", 魅力 = "魅力", 家境 = "家境";

    /// <summary>Stands in for a scene whose store, market or character is missing from the content.</summary>
    private const string Deserted = "这里眼下没有人，还是改天再来吧。";

    private static GameManager Life => GameManager.Instance;

    private static Hero Hero => Life.hero;

    private static EventManager Events => EventManager.Instance;

    private static GameRegionManager Regions => GameRegionManager.Instance;

    private static AdventrueManager Registry => AdventrueManager.Instance;

    // Asking

    private static double Age => Hero.characterAge.Age;

    private static AgeStage Stage => Hero.characterAge.ageStage;

    /// <summary>In 幼年期 or 童年期.</summary>
    private static bool IsChild => Stage < AgeStage.少年期;

    private static bool HasTalent(string name) => Hero.CheckHasTalents(name);

    /// <summary>How often a key has been counted in this life.</summary>
    private static int Ever(string key) => Events.GetAllGameStatCount(key);

    private static int ThisTurn(string key) => Events.GetOneTurnStatCount(key);

    private static bool DoneThisTurn(string key) => ThisTurn(key) > 0;

    /// <summary>Counts this opening, and tells whether it is the first of the life.</summary>
    private static bool CountOpening(string key)
    {
        AddEventTimeCount(key, 1);
        return Ever(key) == 1;
    }

    /// <summary>A draw from 0 to 1 that stays the same all turn.</summary>
    private static float LuckOfTheTurn(string key) => Events.GetOneTurnRandommValue(key);

    /// <summary>A turning point that this world lacks is in no state at all.</summary>
    private static bool IsTurningPoint(string key, string state) =>
        Events.storyTurningPoints.Exists(point => point.TurningPointKey == key && point.TurningPointCurrentStat == state);

    // Offering

    private static void Place(string label, Scene scene) => ShowEventDisplayPanel(scene.Text, false, label, scene.ToOptions());

    private static void Place(string label, string text, params Choice[] choices) => Place(label, Scene(text, choices));

    private static Scene Scene(string text, params Choice[] choices) => new(text, choices);

    private static Choice Option(string caption, Price price = default) => new(caption, price);

    private static Price Stamina(int points) => new(points, IsGold: false);

    private static Price Gold(int coins) => new(coins, IsGold: true);

    private static string OneOf(params string[] texts) => texts.GetRandomOne();

    /// <summary>Runs one of the outcomes, each as likely as its weight. They are laid out in the order written.</summary>
    private static Outcome Draw(params (int Weight, Func<Outcome> Run)[] outcomes) =>
        outcomes.SelectMany(outcome => Enumerable.Repeat(outcome.Run, outcome.Weight)).ToList().GetRandomOne()();

    // Showing

    private static Outcome Result(string text, string line) => new(panel => panel.ShowIdieEventResult(text, line));

    /// <summary>Gives a relic or an artifact and shows it under the text.</summary>
    private static Outcome RelicResult(string text, string relicName)
    {
        if (GiveRelic(relicName) is not { } relic) return text;
        return new Outcome(panel => panel.ShowIdieEventResult(text, [relic]));
    }

    /// <summary>Gives the plainest item of a model and shows it under the text.</summary>
    private static Outcome EquipmentResult(string text, string modelName)
    {
        if (Registry.GenerateEquipmentByName(modelName, level: 1, rarity: 0) is not { } item) return text;
        Hero.GainEquipment([item]);
        return new Outcome(panel => panel.ShowIdieEventResult(text, [item]));
    }

    // Doing. A word that ends in AndTell changes the hero and answers with its share of the result line; C# fills a line
    // from left to right, so the outcomes happen in the order in which they are read.

    /// <summary>Joins two outcomes of a visit into one line, dropping the first one's full stop: "…好感度提升了，魅力+1".</summary>
    private static string Joined(string first, string second) => $"{first.TrimEnd('。')}，{second}";

    /// <summary>Changes an attribute by a number: "体质+2".</summary>
    private static string RaiseAndTell(string attribute, int amount)
    {
        Hero.CorePropertyChange(attribute, amount);
        return Signed(attribute, amount);
    }

    /// <summary>Changes an attribute by a step, which for 体质 also heals: "体质+2".</summary>
    private static string RaiseAndTell(string attribute, PropertyChangeRange step) =>
        Signed(attribute, Life.HeroPorpertyChange(attribute, step));

    /// <summary>Adds action points, beyond the maximum if need be.</summary>
    private static int RestoreAndTell(int points)
    {
        Life.ActionPointRecover(points);
        return points;
    }

    /// <summary>Pays for work, and tells what that came to after the hero's bonuses.</summary>
    private static int EarnAndTell(int wage) => Life.GainMoney(wage, GainMoneyType.打工);

    /// <summary>Pays for work: "得到了57枚金币".</summary>
    private static string PayAndTell(int wage) => $"得到了{EarnAndTell(wage)}枚金币";

    /// <summary>Gives a buff that lasts until the turn ends.</summary>
    private static void Bless(string buffName, BuffFixEffectName effect, double value) => Hero.AddCustomBuff(
        new Buff.Builder()
            .SetCommonInfo(buffName, BuffType.Buff, BuffDuration.OneTurn, MaxLayer: 1, BuffEffectType.FixEffect)
            .AddFixEffect(effect, value)
            .Build(),
        layers: 1);

    private static Relic? GiveRelic(string name)
    {
        var relic = Registry.GetRelicByName(name);
        if (relic != null) Registry.GainRelics(relic);
        return relic;
    }

    private static string Signed(string attribute, int amount) => $"{attribute}{amount:+0;-0}";
}
