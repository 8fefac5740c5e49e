namespace OmenYears.Game.Combat.Views;

/// <summary>The figures of several hits on one victim: the main hit large, the combo hits small beneath it.</summary>
public sealed class mutiplyDamageLabel : FloatingLabel
{
    private const int CombosPerRow = 4;

    public mutiplyDamageLabel(List<AttackData> hits)
    {
        var parts = Add(Column().Gap(2));
        if (hits.FindLast(hit => hit.attactType != AttactType.连击) is { } main)
        {
            parts.Add(DamageLabel.Figure(
                DamageLabel.TextOf(main), main.victim.creatureSpecies, main.IsCritical && main.IsMutiplyCritical));
        }
        foreach (var row in hits.Where(hit => hit.attactType == AttactType.连击).Chunk(CombosPerRow))
        {
            parts.Add(Row(row.Select(Combo)).Gap(4).Anchored(Anchor.Center));
        }
    }

    private static Node Combo(AttackData hit) =>
        Label(hit.IsHit ? $"{(hit.IsCritical ? "暴连！" : "连击！")}\n{hit.Damage.GetDamageContent()}" : DamageLabel.Miss,
                hit.IsHit && hit.IsCritical ? Theme.ComboHit.In(Theme.Gold) : Theme.ComboHit)
            .Centered().On(Theme.BattleTextGround).Pad(5, 3).Catching(false);
}
