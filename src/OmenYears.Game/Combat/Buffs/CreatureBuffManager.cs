namespace OmenYears.Game.Combat.Buffs;

/// <summary>A creature's buffs, at most one of each name, in order of addition.</summary>
public sealed class CreatureBuffManager
{
    public List<Buff> buffs = [];

    public void AddBasicBuff(Creature owner, BuffName name, int layers)
    {
        if ((GetBuff(name) ?? AdventrueManager.Instance.CloneBasicBuff(name)) is { } buff) AddCustomBuff(owner, buff, layers);
    }

    /// <summary>A buff already present keeps its own values and timers, and only gains the layers.</summary>
    public void AddCustomBuff(Creature owner, Buff buff, int layers)
    {
        if (GetBuff(buff.buffName) is { } present)
        {
            present.AddLayer(layers);
            return;
        }
        (buff.Owner, buff.CurrentLayers) = (owner, 0);
        buff.AddLayer(layers);
        buffs.Add(buff);
    }

    /// <summary>Whether the buff is there with at least one layer.</summary>
    public bool HasBuff(string name) => LayersOf(name) > 0;

    public bool HasBuff(BuffName name) => HasBuff(name.ToString());

    /// <summary>The buff, even with no layers: such a buff stays until its owner's next frame.</summary>
    public Buff? GetBuff(string name)
    {
        foreach (var buff in buffs)
        {
            if (buff.buffName == name) return buff;
        }
        return null;
    }

    public Buff? GetBuff(BuffName name) => GetBuff(name.ToString());

    public int LayersOf(string name) => GetBuff(name)?.CurrentLayers ?? 0;

    public int LayersOf(BuffName name) => LayersOf(name.ToString());

    /// <summary>Takes one layer of the buff if it has any.</summary>
    public bool TrySpendLayer(BuffName name)
    {
        if (GetBuff(name) is not { CurrentLayers: > 0 } buff) return false;
        buff.ReduceLayer(1);
        return true;
    }

    public void RemoveBuff(string name) => buffs.RemoveAll(buff => buff.buffName == name);

    public void RemoveBuff(BuffName name) => RemoveBuff(name.ToString());

    public void ClearBuff(BuffDuration duration) => buffs.RemoveAll(buff => buff.buffDuration == duration);

    public void ClearAllBuff() => buffs.Clear();

    public int CaculateAllDebuffLayer() => buffs.Where(buff => buff.buffType == BuffType.Debuff).Sum(buff => buff.CurrentLayers);

    /// <summary>One frame of battle.</summary>
    public void TimeFlow(double battleTime)
    {
        foreach (var buff in buffs) buff.TimeFlow(battleTime);
        buffs.RemoveAll(static buff => buff.CurrentLayers <= 0);
    }
}
