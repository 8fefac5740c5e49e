/*
 * Keeps the cruel world switch and its level in step with GameManager. InitCrulWorldToggle comes
 * first, as it sets the maximum and starts at level 1. From then on the toggle and both stepper
 * buttons end in ShowSelectLevel, which writes the difficulty of the coming life and redraws the
 * controls. The level is kept here, while the on or off state is read from the toggle itself.
 */
namespace OmenYears.Game.Meta.Birth;

/// <summary>Switches the cruel world on and picks its level, straight into the coming life.</summary>
public sealed class CrulWordToggle : RowLayout
{
    private readonly KxToggle toggle;
    private readonly KxText CrulWordLevel;
    private readonly KxButton LastLevel, NextLevel;
    private readonly Node SelectLevel;

    public CrulWordToggle()
    {
        this.On(Theme.Well).Pad(18, 6).Spaced(top: 6);
        toggle = Add(Toggle("残酷世界", ChangeCrulWordStat));
        Add(Spacer());
        SelectLevel = Add(Row(
            Stepper("－", "上一级", ToLastLevel, out LastLevel),
            Label("", Theme.Heading.In(Theme.Danger)).Centered().Wide(64).As(out CrulWordLevel),
            Stepper("＋", "下一级", ToNextLevel, out NextLevel)));
    }

    public int MaxCruelLevel { get; private set; }
    public bool CrulWorldIsOpen => toggle.isOn;
    public int CurrentCrulLevel { get; private set; }

    public void InitCrulWorldToggle(int maximum)
    {
        (MaxCruelLevel, CurrentCrulLevel) = (maximum, 1);
        // Turned off silently, so ChangeCrulWordStat does not run; the call below does the update
        // instead.
        toggle.SetIsOnWithoutNotify(false);
        ShowSelectLevel();
    }

    public void ChangeCrulWordStat(bool open)
    {
        ShowSelectLevel();
        if (open) UIManager.Instance.ShowTipsWindow(Origin.Of(AchivementManager.Instance.currentSelectWorldLine).CruelRules);
    }

    public void ShowSelectLevel()
    {
        // While the switch is off the life gets Normal and 0, but CurrentCrulLevel keeps its
        // value: at level 3, switching off writes 0 and switching on again writes 3.
        var life = GameManager.Instance;
        (life.worldDifficulty, life.worldDifficultyLevel) =
            CrulWorldIsOpen ? (WorldDifficulty.Crue, CurrentCrulLevel) : (WorldDifficulty.Normal, 0);
        SelectLevel.Active = CrulWorldIsOpen;
        CrulWordLevel.SetText(CurrentCrulLevel.ToString());
        // Step does not check the range; hiding the buttons at both ends does that work. With a
        // maximum of 3, level 1 shows only ＋, level 2 shows both and level 3 only －. With a
        // maximum of 1 neither is shown.
        LastLevel.Active = CurrentCrulLevel > 1;
        NextLevel.Active = CurrentCrulLevel < MaxCruelLevel;
    }

    public void ToLastLevel() => Step(-1);

    public void ToNextLevel() => Step(1);

    /// <summary>The slot keeps its room while the button is hidden, so the level does not jump about.</summary>
    private static Node Stepper(string sign, string name, Action step, out KxButton button) =>
        Layers(Button(sign, step).Pad(0).AtLeast(0).Fill().Named(name).As(out button)).Sized(72, Theme.LeastControlHeight);

    private void Step(int by)
    {
        CurrentCrulLevel += by;
        ShowSelectLevel();
    }
}
