/*
 * Carries the record of a finished life to its result screen.
 */
namespace OmenYears.Game.Meta.Records;

// SEAM(meta)
public sealed class GameResultPanelContext(GameRecord record) : BaseContext
{
    public GameRecord gameRecord => record;
}
