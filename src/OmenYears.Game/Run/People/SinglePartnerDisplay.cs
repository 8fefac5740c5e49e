/*
 * Shows a partner as a row with buttons to join the line-up, leave it or open the details. The row
 * does not decide on the line-up itself: its clicks pass the row to BattlePartnerPanel. SelectThis
 * and CancelThis then only change which button is shown.
 */
namespace OmenYears.Game.Run.People;

/// <summary>A partner who can be taken into battle or left at home.</summary>
public sealed class SinglePartnerDisplay : RowLayout
{
    private readonly KxImage PartnerPortrait;
    private readonly KxText PartnerName, LivingSkillName, BattleSkillName, LevelText;
    private readonly KxButton CooperateBtn, CancelBtn;
    /// <summary>
    /// Null until InitSinglePartnerDisplay runs, and until then the join and leave clicks do
    /// nothing.
    /// </summary>
    private BattlePartnerPanel? battlePartnerPanel;

    public SinglePartnerDisplay()
    {
        this.On(Theme.Card).Pad(16).Gap(16);
        Add(PersonParts.Face(out PartnerPortrait, 104));
        Add(Column(
            Row(Label("", Theme.Caption).As(out PartnerName), PersonParts.Level(out LevelText)).Packed(Anchor.Left),
            Label("", Theme.Note).As(out LivingSkillName),
            Label("", Theme.Note).As(out BattleSkillName)).Gap(2).FillWidth());
        Add(Column(
            Button("上阵", ClickSelectThisBtn, primary: true).Tall(64).As(out CooperateBtn),
            Button("下阵", ClickCancelThisBtn).Tall(64).As(out CancelBtn),
            Button("详情", ClickDetailBtn).Tall(64)).Gap(10).Wide(130));
    }

    /// <summary>
    /// Null until InitSinglePartnerDisplay runs, so the details button must not be used before
    /// that.
    /// </summary>
    public BattleFiledPartner filedPartner { get; private set; } = null!;

    /// <summary>
    /// Sets every label and the button state afresh from the partner. The caller says whether the
    /// partner is in the line-up, because the row does not look it up.
    /// </summary>
    public void InitSinglePartnerDisplay(BattleFiledPartner partner, bool inLineUp, BattlePartnerPanel panel)
    {
        (filedPartner, battlePartnerPanel) = (partner, panel);
        PartnerPortrait.ShowFace(partner.PartnerName);
        PartnerName.SetText(PersonParts.NameAndAge(partner.PartnerName));
        LivingSkillName.SetText($"{partner.LivingSkillName}LV{partner.Level}");
        // A partner without a living skill would show only a level such as "LV2", so the line is
        // hidden.
        LivingSkillName.Active = !string.IsNullOrEmpty(partner.LivingSkillName);
        BattleSkillName.SetText($"{partner.battleSkillName}LV{partner.Level}");
        LevelText.SetText($"{partner.Level}");
        ShowAs(inLineUp);
    }

    public void SelectThis() => ShowAs(inLineUp: true);

    public void CancelThis() => ShowAs(inLineUp: false);

    public void ClickSelectThisBtn() => battlePartnerPanel?.SelectParterDisplay(this);

    public void ClickCancelThisBtn() => battlePartnerPanel?.CancelParterDisplay(this);

    public void ClickDetailBtn() =>
        UIManager.Instance.ShowPanel<PartnerSkillDetailPanel>(new PartnerSkillDetailPanelContext(filedPartner));

    /// <summary>
    /// Exactly one of the two buttons is visible: 上阵 for a partner at home, 下阵 for one in the
    /// line-up.
    /// </summary>
    private void ShowAs(bool inLineUp) => (CooperateBtn.Active, CancelBtn.Active) = (!inLineUp, inLineUp);
}
