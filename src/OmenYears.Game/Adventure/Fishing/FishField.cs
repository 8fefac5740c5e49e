/*
 * Shows one leave button that calls the given end callback.
 */
namespace OmenYears.Game.Adventure.Fishing;

// SEAM(adventure)
public sealed class FishField : Node
{
    public void InitThis(KxFramworkEvent end) => Add(Button("离开", () => end()));
}
