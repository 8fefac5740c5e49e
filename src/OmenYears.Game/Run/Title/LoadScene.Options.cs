namespace OmenYears.Game.Run.Title;

// The option column holds the menu, the goddess's options or the progress lines. One routine at a time works on it.
public sealed partial class LoadScene
{
    private const float OptionSeconds = 0.15f;

    private Routine? columnRoutine;

    public void ShowOptions(List<LoadSceneOptionInfo> options) => RefillColumn(AddOptions(options));

    private void ClearOptions() => RefillColumn(null);

    private void RefillColumn(IEnumerator<Wait>? refill)
    {
        columnRoutine?.Stop();
        columnRoutine = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (OptionLayoutDisplay.items.Count > 0)
            {
                foreach (var entry in OptionLayoutDisplay.items) FoldAway(entry);
                yield return Wait.Seconds(OptionSeconds);
                OptionLayoutDisplay.ClearItem();
            }
            if (refill != null) yield return Wait.For(refill);
        }
    }

    private static void FoldAway(Node entry)
    {
        entry.Interactable = false;
        var animator = entry.uiAnimator;
        animator.StopAllRoutines();
        animator.SetThis();
        animator.ScaleOutOneDeractionAndSetFalse(Deraction.Horizontal, null);
    }

    private IEnumerator<Wait> AddOptions(List<LoadSceneOptionInfo> options)
    {
        // All take their places first, so that no entry moves under the pointer while the next appears.
        var entries = options.Select((option, index) => OptionLayoutDisplay.AddItem(OptionEntry(option, index))).ToList();
        foreach (var entry in entries) entry.Scale = Vector2.UnitY;
        foreach (var entry in entries)
        {
            yield return entry.uiAnimator.StartRoutine(
                entry.uiAnimator.ScaleInOnDeraction(OptionSeconds, Deraction.Horizontal, null));
        }
    }
}
