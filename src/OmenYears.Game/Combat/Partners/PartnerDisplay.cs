/*
 * Shows one partner in battle and keeps the timer for the next action. The class itself only
 * resets battleTime; its user advances it and asks IsTimeToAction, which answers true once the
 * partner's Speed is reached. Update draws the same timer as a bar. The user also switches between
 * the two sprites and calls SayWord.
 */
using System.Diagnostics.CodeAnalysis;

namespace OmenYears.Game.Combat.Partners;

/// <summary>A partner at the side of the battle, with a bar that fills towards the next action.</summary>
public sealed class PartnerDisplay : Node
{
    /// <summary>
    /// Handed in, not made here, so that several displays can share one lane.
    /// </summary>
    private readonly LabelLane speech;
    private readonly DisplayBar displayBar;
    private readonly KxText PartnerNameText;
    private Sprite? PartnerNormalSprite, PartnerActionSprite;

    public readonly KxImage partnerImg;

    internal PartnerDisplay(BattleFiledPartner partner, LabelLane speech)
    {
        this.speech = speech;
        Add(Column(
            Picture(null, 84).As(out partnerImg),
            Bar(Theme.Stamina, height: 10).As(out displayBar),
            Label("", Theme.Tiny).Centered().Shrinking().As(out PartnerNameText)).Gap(0).Wide(96));
        // Comes last because it writes to the text and the image made above.
        InitPartnerDisplay(partner);
    }

    public BattleFiledPartner filedPartner { get; private set; }

    /// <summary>Seconds of battle time since the last action.</summary>
    public float battleTime { get; set; }

    /// <summary>
    /// The attribute tells the compiler that filedPartner is set here, which the constructor relies
    /// on.
    /// </summary>
    [MemberNotNull(nameof(filedPartner))]
    public void InitPartnerDisplay(BattleFiledPartner partner)
    {
        (filedPartner, battleTime) = (partner, 0);
        PartnerNameText.SetText(partner.PartnerName);
        // Both sprites are found by the partner's name, so the name must match the resources.
        PartnerNormalSprite = ResourceManager.Instance.GetSpriteResourceByName(partner.PartnerName + "_Stand");
        PartnerActionSprite = ResourceManager.Instance.GetSpriteResourceByName(partner.PartnerName + "_Action");
        ChangeToStandSprite();
    }

    /// <summary>Restarts the timer when it answers true.</summary>
    public bool IsTimeToAction()
    {
        // With a Speed of 5, a time of 4.9 answers false; 5.2 answers true and starts again from
        // 0, not from 0.2. Since true resets the timer, ask once for each action.
        if (battleTime < filedPartner.Speed) return false;
        battleTime = 0;
        return true;
    }

    /// <summary>
    /// The words start at the middle of the display's top edge, converted to canvas coordinates for
    /// the shared lane.
    /// </summary>
    public void SayWord(string word) => speech.Say(word, this, ToCanvas(new Vector2(0, Bounds.Top)));

    public void ChangeToActionSprite() => partnerImg.Sprite = PartnerActionSprite;

    public void ChangeToStandSprite() => partnerImg.Sprite = PartnerNormalSprite;

    protected override void Update() => displayBar.MoveBar(battleTime, filedPartner.Speed);
}
