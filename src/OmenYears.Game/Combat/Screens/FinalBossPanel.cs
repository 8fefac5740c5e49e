/*
 * Fills the final-battle briefing from its context. The type chooses between the goddess and her
 * memory, and OnEnter sets enemy, bonuses and texts to match before it rolls the window in. The
 * base class closes the screen and resumes the battle, while ChangeEquipment opens the character
 * panel without closing this one.
 */
namespace OmenYears.Game.Combat.Screens;

/// <summary>The final battle, or its replay against the goddess's memory.</summary>
public enum FinalBossPanelContextType { First, Memery }

public sealed class FinalBossPanelContext(FinalBossPanelContextType type) : BaseContext
{
    public FinalBossPanelContextType finalBossPanelContextType => type;
}

/// <summary>What the goddess can do and what helps the hero, with a last chance to change equipment.</summary>
[Panel("FinalBossPanel")]
public sealed partial class FinalBossPanel : BattleBriefing<FinalBossPanelContext>
{
    protected override void OnEnter(FinalBossPanelContext context)
    {
        var isMemory = context.finalBossPanelContextType == FinalBossPanelContextType.Memery;
        // One name serves both as sprite key and as monster key: the memory looks up
        // "女神(记忆体)_Normal" and the monster "女神(记忆体)". Renaming either side breaks the match.
        var enemy = isMemory ? "女神(记忆体)" : "女神";
        portrait.Show(enemy + "_Normal");
        EnemySkillText.SetText(StuntsOf(AdventrueManager.Instance.GetMonster(enemy, 1)));
        (firstTimeEffet.Active, menmeryEffect.Active) = (!isMemory, isMemory);
        if (isMemory)
        {
            Title.SetText("挑战");
            content.SetText("你将面对这个世界的女神记忆体，女神记忆体有不变的属性，而你将拥有以下增益。");
        }
        else
        {
            // Only the first battle needs these switches, since their group is hidden for the
            // memory. Its title and text are those already set by the layout.
            toggle2.isOn = BattleCommander.LendsAid(WorldLine.农民);
            toggle3.isOn = BattleCommander.LendsAid(WorldLine.猎人);
        }
        bg.StartRoutine(bg.ParabolaRollIn(new Vector2(500, 500), 0.3f, null));
        base.OnEnter(context);
    }

    public void ChangeEquipment() => UIManager.Instance.ShowPanel<CharacterPanel>(new BaseContext(), isOnlyPanel: true);
}
