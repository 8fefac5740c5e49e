/*
 * Asks for confirmation before the hero moves or fights, and carries out the answer. OnEnter takes
 * the tapped button from the context and chooses the window by its type. For a walk, ShowWalk
 * works out the cost and keeps it in a field, and ComfirmGo pays exactly that amount later. For a
 * battle no points are charged here, and ComfirmGoBattleEvent clears the enemy from the map before
 * it starts the fight.
 */
namespace OmenYears.Game.Run.Map;

public sealed class ComfirmGoTherePanelContext(MapAreaButton destination) : BaseContext
{
    public MapAreaButton destination { get; } = destination;
}

/// <summary>Asks before the hero walks to another area, or faces the fated enemy.</summary>
[Panel("ComfirmGoTherePanel")]
public sealed partial class ComfrimGoTherePanel : KxPanel<ComfirmGoTherePanelContext>
{
    /// <summary>
    /// Set at the start of OnEnter, before anything reads it.
    /// </summary>
    private MapAreaButton destination = null!;

    /// <summary>The action points that the walk costs.</summary>
    private int distance;

    private static GameRegionManager Regions => GameRegionManager.Instance;

    protected override void OnEnter(ComfirmGoTherePanelContext context)
    {
        base.OnEnter(context);
        destination = context.destination;
        BattleEvent.Active = destination.btnType == MapAreaBtnType.BegginMapBattleEvent;
        Normal.Active = !BattleEvent.Active;
        if (BattleEvent.Active)
        {
            ShowBattle();
            SteppedOffTheMap(destination);
        }
        else ShowWalk(from: Regions.currentRegionDisplay?.currentAreaButton ?? destination);
        BG.StartRoutine(BG.ParabolaRollIn(new Vector2(300, 300), 0.3f, null));
    }

    /// <summary>
    /// Payment comes first: if the points cannot be consumed, the method returns with the dialog
    /// still open and the hero unmoved.
    /// </summary>
    public void ComfirmGo()
    {
        if (!GameManager.Instance.TryConsumActionPoint(distance).OrWarn()) return;
        Close();
        // The marker must move before ClickThis. ClickThis opens this dialog again for a button
        // without the marker, and opens the area only once the hero stands there.
        Regions.currentRegionDisplay?.GoToArea(destination.MapAreaBtnName);
        destination.ClickThis();
    }

    public void ComfirmGoBattleEvent()
    {
        Close();
        Regions.currentRegionDisplay?.ClearAllBattleEventBtn();
        GameManager.Instance.EvilCrystalBattleBeggin(destination.MapAreaBtnName);
    }

    private void Close() => uiAnimator.FadeOutAndDestroy();

    private void ShowBattle()
    {
        BattleEventNameText.SetText(destination.MapAreaBtnName);
        enemyImg.Show(destination.MapAreaBtnName + "_MapBattleBtn");
    }

    /// <summary>The enemy stands in the dialog, not also on the map beside it; it is back there if the player turns away.</summary>
    private void SteppedOffTheMap(Node icon)
    {
        icon.Alpha = 0;
        OnExitEvent += () => icon.Alpha = 1;
    }

    /// <summary>
    /// When the region has no current area yet, OnEnter passes the destination as the start too, so
    /// the distance and the cost are 0.
    /// </summary>
    private void ShowWalk(MapAreaButton from)
    {
        currentAreaName.SetText(from.MapAreaBtnName);
        currentAreaImg.Sprite = Regions.GetMapAreaIcon(from.MapAreaBtnName);
        targetAreaName.SetText(destination.MapAreaBtnName);
        targetAreaImg.Sprite = Regions.GetMapAreaIcon(destination.MapAreaBtnName);
        Content.SetText(Regions.GetMapAreaAtCurrentRegion(destination.MapAreaBtnName)?.GoThereDiscript ?? "");

        var full = RegionDisplay.CaculateTwoMapAreaDistance(from, destination);
        // The cast drops the fraction of the reduction, so rounding goes against the player: with
        // a full cost of 10 and a reduction of 0.25, 2.5 becomes 2 and the walk costs 8.
        distance = full - (int)(GameManager.Instance.gameConst.区域移动消耗减少Addition * full);
        DistanceText.SetText($"需花费<quad name=体力_Icon size=40 width=1/>{distance}点");
    }
}
