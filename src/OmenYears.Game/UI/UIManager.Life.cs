namespace OmenYears.Game.UI;

// What the screen manager knows of this game's two scenes.
public sealed partial class UIManager
{
    public TopAreaUI? GetTopAreaUI => Cached(ref field, "TopArea", "TopAreaUI");
    public BottomBtn? GetBottomBtns => Cached(ref field, "BottomArea");
    public EventTextAreas? getEventTextAreas => Cached(ref field, "EventTextAreas");
    public LoadScene? GetLoadScene => Cached(ref field, "LoadSceneCanvas");

    public void UpdateTopAreaDisplay()
    {
        if (GetTopAreaUI is not { } topBar) return;
        topBar.UpdatePortrait();
        if (GameManager.Instance.hero.characterAge.ageStage != AgeStage.幼年期) topBar.UnlockBattlePropertyArea();
    }

    /// <summary>Puts an entry at the top of the event record, in the smallest container that shows it whole.</summary>
    public void AddEventRecord(string Time, string Content, string Effect)
    {
        if (getEventTextAreas is not { } record)
        {
            Log.Error("找不到RecordScrollView_content");
            return;
        }
        record.Prepend(TextContianer.Fitting(Time, $"{Content}\n<color=red>{Effect}</color>", Effect));
        record.ClearTextContainer();
    }
}
