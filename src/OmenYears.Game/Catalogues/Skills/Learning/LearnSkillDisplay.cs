/*
 * Shows one learned skill as a button with its picture, name and level. ShowLearnSkill must fill
 * it first; a tap then looks up the setting by the stored skill's name and opens its text in a
 * tips window.
 */
namespace OmenYears.Game.Catalogues.Skills.Learning;

/// <summary>A learned skill on the hero sheet. A tap tells what it does at its level.</summary>
public sealed class LearnSkillDisplay : KxButton
{
    private readonly KxImage Icon;
    private readonly KxText SkillName, SkillLevelText;
    /// <summary>
    /// A blank skill stands here until ShowLearnSkill replaces it, so the tap handler has no null
    /// to meet.
    /// </summary>
    private Skill skill = new();

    public LearnSkillDisplay()
    {
        Bound = ShowSkillDiscript;
        this.On(Theme.Card).Pad(10).FillWidth();
        var words = Column(Label().Shrinking().As(out SkillName), Label("", Theme.Note).As(out SkillLevelText)).Gap(0);
        Add(Row(Picture(null, 72).As(out Icon), words.FillWidth()).FillWidth());
    }

    public void ShowLearnSkill(Skill learned)
    {
        skill = learned;
        Icon.ShowSkill(skill.SkillName);
        SkillName.SetText(skill.SkillName);
        SkillLevelText.SetText($"LV：{skill.currentLevel}");
    }

    public void ShowSkillDiscript()
    {
        // A name without a setting makes the tap do nothing.
        if (AdventrueManager.Instance.GetSkillSettingByName(skill.SkillName) is not { } setting) return;
        UIManager.Instance.ShowTipsWindow(setting.GetSkillEffectStr(skill.currentLevel));
    }
}
