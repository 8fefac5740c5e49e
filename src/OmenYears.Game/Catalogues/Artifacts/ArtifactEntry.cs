namespace OmenYears.Game.Catalogues.Artifacts;

/// <summary>An artifact as the catalogue writes it: how it is come by, its description, and last what it does.</summary>
internal sealed record ArtifactEntry(string Name, AcquisitionMethod Method, HeroProfession[] Professions, string Description = "")
{
    /// <summary>An artifact that shops and hoards may draw for these professions.</summary>
    public static ArtifactEntry Drawn(string name, params HeroProfession[] professions) =>
        new(name, AcquisitionMethod.Normal, professions);

    /// <summary>An artifact that is only ever granted by name.</summary>
    public static ArtifactEntry Granted(string name, params HeroProfession[] professions) =>
        new(name, AcquisitionMethod.Special, professions);

    public ArtifactEntry Describes(string text) => this with { Description = text };

    /// <summary>Hooks and buffs are not saved, so these are attached when it is gained and again after every load.</summary>
    public Artifact InBattle(string text, params BattleEffect[] effects)
    {
        var artifact = Build(text, EffectType.Event, hero =>
        {
            foreach (var effect in effects) effect.AttachTo(hero, Name);
        });
        artifact.Summons = [.. effects.SelectMany(effect => effect.Summons).Distinct()];
        return artifact;
    }

    /// <summary>These run only when it is gained, so they may change nothing that a save would forget.</summary>
    public Artifact Once(string text, params Action<Hero>[] changes) => Build(text, EffectType.Value, hero =>
    {
        foreach (var change in changes) change(hero);
    });

    private Artifact Build(string text, EffectType type, Action<Hero> effect)
    {
        var builder = new Artifact.Builder()
            .SetArtifactBaseInfo(Name, Method, type)
            .SetArtifactDiscript(Description)
            .SetArtifactEffectText(text);
        foreach (var profession in Professions) builder.AddAvaliableHeroProfession(profession);
        return builder.AddArtifactEffectEvent(() => effect(GameManager.Instance.hero)).Build();
    }
}
