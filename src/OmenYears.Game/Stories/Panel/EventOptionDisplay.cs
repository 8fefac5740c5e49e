/*
 * Shows one event option as a button that can be refilled. The parameterless constructor builds
 * the caption and a hidden icon row; both ShowEventOptionDisplay overloads then call Reset, which
 * empties that row and replaces the click action, before they add icons. Sprites are found by
 * joining a key to an ending that depends on the kind of icon.
 */
namespace OmenYears.Game.Stories.Panel;

/// <summary>An option's button: its caption, then icons for what it needs, costs and leads to.</summary>
public sealed class EventOptionDisplay : KxButton
{
    private const float IconSize = 32;

    private readonly HorizontalLayoutDisplay display;

    public EventOptionDisplay()
    {
        this.On(Theme.PlainButton).Pad(16, 10).AtLeast(Theme.ControlHeight).Fill();
        Add(Row(Label("", Theme.Option).Centered().FillWidth(), RowList(out display).Gap(6).Hidden()).Gap(6).FillWidth());
    }

    public EventOptionDisplay(OptionInfo option) : this() => ShowEventOptionDisplay(option);

    public void ShowEventOptionDisplay(OptionInfo option)
    {
        // "狩猎[弓]" splits into "狩猎", the caption, and "弓]", which becomes the icon key "弓".
        var caption = option.OptionName.Split('[');
        Reset(caption[0], option.ClickEvent);
        if (option.hasPropertyRequire) AddLabel(option.PropertyRequire, "_PropertyIcon");
        if (option.hasConsumRequire) AddLabel(option.ConsumRequire, "_Icon");
        if (caption is [_, var icon, ..]) AddIcon(icon.Replace("]", ""), "_EventOptionIcon");
    }

    public void ShowEventOptionDisplay(string caption, bool hasImage, string imageName, KxFramworkEvent? onClick)
    {
        Reset(caption, onClick);
        if (hasImage) AddIcon(imageName, "_PropertyIcon");
    }

    private void Reset(string caption, KxFramworkEvent? onClick)
    {
        SetText(caption);
        // The row stays hidden until AddIcon adds something to it.
        display.Hidden().ClearItemAndDontChangeHeight();
        RemoveAndAddOnClickEvent(() => onClick?.Invoke());
    }

    /// <summary>A label without ":", such as the name of a relic that is needed, shows nothing.</summary>
    private void AddLabel(string label, string spriteEnding)
    {
        // "体力:15" gives the icon for 体力 and then "15" in the stamina colour.
        if (label.Split(':') is not [var key, var amount, ..]) return;
        AddIcon(key, spriteEnding);
        var color = key switch { "金币" => Theme.Gold, "体力" => Theme.Stamina, _ => Theme.Cream };
        display.AddItemDontChangeLength(Label(amount, Theme.Small.In(color)));
    }

    private void AddIcon(string key, string spriteEnding)
    {
        // Without a matching sprite, the key itself is shown as text.
        var hasIcon = ResourceManager.Instance.HasSprite(key + spriteEnding);
        display.AddItemDontChangeLength<Node>(hasIcon ? Picture(key + spriteEnding, IconSize) : Label(key, Theme.Small));
        display.Active = true;
    }
}
