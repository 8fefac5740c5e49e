namespace OmenYears.Game.Meta;

public sealed partial class AchivementManager
{
    public List<HeroTalent> HeroTalentList { get; private set; } = [];

    /// <summary>The talents of the next life, or of the one being lived.</summary>
    public List<HeroTalent> currentGameTalents { get; set; } = [];

    /// <summary>Rolls made since the talents were last cleared.</summary>
    public int RollTime { get; set; }

    public HeroTalent? GetTalentByName(string name)
    {
        var found = HeroTalentList.Find(talent => talent.HeroTalentName == name);
        if (found is null) Log.Warning("DontFindTalent：" + name);
        return found;
    }

    public void ClearHeroTalentData()
    {
        (currentGameTalents, RollTime) = ([], 0);
        WriteAllTime();
    }

    /// <summary>Draws a talent that is not yet chosen, and chooses it. A higher bonus favours the rarer ones.</summary>
    public HeroTalent GetRandomHeroTalent(int bonus)
    {
        var rarity = TalentOdds.DrawRarity(bonus);
        var talent = getRandomOneHeroTalentFromList([.. HeroTalentList.Where(IsOnOffer).Except(currentGameTalents)], rarity);
        currentGameTalents.Add(talent);
        return talent;
    }

    /// <summary>Any of the talents when none has that rarity.</summary>
    public static HeroTalent getRandomOneHeroTalentFromList(List<HeroTalent> talents, EquipmentRarity rarity) =>
        (talents.FindAll(talent => talent.rarity == rarity) is { Count: > 0 } matching ? matching : talents).GetRandomOne();

    private void InitAllHeroTalent() => HeroTalentList = [.. new HeroTalentGenerator().heroTalents];

    private bool IsOnOffer(HeroTalent talent)
    {
        if (talent.heroProfessions.Contains(HeroProfession.通用)) return true;

        // The birth screen writes its cruel choice straight into the coming life.
        var life = GameManager.Instance;
        var isOpen = talent.difficulty == WorldDifficulty.Normal
            || (life.worldDifficulty == WorldDifficulty.Crue && life.worldDifficultyLevel >= talent.CureLevel);
        return isOpen && talent.heroProfessions.Contains(Origin.Of(currentSelectWorldLine).Profession);
    }
}
