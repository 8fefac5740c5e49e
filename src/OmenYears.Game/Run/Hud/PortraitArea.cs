namespace OmenYears.Game.Run.Hud;

/// <summary>The hero's face, age, health and experience in the top bar.</summary>
public sealed class PortraitArea : RowLayout
{
    private readonly DisplayBar healthBar, expBar;
    private readonly KxImage Portrait;

    public PortraitArea()
    {
        Spacing = 14;
        Add(Layers(Picture(null, 96).As(out Portrait)).Sized(100).On(Theme.Cameo).Clipped());
        Add(Column(
            Row(new Readout<WorldLine>(() => Life.worldLine, line => $"{line} ·", Theme.Body),
                new Readout<double>(() => Life.hero.characterAge.Age, age => age.Shortest() + "岁", Theme.Body),
                Spacer(),
                new Readout<(int, int)>(() => (Life.timeSystem.Turn, Life.timeSystem.Year), _ => Date, Theme.Note))
                .Gap(8).Tall(38),
            Bar(Theme.Danger).As(out healthBar),
            Bar(Theme.Gain, 24).As(out expBar)).Gap(5).FillWidth());
    }

    private static GameManager Life => GameManager.Instance;

    /// <summary>An ending passes in whole years.</summary>
    private static string Date =>
        Life.eventDirector is null ? Life.timeSystem.GetCurrentYearDisplayStr() : Life.timeSystem.GetCurrentYearDisplayOnlyYear();

    public void UpdatePortrait() => Portrait.Sprite = Life.GetCurrentHeroFace();

    protected override void Update()
    {
        // Nothing else lowers health when its maximum falls, as it does on taking armour off.
        var hero = Life.hero;
        hero.AdjustHealth();

        // A killing blow leaves health below zero.
        healthBar.MoveBar(Math.Max(0, hero.health), hero.GetMaxHealth, "生命");
        expBar.MoveBar(hero.heroLevel.CurrentExp, hero.heroLevel.MaxExp, "经验");
    }
}
