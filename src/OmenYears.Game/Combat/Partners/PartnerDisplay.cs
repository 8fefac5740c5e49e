namespace OmenYears.Game.Combat.Partners;

/// <summary>A partner at the side of the battle, with a bar that fills towards the next action.</summary>
public sealed class PartnerDisplay : Node
{
    private readonly LabelLane speech;
    private readonly DisplayBar displayBar;

    public readonly BattleFiledPartner filedPartner;
    public readonly KxImage partnerImg;

    internal PartnerDisplay(BattleFiledPartner partner, LabelLane speech)
    {
        (filedPartner, this.speech) = (partner, speech);
        Add(Column(
            Picture(null, 84).As(out partnerImg),
            Bar(Theme.Stamina, height: 10).As(out displayBar),
            Label(partner.PartnerName, Theme.Tiny).Centered().Shrinking()).Gap(0).Wide(96));
        ChangeToStandSprite();
    }

    /// <summary>Seconds of battle time since the last action.</summary>
    public float battleTime { get; set; }

    /// <summary>Restarts the timer when it answers true.</summary>
    public bool IsTimeToAction()
    {
        if (battleTime < filedPartner.Speed) return false;
        battleTime = 0;
        return true;
    }

    public void SayWord(string word) => speech.Say(word, this, ToCanvas(new Vector2(0, Bounds.Top)));

    public void ChangeToActionSprite() => partnerImg.Show(filedPartner.PartnerName + "_Action");

    public void ChangeToStandSprite() => partnerImg.Show(filedPartner.PartnerName + "_Stand");

    protected override void Update() => displayBar.MoveBar(battleTime, filedPartner.Speed);
}
