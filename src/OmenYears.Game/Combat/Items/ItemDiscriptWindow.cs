/*
 * Fills the description window from its context and closes it again. OnEnter sets up the button,
 * then hands the item or relic to ShowEquipmennt or ShowRelic, which write the texts and finish
 * with PlaceBeside. Both the button and a tap outside end in Close, which fades the window out and
 * destroys it.
 */
namespace OmenYears.Game.Combat.Items;

/// <summary>Describes an item or a relic beside the cell that was tapped. A tap anywhere else closes it.</summary>
[Panel("ItemDisplayWindow")]
public sealed partial class ItemDiscriptWindow : KxPanel<ItemDiscriptWindowContext>
{
    protected override void OnEnter(ItemDiscriptWindowContext context)
    {
        ConfrimBtn.Active = context.BtnEvent != null;
        ConfrimBtn.SetText(context.BtnString);
        // The action runs before the window begins to close.
        ConfrimBtn.RemoveAndAddOnClickEvent(() =>
        {
            context.BtnEvent?.Invoke();
            Close();
        });

        var (x, y) = (context.Position.X, context.Position.Y);
        // The kind and the thing must agree. A context that fits neither branch fills nothing, and
        // PlaceBeside, which fades the window in, is not reached.
        if (context is { displayType: ItemDiscriptDisplayType.Equipments, equipment: { } item }) ShowEquipmennt(item, x, y);
        else if (context is { displayType: ItemDiscriptDisplayType.Relic, relic: { } relic }) ShowRelic(relic, x, y);
        base.OnEnter(context);
    }

    public void ShowEquipmennt(Equipment item, float x, float y)
    {
        grid.ShowEquipment(item);
        MainContentText.SetText($"主要属性：\n{item.MainProperty.GetPropertyValueStr()}\n{item.SubProperty.GetPropertyValueStr()}");
        // Two extras to a line: even places end in spaces, odd ones in a line break. With four,
        // the break after the last is trimmed below.
        var extras = item.RandomProperty.Select((extra, i) => extra.GetPropertyValueStr() + (i % 2 == 0 ? "    " : "\n"));
        // An item without secondary properties has no heading for them either.
        ShowDetails(item.RandomProperty.Count == 0 ? "" : "次要属性：\n" + string.Concat(extras).TrimEnd('\n'));
        PlaceBeside(new Vector2(x, y));
    }

    public void ShowRelic(Relic relic, float x, float y)
    {
        grid.ShowRelic(relic);
        MainContentText.SetText(
            $"<size=35><b>{relic.RelicName}</b></size>\n<size=30><color=red>{relic.relicType}</color></size>");
        // An artifact shows its effect as written, while a relic's text comes from DoRelicEffect.
        // Other kinds give an empty text, which hides the divider too.
        ShowDetails(relic.relicType switch
        {
            RelicType.神器 => $"{relic.RelicDiscript}\n{relic.RelicEffect.Tinted("red")}",
            RelicType.遗物 =>
                $"{relic.RelicDiscript}\n{AdventrueManager.Instance.DoRelicEffect(relic, true).TrimEnd().Tinted("red")}",
            _ => "",
        });
        PlaceBeside(new Vector2(x, y));
    }

    /// <summary>The lower part of the window, which with nothing to say goes with its divider.</summary>
    private void ShowDetails(string text)
    {
        SubContentText.SetText(text);
        divider.Active = SubContentText.Active = text.Length > 0;
    }

    protected override void ClickExit(Node tapped)
    {
        // Close clears the flag, so further taps during the fade do not start it again.
        if (isReadyToExist && !tapped.IsWithin(BG)) Close();
    }

    private void Close()
    {
        isReadyToExist = false;
        uiAnimator.FadeOutAndDestroy();
    }
}
