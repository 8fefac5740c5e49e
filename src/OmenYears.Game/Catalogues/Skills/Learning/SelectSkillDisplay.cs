/*
 * Presents one skill on offer, with a button that learns or upgrades it. The constructor only lays
 * out empty parts; InitSelectSkillDisplay fills them and binds the caller's action to the button.
 * The setting is kept so that the panel can read back which skill was picked.
 */
namespace OmenYears.Game.Catalogues.Skills.Learning;

/// <summary>The card of an offered skill, showing the level that it would reach.</summary>
public sealed class SelectSkillDisplay : Node
{
    private readonly KxText skillNameText, skillLevelText, skillEffectStr;
    private readonly KxImage skillImg;
    private readonly KxButton Btn;

    public SelectSkillDisplay(float pictureSize, TextLook effectLook)
    {
        this.On(Theme.Card).Pad(18, 14);
        Add(Column(
            Picture(null, pictureSize).As(out skillImg),
            Label("", Theme.Heading).Centered().Shrinking().As(out skillNameText),
            Label("", Theme.Note).Centered().Shrinking().As(out skillLevelText),
            Divider().Spaced(top: 4, bottom: 4),
            Label("", effectLook).As(out skillEffectStr),
            Spacer(),
            Button("", primary: true).As(out Btn)).Gap(4).Fill());
    }

    public SkillSetting skillSetting { get; private set; } = new();

    public void InitSelectSkillDisplay(SkillSetting setting, Action pick)
    {
        skillSetting = setting;
        // A skill the hero lacks counts as level 0, so the card shows LV 1 and 学习. At level 2 it
        // shows LV 2->LV 3, the text of level 3 and 升级.
        var known = GameManager.Instance.hero.GetSkillByName(setting.SkillName)?.currentLevel ?? 0;
        skillNameText.SetText(setting.SkillName);
        skillLevelText.SetText(known > 0 ? $"LV {known}->LV {known + 1}" : "LV 1", known > 0 ? Theme.Gain : Theme.Dim);
        skillEffectStr.SetText(setting.GetSkillEffectStr(known + 1));
        skillImg.ShowSkill(setting.SkillName);
        Btn.SetText(known > 0 ? "升级" : "学习");
        // Replaces the earlier handler, so filling a card again does not leave two actions on one
        // click.
        Btn.RemoveAndAddOnClickEvent(pick);
    }

    public void ShowAsPicked()
    {
        Background = Theme.ChosenButton;
        Btn.uiAnimator.FadeOutAndSetFalse();
    }
}
