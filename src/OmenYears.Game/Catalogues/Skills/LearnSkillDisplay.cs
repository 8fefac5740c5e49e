namespace OmenYears.Game.Catalogues.Skills;

// SEAM(skills): a cell of the hero sheet's two-column grid, about 310 wide.
public sealed class LearnSkillDisplay : Node
{
    public void ShowLearnSkill(Skill skill) => Add(Label(skill.SkillName));
}
