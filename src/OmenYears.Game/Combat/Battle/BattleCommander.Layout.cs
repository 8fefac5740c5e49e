namespace OmenYears.Game.Combat.Battle;

public sealed partial class BattleCommander
{
    private const string DefaultGround = "Default_BattleGround";

    private readonly KxImage ground;

    public readonly PartnerTeam partnerTeam = new();
    public readonly TeamDisplay LefeteamDisplay = new(TeamType.LeftTeam);
    public readonly TeamDisplay RightTeamDisplay = new(TeamType.RightTeam);
    public readonly DeathEscapeDisplay deathEscapeDisplay = new();
    public readonly FightTextDisplay textDisplay = new();
    public readonly KxToggle doubleSpeedToggle;
    public readonly KxButton WatchAdsBtn;
    public readonly KxText BattleTimeDisplay;

    /// <summary>Fills its parent. It is made for the width of the canvas and a height of 900 or more.</summary>
    public BattleCommander()
    {
        this.Fill().Clipped().On(Theme.Backdrop);
        Add(Column(
            Layers(
                Backdrop(DefaultGround).As(out ground),
                LefeteamDisplay,
                RightTeamDisplay,
                deathEscapeDisplay.Anchored(Anchor.TopLeft).Spaced(left: 14, top: 10).Hidden(),
                Row(
                    Label("", Theme.Tiny).Outlined().Aligned(Anchor.Right).Sized(240, 30).As(out BattleTimeDisplay),
                    // A fight has no time limit and its screen blocks the top bar, so the way to give up must be here.
                    IconButton("设置_Icon", "设置", SettingPanel.Open, size: Theme.LeastControlHeight))
                    .Anchored(Anchor.TopRight).Spaced(top: 8, right: 12)).Fill().Clipped(),
            Row(
                partnerTeam.FillWidth(),
                Toggle("二倍速", _ => ChangeBattleSpeed()).As(out doubleSpeedToggle),
                Tile(WatchBattleSpeedAds, Column(Picture("视频_Icon", 38), Label("看视频加速", Theme.Tiny).Centered()).Gap(0))
                    .On(Theme.PlainButton).Sized(124, 84).As(out WatchAdsBtn)).Gap(16).Pad(16, 0).Tall(128)).Gap(0).Fill());
        Add(Effects);
    }

    /// <summary>Holds the floating labels, above the creatures and beneath any screen that opens over the battle.</summary>
    public Node Effects { get; } = Layers().Fill();

    /// <summary>Shows the battle ground of a place, or the common one where it has none.</summary>
    public void SetGround(string place) => ground.Show(place + "_BattleGround", DefaultGround);
}
