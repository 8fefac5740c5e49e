/*
 * Plays the single shot of a hunt. SetHuntBar puts the prey on the bar and starts the aim; the
 * press runs ArrowStop, which judges the shot and leaves HuntField's callback on the button.
 */
namespace OmenYears.Game.Adventure.MiniGames.Hunting;

/// <summary>The shooting bar: the prey, and the aim that sweeps over it.</summary>
public sealed class HuntBar(HuntField huntField, KxButton button) : SweepBar(button, Picture("HuntAim", 84))
{
    public HuntTarget? target { get; private set; }

    public void SetHuntBar(Prey prey)
    {
        var quarry = target = Targets.Add(new HuntTarget());
        quarry.InitThis(prey);
        Sweep("放箭", () => ArrowStop(quarry, prey));
    }

    private void ArrowStop(HuntTarget quarry, Prey prey)
    {
        // While the prey moves, each update sets the body's offset, which would override the
        // animation in Flee.
        quarry.StopMoving();
        if (!quarry.CheckHookIsHere(HookX))
        {
            quarry.Flee();
            Halt("额，没射中。", isSuccess: false, huntField.HuntMiss);
            return;
        }
        quarry.Fall();
        Halt($"狩猎到了{prey.Rarity}猎物！", isSuccess: true, () => huntField.HuntEnd(prey));
    }
}
