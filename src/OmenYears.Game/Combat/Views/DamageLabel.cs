namespace OmenYears.Game.Combat.Views;

/// <summary>The figure of one hit.</summary>
public sealed class DamageLabel : FloatingLabel
{
    public const string Miss = "Miss";

    public DamageLabel(string content, CreatureSpecies victim, bool isMultiplyCritical) =>
        Add(Figure(content, victim, isMultiplyCritical));

    public static string TextOf(AttackData hit) => hit switch
    {
        { IsHit: false } => Miss,
        { IsCritical: true, IsMutiplyCritical: true } => "过暴！" + hit.Damage.GetDamageContent(),
        { IsCritical: true } => "暴击！" + hit.Damage.GetDamageContent(),
        _ => "-" + hit.Damage.GetDamageContent(),
    };

    internal static KxText Figure(string content, CreatureSpecies victim, bool isMultiplyCritical) => Label(content,
        content == Miss ? Theme.DamageMissed :
        isMultiplyCritical ? Theme.DamageSupercritical :
        victim == CreatureSpecies.Hero ? Theme.DamageTaken : Theme.DamageDealt)
        .Centered().Outlined().With(figure => figure.TextOutlineHandler.EffectDistance = new Vector2(2.5f));

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Tween.Over(0.12f, t => Scale = new Vector2(float.Lerp(1.35f, 1, t))));
    }
}
