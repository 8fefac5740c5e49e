using System.Diagnostics.CodeAnalysis;

namespace OmenYears.Game.Combat.Creatures;

// Around each hit, landed or not, the lists run in this order: before attack, before under attack, on attack, on under
// attack; the hit is drawn; after attack, after under attack; and only then is the damage dealt.
public partial class Creature
{
    public BattleBegginEventList OnBattleBegginEvents;
    public BattleStatEventList BefforeAttactEvents;
    public BattleStatEventList OnAttactEvents;
    public AttackStatEventList AfterAttactEvents;
    public BattleStatEventList BefforeUnderAttactEvents;
    public BattleStatEventList OnUnderAttactEvents;
    public AttackStatEventList AfterUnderAttactEvents;

    /// <summary>Runs with (this creature, the dead one) at every death on either side, even once this one is dead.</summary>
    public BattleStatEventList OnOtherCreatureDieEvents;

    /// <summary>Runs with (the other creature of the hit or null, this one); lifting its health above 0 saves it.</summary>
    public BattleStatEventList OnCreatureDies;

    /// <summary>Runs with the main hit's record when this creature's attack kills.</summary>
    public AttackStatEventList OnKillCreatrues;

    public BattleTimeActivityManager battleTimeActivityManager;

    /// <summary>Carried through <see cref="ChangeToCre"/> but never run; see <see cref="battleTimeActivityManager"/>.</summary>
    public List<BattleTimeActivity> BattleTimeActivities;

    public OnSummonEventList onSummonEventList;

    /// <summary>Replaces every list with an empty one. A list that is running goes on undisturbed.</summary>
    [MemberNotNull(
        nameof(OnBattleBegginEvents), nameof(BefforeAttactEvents), nameof(OnAttactEvents), nameof(AfterAttactEvents),
        nameof(BefforeUnderAttactEvents), nameof(OnUnderAttactEvents), nameof(AfterUnderAttactEvents),
        nameof(OnOtherCreatureDieEvents), nameof(OnCreatureDies), nameof(OnKillCreatrues),
        nameof(battleTimeActivityManager), nameof(BattleTimeActivities), nameof(onSummonEventList))]
    public void InitBattleEvent()
    {
        (BefforeAttactEvents, OnAttactEvents, AfterAttactEvents) = (new(), new(), new());
        (BefforeUnderAttactEvents, OnUnderAttactEvents, AfterUnderAttactEvents) = (new(), new(), new());
        (OnOtherCreatureDieEvents, OnCreatureDies, OnKillCreatrues) = (new(), new(), new());
        (OnBattleBegginEvents, onSummonEventList, battleTimeActivityManager) = (new(), new(), new());
        BattleTimeActivities = [];
    }

    public void ResetBattleTime() => battleTimeActivityManager.ResetTime();

    /// <summary>Takes lists of its own that hold the buffs and event hooks of another creature.</summary>
    protected void AdoptBuffsAndHooks(Creature source)
    {
        buffManager = new CreatureBuffManager { buffs = [.. source.buffManager.buffs] };
        InitBattleEvent();
        OnBattleBegginEvents.TakeFrom(source.OnBattleBegginEvents);
        BefforeAttactEvents.TakeFrom(source.BefforeAttactEvents);
        OnAttactEvents.TakeFrom(source.OnAttactEvents);
        AfterAttactEvents.TakeFrom(source.AfterAttactEvents);
        BefforeUnderAttactEvents.TakeFrom(source.BefforeUnderAttactEvents);
        OnUnderAttactEvents.TakeFrom(source.OnUnderAttactEvents);
        AfterUnderAttactEvents.TakeFrom(source.AfterUnderAttactEvents);
        OnOtherCreatureDieEvents.TakeFrom(source.OnOtherCreatureDieEvents);
        OnCreatureDies.TakeFrom(source.OnCreatureDies);
        OnKillCreatrues.TakeFrom(source.OnKillCreatrues);
    }
}
