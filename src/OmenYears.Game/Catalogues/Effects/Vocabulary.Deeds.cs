namespace OmenYears.Game.Catalogues.Effects;

public static partial class Vocabulary
{
    public static Deed Give(Target who, BuffName buff, int layers = 1) =>
        Each(who, creature => creature.AddBasicBuff(buff, layers));

    public static Deed Give(Target who, BuffName buff, Func<Moment, int> layers) => m => Give(who, buff, layers(m))(m);

    /// <summary>One layer, until the battle ends.</summary>
    public static Deed Give(Target who, CustomBuff buff) => Give(who, buff, _ => 1);

    public static Deed Give(Target who, CustomBuff buff, Func<Moment, int> layers) => m =>
    {
        foreach (var creature in who(m)) creature.AddCustomBuff(buff.Build(m, BuffDuration.BattleTime), layers(m));
    };

    /// <summary>Gives the foe a layer as the hero's own doing, which the talent 普通人 triples on an ordinary hit.</summary>
    public static Deed Afflict(BuffName buff) => m => SkillGenerator.addSpecialBuff(m.Other, m.Hit, buff, 1);

    /// <summary>Takes every layer of a buff, and tells how many there were.</summary>
    public static int SpendAll(this Creature creature, string buff)
    {
        var layers = creature.buffManager.LayersOf(buff);
        creature.buffManager.GetBuff(buff)?.ReduceLayer(layers);
        return layers;
    }

    public static Deed FillGauge(Target who, double share) => Each(who, creature => creature.AttackSpeedRecover(share));

    /// <summary>Floats a text over each of them.</summary>
    public static Deed Show(Target who, string text, TextColor color) => Each(who, creature => creature.ShowText(text, color));

    public static Deed Say(string word) => m => m.Self.View?.SayWord(word);

    public static Deed All(params Deed[] deeds) => Naming(SummonsOf(deeds), m =>
    {
        foreach (var deed in deeds) deed(m);
    });

    /// <summary>One of them, drawn afresh each time.</summary>
    public static Deed OneOf(params Deed[] deeds) => Naming(SummonsOf(deeds), m => deeds.GetRandomOne()(m));

    public static Deed When(Criterion criterion, Deed then, Deed? otherwise = null) =>
        Naming(SummonsOf([then, otherwise]), m => (criterion(m) ? then : otherwise)?.Invoke(m));

    public static Deed Each(Target who, Action<Creature> act) => m =>
    {
        foreach (var creature in who(m)) act(creature);
    };

    /// <summary>The amount is read once, before anyone is touched.</summary>
    private static Deed Each(Target who, Amount amount, Action<Creature, double> act) => m =>
    {
        var value = amount(m);
        foreach (var creature in who(m)) act(creature, value);
    };
}
