namespace OmenYears.Game.Catalogues.Effects;

/// <summary>The hook list on which a <see cref="Trigger"/> waits.</summary>
public enum Occasion { BattleStart, Timer, Attack, Attacked, Kill, OwnDeath, AnyDeath, Summon }

/// <summary>Deeds that are done on an occasion, if every criterion holds.</summary>
public sealed record Trigger(Occasion Occasion, Deed[] Deeds, float Interval = 0) : BattleEffect
{
    private Criterion[] criteria = [];
    private string? ownKey;
    private int? ownOrder;

    public override IEnumerable<string> Summons => Vocabulary.SummonsOf(Deeds);

    /// <summary>Criteria are tested in the order written, so a chance that comes last is drawn only when it matters.</summary>
    public Trigger If(params Criterion[] more) => this with { criteria = [.. criteria, .. more] };

    /// <summary>A key other than the entry's name.</summary>
    public Trigger Keyed(string key) => this with { ownKey = key };

    /// <summary>The highest order runs first. Unless told, a hook has order 1, or 0 if it has no key.</summary>
    public Trigger Order(int order) => this with { ownOrder = order };

    public override void AttachTo(Creature bearer, string entryName)
    {
        var key = ownKey ?? entryName;
        var order = ownOrder ?? (key == "" ? 0 : 1);

        // A template's hooks serve all its copies, so the creature comes from the hook's arguments wherever they hold it.
        switch (Occasion)
        {
            case Occasion.BattleStart:
                bearer.OnBattleBegginEvents.AddBattleBegginEvent(key, order, self => Fire(new(key, self)));
                break;
            case Occasion.Timer:
                bearer.battleTimeActivityManager.AddBattleTimeActivity(key, order, Interval, self => Fire(new(key, self)));
                break;
            case Occasion.Attack:
                bearer.AfterAttactEvents.AddAttackStatEvent(key, order, hit => Fire(new(key, hit.attacker, hit.victim, hit)));
                break;
            case Occasion.Attacked:
                bearer.AfterUnderAttactEvents.AddAttackStatEvent(
                    key, order, hit => Fire(new(key, hit.victim, hit.attacker, hit)));
                break;
            case Occasion.Kill:
                bearer.OnKillCreatrues.AddAttackStatEvent(key, order, hit => Fire(new(key, hit.attacker, hit.victim, hit)));
                break;
            case Occasion.OwnDeath:
                bearer.OnCreatureDies.AddBattleStatEvent(key, order, (_, self) => Fire(new(key, self)));
                break;
            case Occasion.AnyDeath:
                bearer.OnOtherCreatureDieEvents.AddBattleStatEvent(key, order, (self, fallen) => Fire(new(key, self, fallen)));
                break;
            case Occasion.Summon:
                bearer.onSummonEventList.AddOnSummonEvent(key, order, summoned => Fire(new(key, bearer, summoned)));
                break;
        }
    }

    public override void DetachFrom(Creature bearer, string entryName)
    {
        var key = ownKey ?? entryName;
        switch (Occasion)
        {
            case Occasion.BattleStart: bearer.OnBattleBegginEvents.RemoveEvent(key); break;
            case Occasion.Timer: bearer.battleTimeActivityManager.RemoveEvent(key); break;
            case Occasion.Attack: bearer.AfterAttactEvents.RemoveEvent(key); break;
            case Occasion.Attacked: bearer.AfterUnderAttactEvents.RemoveEvent(key); break;
            case Occasion.Kill: bearer.OnKillCreatrues.RemoveEvent(key); break;
            case Occasion.OwnDeath: bearer.OnCreatureDies.RemoveEvent(key); break;
            case Occasion.AnyDeath: bearer.OnOtherCreatureDieEvents.RemoveEvent(key); break;
            case Occasion.Summon: bearer.onSummonEventList.RemoveEvent(key); break;
        }
    }

    private void Fire(Moment moment)
    {
        foreach (var holds in criteria)
        {
            if (!holds(moment)) return;
        }
        foreach (var deed in Deeds) deed(moment);
    }
}
