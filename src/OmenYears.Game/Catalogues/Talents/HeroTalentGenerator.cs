namespace OmenYears.Game.Catalogues.Talents;

// SEAM(skills)
public sealed class HeroTalentGenerator
{
    public List<HeroTalent> heroTalents { get; } =
    [
        .. Enum.GetValues<EquipmentRarity>().SkipLast(1).Select(rarity => new HeroTalent.Builder()
            .SetHeroTalentBaseInfo(HeroProfession.通用, $"{rarity}之躯", "体质+1。", EffectType.Value, rarity)
            .AddHeroTalentEvent(() => GameManager.Instance.hero.CorePropertyChange("体质", 1)).Build()),
    ];
}
