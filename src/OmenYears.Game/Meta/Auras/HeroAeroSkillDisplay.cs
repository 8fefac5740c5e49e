/*
 * Shows one aura skill, found by name, as a row with two buttons. The buttons call the skill,
 * which moves the souls and its level, and the row rewrites its texts only if that succeeds.
 * Colours that depend on the souls are checked again in Update.
 */
namespace OmenYears.Game.Meta.Auras;

/// <summary>One aura skill: what it gives now, and the buttons that buy and refund a level.</summary>
public sealed class HeroAeroSkillDisplay : RowLayout
{
    private readonly HeroAeroSkill skill;
    private readonly KxText effect, level, cost;
    private readonly KxButton upgrade;

    public HeroAeroSkillDisplay(string DisplayHeroAeroName)
    {
        Name = DisplayHeroAeroName;
        // An unknown name stops the build here, before the skill is used for the icon and the
        // price.
        skill = AchivementManager.Instance.GetHeroAeroSkillByName(DisplayHeroAeroName)
            ?? throw new ArgumentException("There is no aura skill " + DisplayHeroAeroName);
        this.Gap(10).On(Theme.Well).Pad(10, 6);
        Add(Picture(skill.GetEffect().Icon, 52));
        effect = Add(Label().Shrinking().FillWidth());
        level = Add(Label("", Theme.Note).Shrinking().Wide(72));
        Add(Button("退回", Recall).Pad(8, 0).AtLeast(0).Sized(76, Theme.LeastControlHeight).With(refund => refund.text.Look = Theme.Small));
        var price = IconLabel(SoulKind.ShownFor(skill.worldLine).Icon, out cost, Theme.Small).Packed(Anchor.Center);
        upgrade = Add(Tile(Upgrade, price).Pad(8, 0).Sized(132, Theme.LeastControlHeight).Named("升级"));
        cost.Shrinking();
        // Must come last, as it writes to effect, level, cost and upgrade, which are all set
        // above.
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        effect.SetText(skill.GetEffectStr(), skill.currentLevel > 0 ? Theme.Gold : Theme.Cream);
        level.SetText($"LV:{skill.currentLevel}");
        // This is the price of the next level: a skill at level 2 with price 30 and growth 1.25
        // shows 46.
        cost.SetText(skill.GetUpgradeValueNeed().ToString());
        ShowWhetherAffordable();
    }

    // Buying or refunding any other skill changes the answer.
    protected override void Update() => ShowWhetherAffordable();

    private void ShowWhetherAffordable()
    {
        // Only the look changes. The button can still be pressed, and TryConsumSoul then refuses
        // and warns the player.
        var affordable = AchivementManager.Instance.SoulsOf(skill.worldLine) >= skill.GetUpgradeValueNeed();
        upgrade.Background = affordable ? Theme.ChosenButton : Theme.PlainButton;
        cost.Color = affordable ? Theme.Cream : Theme.Dim;
    }

    private void Upgrade()
    {
        if (skill.TryUpgrade()) UpdateDisplay();
    }

    private void Recall()
    {
        // At level 0 the skill returns false, and the texts need no change.
        if (skill.RecallHeroAeroSkill()) UpdateDisplay();
    }
}
