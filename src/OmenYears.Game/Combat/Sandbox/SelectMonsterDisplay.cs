/*
 * Shows one monster as a tappable tile, in two roles. BattleTest keeps it as a place of the
 * line-up, whose tap opens the panel; SelectMonsterPanel makes one per monster, whose tap picks
 * it.
 */
namespace OmenYears.Game.Combat.Sandbox;

/// <summary>A monster to pick, or a place of the line-up to fill.</summary>
public sealed class SelectMonsterDisplay : Node
{
    private readonly KxImage img;

    public readonly KxButton fdBtn;
    public readonly KxText text;

    public SelectMonsterDisplay() => this.FillWidth().Add(Tile(null,
        Column(Picture(null, 84).As(out img), Label("", Theme.Tiny).Centered().Shrinking().Sized(130, 28).As(out text)).Gap(0))
        .On(Theme.PlainButton).FillWidth().Tall(128).As(out fdBtn));

    public bool IsEmpty { get; private set; } = true;

    public void InitThis(Monster monster, Action onTap)
    {
        ChangeDisplay(monster);
        fdBtn.RemoveAndAddOnClickEvent(onTap);
    }

    /// <summary>
    /// Leaves the click action alone, so a filled place can be tapped again to choose another
    /// monster. The text must stay the bare creature name, because BattleTest.ResetBattle builds
    /// the line-up from it.
    /// </summary>
    public void ChangeDisplay(Monster monster)
    {
        (IsEmpty, text.Text) = (false, monster.creatureName);
        img.Show(monster.creatureName + "_Normal", "暂无_Normal");
    }

    /// <summary>
    /// The prompt sits where a name would, so ask IsEmpty before reading the text.
    /// </summary>
    public void SetEmpty() => (IsEmpty, text.Text, img.Sprite) = (true, "请选择", null);
}
