/*
 * Offers skills to the hero and applies the chosen one. GetLearnSkill mixes at most one upgrade
 * with unlearned skills that pass IsOpenToHero. LearnSkill then tells the two cases apart by
 * looking the name up on the hero, and ends both by running the effect for the resulting level.
 */
namespace OmenYears.Game.Run.Registry;

public sealed partial class AdventrueManager
{
    public void LoadAllSkillSettings() => skillSettings = new SkillGenerator().skillSettings;

    /// <summary>The skills to choose from: at most one that the hero can raise, and then new ones.</summary>
    public List<SkillSetting> GetLearnSkill(int count)
    {
        // A learned skill without a setting yields null, which OfType drops.
        var upgradable = Hero.LearnedSkill
            .Where(skill => !skill.CheckIsMaxLevel())
            .Select(skill => GetSkillSettingByName(skill.SkillName))
            .OfType<SkillSetting>()
            .ToList();
        List<SkillSetting> offer = upgradable.Count > 0 && count > 0 ? [upgradable.GetRandomOne()] : [];
        // The upgrade uses up one place: a count of 3 leaves 2 for new skills. Learned skills are
        // filtered out there, so the upgrade is not offered twice.
        return [.. offer, .. RandomTool.RandomOutFromList(count - offer.Count, skillSettings.FindAll(IsOpenToHero))];
    }

    /// <summary>Learns a skill, or raises its level.</summary>
    public BoolMessage LearnSkill(SkillSetting setting)
    {
        var skill = Hero.GetSkillByName(setting.SkillName);
        if (skill is null)
        {
            Hero.AddSkill(skill = new Skill(setting.SkillName, 1, setting.GetSkillEffectStr(1)));
        }
        else if (skill.CheckIsMaxLevel())
        {
            return new BoolMessage(false, "此项技能已经到最大值");
        }
        else
        {
            // The old effect is removed before the level rises, so that levels do not stack. Going
            // from 2 to 3, the increment comes first in the next line, so text and effect are both
            // those of level 3.
            setting.RemoveEffectEvent?.Invoke();
            skill.CurrrentEffectStr = setting.GetSkillEffectStr(++skill.currentLevel);
        }
        setting.DoSkillEffect(skill.currentLevel);
        return new BoolMessage(true, "成功");
    }

    /// <summary>
    /// Both skill links are looked up only when their flag is set: a learned negative skill bars
    /// this one, a missing prerequisite does too.
    /// </summary>
    private static bool IsOpenToHero(SkillSetting skill) =>
        skill.CanLearn
        && skill.heroProfession == Hero.Profession
        && !Hero.CheckContainSkill(skill.SkillName)
        && !(skill.hasNegativeSkill && Hero.CheckContainSkill(skill.NegativeSkillName))
        && (!skill.HasPreSkill || Hero.CheckContainSkill(skill.PreSkillName));
}
