/*
 * Stacks one attack's results in a column, the main hit first and the combo hits in rows below; a
 * list without a main hit gives only the rows.
 */
namespace OmenYears.Game.Combat.Views;

/// <summary>The figures of several hits on one victim: the main hit large, the combo hits small beneath it.</summary>
public sealed class mutiplyDamageLabel : FloatingLabel
{
    private const int CombosPerRow = 4;

    public void GenerateDamageBatterImage(List<AttackData> attackDatas)
    {
        var parts = Add(Column().Gap(2));
        // Only the last hit that is no combo is shown; earlier ones of that kind are left out.
        if (attackDatas.FindLast(hit => hit.attactType != AttactType.连击) is { } main)
        {
            parts.Add(new DamageLabel(main is { IsHit: true, IsCritical: true, IsMutiplyCritical: true }).Anchored(Anchor.Center))
                .ShowDamageLabel(DamageLabel.TextOf(main), main.victim.creatureSpecies);
        }
        // Six combo hits make a row of four and a row of two.
        foreach (var row in attackDatas.Where(hit => hit.attactType == AttactType.连击).Chunk(CombosPerRow))
        {
            parts.Add(Row(row.Select(Combo)).Gap(4).Anchored(Anchor.Center));
        }
    }

    private static DamageLabel Combo(AttackData hit)
    {
        // A miss keeps the plain look even when it is marked critical.
        var part = new DamageLabel { PartLook = hit.IsHit && hit.IsCritical ? Theme.ComboHit.In(Theme.Gold) : Theme.ComboHit };
        part.ShowDamageLabelStyle2(
            hit.IsHit ? $"{(hit.IsCritical ? "暴连！" : "连击！")}\n{hit.Damage.GetDamageContent()}" : DamageLabel.Miss);
        return part;
    }
}
