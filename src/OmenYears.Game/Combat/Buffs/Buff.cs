namespace OmenYears.Game.Combat.Buffs;

/// <summary>A named, stacking effect on one creature: fixed changes per layer, an effect over time, and decay.</summary>
public sealed partial class Buff
{
    /// <summary>What a tick of 强毒 costs for each layer, as a share of the hero's toxin.</summary>
    public const float ToxinDamageShare = 0.75f;

    public BuffDuration buffDuration;
    public BuffType buffType;
    public BuffEffectType effectType;
    public string BuffId = "";
    public string buffName = "";
    public string buffDescription = "";
    public Creature? Owner;
    public bool IsHide;

    /// <summary>Per layer. Copies share both maps, so they never change once built.</summary>
    public Dictionary<BuffFixEffectName, double> BuffFixEffects = [];

    /// <summary>Only the first entry takes effect.</summary>
    public OrderedDictionary<BuffOverTimeEffectName, double> BuffTimeEffects = [];

    public BuffValueCaculateType caculateType = BuffValueCaculateType.通常;
    public int MaxLayers;
    public int CurrentLayers;
    public bool isTimeDecrease;
    internal float DecreaseTimer;
    public float DecreaseTime;
    internal float OverTimeEffectTimer;
    public float OverTimeEffectTime;

    /// <summary>Adds what the buffs give for one change to a running total.</summary>
    public static void GetTotalFixBuffEffect(List<Buff> buffs, BuffFixEffectName name, ref double total)
    {
        foreach (var buff in buffs) total += buff.GetBuffEffect(name) * buff.CurrentLayers;
    }

    /// <summary>What one layer gives.</summary>
    public double GetBuffEffect(BuffFixEffectName name)
    {
        // The name is tested first: the health share reads the maximum health, which reads this.
        if (!BuffFixEffects.TryGetValue(name, out var value)) return 0;
        return (caculateType, Owner) switch
        {
            (BuffValueCaculateType.百分比生命值, { } owner) => value * owner.CaculateCurrentHealthRate(),
            (BuffValueCaculateType.百分比损失生命值, { } owner) => value * (1 - owner.CaculateCurrentHealthRate()),
            _ => value,
        };
    }

    /// <summary>A negative count lowers the layers with no floor.</summary>
    public void AddLayer(int layers) => CurrentLayers = Math.Min(MaxLayers, CurrentLayers + layers);

    public void ReduceLayer(int layers) => CurrentLayers = Math.Max(0, CurrentLayers - layers);

    public Buff GetThisClone() => (Buff)MemberwiseClone();

    /// <summary>One frame of battle.</summary>
    public void TimeFlow(double battleTime)
    {
        var ticks = effectType != BuffEffectType.FixEffect;
        if (ticks && BattleCommander.Elapses(ref OverTimeEffectTimer, OverTimeEffectTime)) Tick();
        if (isTimeDecrease && BattleCommander.Elapses(ref DecreaseTimer, DecreaseTime)) CurrentLayers--;
    }

    private void Tick()
    {
        if (Owner is not { } owner || BuffTimeEffects.Count == 0) return;
        var (effect, value) = BuffTimeEffects.GetAt(0);
        var change = value * CurrentLayers;
        switch (effect)
        {
            case BuffOverTimeEffectName.加减生命值:
                Apply(change, value > 0, (value > 0 ? "+" : "") + change.Fixed(0));
                break;
            case BuffOverTimeEffectName.百分比加减生命值:
                change *= owner.GetMaxHealth;
                Apply(change, change > 0, (change > 0 ? "+" : "") + Math.Abs(change).Fixed(0));
                break;
            case BuffOverTimeEffectName.根据毒素加减生命值:
                // The poison is the hero's, whoever bears it.
                double damage = (float)GameManager.Instance.hero.battleToxin * CurrentLayers * ToxinDamageShare;
                Apply(-damage, damage <= 0, (damage > 0 ? "-" : "") + damage.Fixed(1));
                break;
        }

        void Apply(double health, bool harmless, string amount)
        {
            owner.LoseHealth(-health);
            owner.ShowText($"{buffName}{amount}!", harmless ? TextColor.绿 : TextColor.红);
        }
    }
}
