/*
 * Keeps the committed Text apart from the composing string, which is shown after it but is no part
 * of it until Type delivers the result. Each change of text, composition or focus ends in Redraw,
 * which rebuilds the label and the edge colour.
 */
namespace OmenYears.Game.UI.Widgets;

/// <summary>One line of typed text, Chinese included.</summary>
public sealed class KxInput : Control, ITextTarget
{
    private readonly KxText label;
    private readonly string hint;
    private string composing = "";
    private bool focused;

    public KxInput(string hint)
    {
        this.hint = hint;
        label = Add(Label("").Fill().Shrinking());
        this.FillWidth().Tall(Theme.ControlHeight).Pad(20, 0).Clipped();
        Redraw();
    }

    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = "";

    protected override float DrawnScale => 1;

    public override void Press(Vector2 local)
    {
        focused = true;
        Redraw();
    }

    public void Type(string text)
    {
        composing = "";
        // Filters and cuts the joined text by runes, so a character stored as two chars counts
        // once towards MaxLength and is never split.
        Text = string.Concat((Text + text).EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(MaxLength));
    }

    public void Compose(string text)
    {
        composing = text;
        Redraw();
    }

    public void Strike(Key key)
    {
        // During a composition Backspace leaves the committed text alone.
        if (key == Key.Backspace && composing == "") Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
    }

    public void Blur()
    {
        (focused, composing) = (false, "");
        Redraw();
    }

    private void Redraw()
    {
        Background = Theme.Well with { Edge = focused ? Theme.Gold : Theme.Edge, EdgeWidth = 2 };
        // The hint appears only while the field is empty and unfocused; with focus, an empty field
        // shows just the cursor.
        label.SetText(focused ? Text + (composing + "|").Tinted("yellow") : Text == "" ? hint.Tinted("grey") : Text);
    }
}
