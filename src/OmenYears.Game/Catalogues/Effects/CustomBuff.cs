namespace OmenYears.Game.Catalogues.Effects;

/// <summary>The recipe of a buff that is not a basic one. Its values are per layer, and are fixed by the first layer.</summary>
public sealed record CustomBuff
{
    private (BuffFixEffectName Change, Amount Value)[] changes = [];
    private string? ownName;
    private int maxLayers = 1;
    private BuffValueCaculateType scaling = BuffValueCaculateType.通常;

    public CustomBuff And(BuffFixEffectName change, double value) => And(change, _ => value);

    public CustomBuff And(BuffFixEffectName change, Amount value) => this with { changes = [.. changes, (change, value)] };

    /// <summary>A name other than the key of the effect that gives it.</summary>
    public CustomBuff Named(string name) => this with { ownName = name };

    public CustomBuff StacksTo(int layers) => this with { maxLayers = layers };

    /// <summary>The values count by the share of health that the bearer has lost.</summary>
    public CustomBuff ByLostHealth() => this with { scaling = BuffValueCaculateType.百分比损失生命值 };

    public Buff Build(Moment moment, BuffDuration duration)
    {
        var builder = new Buff.Builder()
            .SetCommonInfo(NameUnder(moment.Key), BuffType.Buff, duration, maxLayers, BuffEffectType.FixEffect)
            .ChangeBuffValueCaculateType(scaling);
        foreach (var (change, value) in changes) builder.AddFixEffect(change, value(moment));
        return builder.Build();
    }

    internal string NameUnder(string key) => ownName ?? key;
}
