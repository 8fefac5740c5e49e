namespace OmenYears.Game.Catalogues.Skills.Learning;

/// <summary>A skill that has no picture of its own borrows that of 双持.</summary>
internal static class SkillPictures
{
    public static void ShowSkill(this KxImage image, string skillName) => image.Show(skillName + "_SkillImg", "双持_SkillImg");
}
