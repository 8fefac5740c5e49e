/*
 * Shows one leave button that calls the given end callback.
 */
namespace OmenYears.Game.Adventure.Hunting;

// SEAM(adventure)
public sealed class HuntField : Node
{
    public void BegginHunt(bool isjiaopeiji, KxFramworkEvent end) => Add(Button("离开", () => end()));
}
