/*
 * Builds the birth screen in one animated window: a card for each entry of Origin.All, the talent
 * box and the cruel world toggle. The fields keep the parts that StartChoosing and UpdateDisplay
 * set anew.
 */
namespace OmenYears.Game.Meta.Birth;

public sealed partial class SelectBirthOptionPanel
{
    private readonly UIAnimation Bg;
    private readonly SelectBirthBtn[] selectBirthBtns;
    private readonly HeroTalentBox talentBox;
    private readonly CrulWordToggle CrueWordToggle;

    public SelectBirthOptionPanel()
    {
        // The title's soul counters above and its options below stay within reach.
        (CatchesTaps, Padding) = (false, new Insets(0, 90, 0, 200));
        // Each card gets this panel to report a purchase or a change of line to. It may only store
        // it here, as the rest of the panel is not built yet.
        selectBirthBtns = [.. Origin.All.Select(origin => new SelectBirthBtn(origin, this))];
        Add(Window(title: null,
            Section("出身"),
            EvenRow(selectBirthBtns),
            Section("天赋"),
            new HeroTalentBox().As(out talentBox),
            new CrulWordToggle().As(out CrueWordToggle)).Gap(Theme.Gap).Pad(24, 20).Animated(out Bg));
    }

    private static Node Section(string title) => Row(Divider(), Label(title, Theme.Heading), Divider()).Gap(20).Pad(40, 0);
}
