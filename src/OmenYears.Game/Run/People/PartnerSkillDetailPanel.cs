/*
 * Shows one partner's portrait, level, relationship and skills in a window. The constructor builds
 * it with blank labels, and OnEnter fills them from the partner in the context before the window
 * moves in. The relationship comes from the character of the same name, looked up in
 * CharacterManager, while level and skills come from the partner itself.
 */
namespace OmenYears.Game.Run.People;

public sealed class PartnerSkillDetailPanelContext(BattleFiledPartner partner) : BaseContext
{
    public BattleFiledPartner partner { get; } = partner;
}

/// <summary>What a partner can do, at home and in battle.</summary>
[Panel("PartnerSkillDetailPanel")]
public sealed class PartnerSkillDetailPanel : KxPanel<PartnerSkillDetailPanelContext>
{
    private readonly UIAnimation BG;
    private readonly KxImage Portrait;
    private readonly KxText PartnerNameText, PartnerLevel, LivingSkillName, BattleSkillName, BattleSkillDiscript;
    /// <summary>
    /// Kept as a field so that the whole card, heading included, can be hidden for a partner
    /// without a living skill.
    /// </summary>
    private readonly ColumnLayout livingSkill;
    private readonly DisplayBar FavoriteDigreeBar;

    public PartnerSkillDetailPanel()
    {
        (IsClickExit, Background) = (true, Theme.Scrim);
        Add(Window(title: null,
            Row(PersonParts.Face(out Portrait, 140),
                Column(
                    Row(Label("", Theme.Title).FillWidth().As(out PartnerNameText), PersonParts.Level(out PartnerLevel)),
                    Bar(Theme.Danger).As(out FavoriteDigreeBar)).FillWidth()).Gap(20),
            Card(Label("生活技能", Theme.Note), Label("", Theme.Heading).As(out LivingSkillName), Label("平日里的拿手本事，不在战斗中生效。"))
                .Gap(4).As(out livingSkill),
            Card(Label("战斗技能", Theme.Note), Label("", Theme.Heading).As(out BattleSkillName), Label().As(out BattleSkillDiscript))
                .Gap(4),
            Button("返回", () => uiAnimator.FadeOutAndDestroy()).Wide(300)).Wide(620).Animated(out BG));
    }

    protected override void OnEnter(PartnerSkillDetailPanelContext context)
    {
        var partner = context.partner;
        Portrait.ShowFace(partner.PartnerName);
        PartnerNameText.SetText(PersonParts.NameAndAge(partner.PartnerName));
        PartnerLevel.SetText($"{partner.Level}");
        // Partner and character are joined by name only. If no character is found, the bar is not
        // updated.
        if (CharacterManager.Instance.GetCharacterByName(partner.PartnerName) is { } character)
        {
            FavoriteDigreeBar.ShowRelationship(character);
        }
        LivingSkillName.SetText(partner.LivingSkillName + "LV1");
        // Without a skill name the label above holds only "LV1", so the card is hidden to keep
        // that from showing.
        livingSkill.Active = !string.IsNullOrEmpty(partner.LivingSkillName);
        // The battle skill has no level of its own here; it shows the partner's, so a partner at
        // level 3 has a skill marked LV3.
        BattleSkillName.SetText($"{partner.battleSkillName}LV{partner.Level}");
        // A partner without a description gets an empty text.
        BattleSkillDiscript.SetText(partner.GetBattleSkillDiscript() ?? "");
        base.OnEnter(context);
        BG.MoveIn(MoveInDerection.从下);
    }
}
