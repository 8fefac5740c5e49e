/*
 * Builds one tile in its constructor, from the state the achievement has at that moment. A tap
 * runs ShowAchivementDetail, which reads the achievement afresh, while the look stays as built
 * until a new tile replaces it.
 */
namespace OmenYears.Game.Meta.Achievements;

/// <summary>An achievement's tile. A tap tells its goal and its reward, unless they are still a secret.</summary>
public sealed class singleAchivementDisplay : KxButton
{
    public singleAchivementDisplay(Achivement achievement)
    {
        currentDisplayAchivement = achievement;
        Bound = ShowAchivementDetail;
        ShowSingleAchivementDisplay(achievement);
    }

    public Achivement currentDisplayAchivement { get; }

    public void ShowAchivementDetail() => UIManager.Instance.ShowTipsWindow(currentDisplayAchivement.IsSecret
        ? "???????"
        : currentDisplayAchivement.AchivementDiscript
            + $"\n<color=red>奖励：{currentDisplayAchivement.GetAchivementEffectStr()}</color>");

    private void ShowSingleAchivementDisplay(Achivement achievement)
    {
        // Read once, so that the background, the icon's opacity, the label's style and the tick
        // all agree.
        var achieved = achievement.isAchive;
        this.On(achieved ? Theme.Medal : Theme.Card.Mix(Color.Black, Theme.UnachievedShade)).Pad(8).Tall(136);
        // Secrecy picks the icon and the name, achievement picks the look; the two are tested
        // apart, so a secret tile can be dim or bright.
        Add(Column(
            Picture(achievement.IsSecret ? "锁_Icon" : "成就_Icon", 72).With(icon => icon.Alpha = achieved ? 1 : 0.3f),
            Label(achievement.IsSecret ? "???" : achievement.AchivementName, achieved ? Theme.Small : Theme.Note)
                .Centered().Shrinking())
            .Gap(4).Fill().Packed(Anchor.Center));
        if (achieved) Add(Picture("确认_Icon", 30).Floating(Anchor.TopRight).Spaced(top: 4, right: 4));
    }
}
