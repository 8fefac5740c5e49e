namespace OmenYears.Game.Combat.Partners;

/// <summary>The partners of the current battle.</summary>
public sealed class PartnerTeam : Node
{
    private const int Places = 3;

    // One lane for all: they stand too close to speak side by side.
    // One line at a time: a second would stand over the names of the creatures nearest the partners.
    private readonly LabelLane speech = new(capacity: 1);
    private readonly HorizontalLayoutDisplay row;
    private readonly KxText hint;

    public List<BattleFiledPartner> battleFiledPartners = [];

    public PartnerTeam()
    {
        Add(RowList(out row).Anchored(Anchor.Left));
        Add(Label("点击敌人可以指定目标", Theme.Note).Anchored(Anchor.Left).As(out hint));
    }

    public List<PartnerDisplay> currentPartnerDisplays { get; private set; } = [];

    public void InitPartnerTeam(List<BattleFiledPartner> partners)
    {
        row.ClearItem();
        battleFiledPartners = partners;
        currentPartnerDisplays = [.. partners.Take(Places).Select(partner => row.AddItem(new PartnerDisplay(partner, speech)))];
        hint.Active = partners.Count == 0;
        if (partners.Count > Places) Log.Warning("战斗同伴数量大于3！");
    }
}
