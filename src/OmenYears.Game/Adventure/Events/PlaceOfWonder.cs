using System.Globalization;

namespace OmenYears.Game.Adventure.Events;

/// <summary>
/// A place where a deed costs adventure stamina and brings one of its gifts. A gift listed twice is twice as likely.
/// </summary>
public sealed record PlaceOfWonder(params IReadOnlyList<PlaceOfWonder.Gift> Gifts)
{
    public const int Cost = 5;

    private const string BlessingName = "祈福";

    /// <summary>Gives something and tells of it.</summary>
    public delegate string Gift(AdventruePanel run);

    private static readonly Gift SomeGold = Gold(100, "你将金矿挖出，获得了少量黄金，也算是不错的结果了。金币+{0}。");
    private static readonly Gift SomeSouls = Souls(12, "你打开魂冢，一些被囚禁在魂冢里的灵魂获得了自由，飞向了天空。灵魂+12。");

    public static readonly PlaceOfWonder GoldMine = new(
        Gold(0, "你挖来挖去，根本没有挖到黄金，看来是自己看走眼了。。。"),
        SomeGold,
        SomeGold,
        Gold(150, "你将金矿挖出，获得了不少的黄金，这次运气不错。金币+{0}。"),
        Gold(200, "你将金矿挖出，获得了大量的黄金，今天运气太好了。金币+{0}。"));

    public static readonly PlaceOfWonder Temple = new(
        _ => Healed(0.08) is var healed && AdventureEventContent.Heals(healed)
            ? "你向神像祈福，你感到一股治愈的力量出现在身上。生命回复了" + healed.Fixed(1)
            : "你向神像祈福，你感到一股治愈的力量流过全身，可你身上并没有伤要治。",
        Strength,
        Boon(hero => hero.CorePropertyChange("智力", 1), "你向神像祈福，你感到自己好像突然领悟了什么。智力+1."));

    public static readonly PlaceOfWonder Totems = new(
        Boon(hero => hero.attack += 1, "你膜拜了图腾，一股连绵不绝的力量在你身体里涌现。攻击力永久+1。"),
        Boon(hero => hero.healthRecover += 0.5, "你膜拜了图腾，你感到自己的伤口愈合得更快了。回复永久+0.5。"),
        Boon(hero => hero.defence += 1, "你膜拜了图腾，你感觉到自己的肌肉更加坚硬了。防御永久+1。"));

    public static readonly PlaceOfWonder SoulGrave = new(
        Souls(0, "你打开魂冢，好像里面啥也没有。。。"),
        SomeSouls,
        SomeSouls,
        Souls(20, "你打开魂冢，好多被囚禁在魂冢里的灵魂获得了自由，飞向了天空。灵魂+20。"));

    /// <summary>Pays gold with the hero's bonus; the text tells what was paid, in the place of its {0}.</summary>
    private static Gift Gold(int amount, string text) => run =>
    {
        var paid = GameManager.Instance.GainMoney(amount, GainMoneyType.冒险);
        run.GoldGain += paid;
        return string.Format(CultureInfo.InvariantCulture, text, paid);
    };

    private static double Healed(double share)
    {
        var hero = GameManager.Instance.hero;
        return hero.RecoverAndCount(hero.GetMaxHealth * share);
    }

    /// <summary>A layer of the blessing; where it has all its layers the prayer is felt but adds nothing, and says so.</summary>
    private static string Strength(AdventruePanel run)
    {
        var hero = GameManager.Instance.hero;
        var layers = hero.buffManager.LayersOf(BlessingName);
        hero.AddCustomBuff(Blessing(), 1);
        const string felt = "你向神像祈福，你感到一股强大的力量在身体里涌现。";
        return hero.buffManager.LayersOf(BlessingName) > layers ? felt + "本回合内攻击力+5%。" : felt;
    }

    private static Gift Souls(int amount, string text) => Boon(_ => AchivementManager.Instance.CurrentGameSouls += amount, text);

    private static Gift Boon(Action<Hero> give, string text) => _ =>
    {
        give(GameManager.Instance.hero);
        return text;
    };

    private static Buff Blessing() => new Buff.Builder()
        .SetCommonInfo(BlessingName, BuffType.Buff, BuffDuration.OneTurn, 10, BuffEffectType.FixEffect)
        .AddFixEffect(BuffFixEffectName.攻击力乘数变化, 0.05)
        .Build();
}
