namespace OmenYears.Game.Combat.Views;

/// <summary>The figure of one hit, on a plate that tells who took it.</summary>
public sealed class DamageLabel(bool isMultiplyCritical = false) : FloatingLabel
{
    public const string Miss = "Miss";

    /// <summary>The look of a part of a larger label.</summary>
    public TextLook PartLook { get; init; } = Theme.ComboHit;

    public static string TextOf(AttackData hit) => hit switch
    {
        { IsHit: false } => Miss,
        { IsCritical: true, IsMutiplyCritical: true } => "过暴！" + hit.Damage.GetDamageContent(),
        { IsCritical: true } => "暴击！" + hit.Damage.GetDamageContent(),
        _ => "-" + hit.Damage.GetDamageContent(),
    };

    public void ShowDamageLabel(string content, CreatureSpecies creatureSpecies)
    {
        var (look, plate) = creatureSpecies == CreatureSpecies.Hero
            ? (Theme.DamageTaken, Theme.HeroDamagePlate)
            : (Theme.DamageDealt, Theme.MonsterDamagePlate);
        if (isMultiplyCritical) plate = plate with { Fill = Theme.Supercritical };
        Show(Label(content, content == Miss ? Theme.DamageMissed : look).Outlined().On(plate).Pad(14, 0));
    }

    /// <summary>Shows a combo hit: only its text, small enough for several to stand in a row.</summary>
    public void ShowDamageLabelStyle2(string content) => Show(Label(content, PartLook).On(Theme.BattleTextGround).Pad(5, 3));

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Subject != null) StartRoutine(Tween.Over(0.12f, t => Scale = new Vector2(float.Lerp(1.35f, 1, t))));
    }

    private void Show(KxText figure)
    {
        DestroyChildren();
        Add(figure.Centered().Catching(false));
    }
}
