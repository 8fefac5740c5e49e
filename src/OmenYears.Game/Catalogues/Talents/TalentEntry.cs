namespace OmenYears.Game.Catalogues.Talents;

/// <summary>A talent as the catalogue writes it: who may roll it, then its description with what it does.</summary>
internal sealed record TalentEntry(
    string Name, EquipmentRarity Rarity, HeroProfession[] Professions, WorldDifficulty World, int CruelLevel)
{
    public static TalentEntry Talent(string name, EquipmentRarity rarity, params HeroProfession[] professions) =>
        new(name, rarity, professions, WorldDifficulty.Normal, CruelLevel: 1);

    /// <summary>A mythic talent that is rolled only in a cruel world of that level or above.</summary>
    public static TalentEntry Cruel(string name, int level, HeroProfession profession) =>
        new(name, EquipmentRarity.神话, [profession], WorldDifficulty.Crue, level);

    /// <summary>Hooks and buffs are not saved, so these are attached at birth and again after every load.</summary>
    public HeroTalent InBattle(string text, params BattleEffect[] effects)
    {
        var talent = Build(text, EffectType.Event, hero =>
        {
            foreach (var effect in effects) effect.AttachTo(hero, Name);
        });
        talent.Summons = [.. effects.SelectMany(effect => effect.Summons).Distinct()];
        return talent;
    }

    /// <summary>These run at birth, before any talent's battle effects.</summary>
    public HeroTalent Once(string text, params Action<Hero>[] changes) => Build(text, EffectType.Value, hero =>
    {
        foreach (var change in changes) change(hero);
    });

    /// <summary>It does nothing by itself: the rules that it bends ask <see cref="Hero.CheckHasTalents"/> for its name.</summary>
    public HeroTalent Elsewhere(string text) => Once(text);

    private HeroTalent Build(string text, EffectType type, Action<Hero> effect) => new HeroTalent.Builder()
        .SetHeroTalentBaseInfo(Professions, Name, text, type, Rarity, World, CruelLevel)
        .AddHeroTalentEvent(() => effect(GameManager.Instance.hero))
        .Build();
}
