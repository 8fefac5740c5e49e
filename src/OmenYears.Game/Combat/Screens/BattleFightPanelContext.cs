/*
 * Carries the line-up to its reader as the list given, uncopied.
 */
namespace OmenYears.Game.Combat.Screens;

// SEAM(combat)
public sealed class BattleFightPanelContext(List<string> lineUp) : BaseContext
{
    public List<string> LineUp => lineUp;
}
