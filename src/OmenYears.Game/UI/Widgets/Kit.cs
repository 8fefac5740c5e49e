namespace OmenYears.Game.UI.Widgets;

/// <summary>The widgets that every layout is written with. Their names are in scope everywhere.</summary>
public static partial class Kit
{
    /// <summary>Children over one another, later ones on top.</summary>
    public static Node Layers(params IEnumerable<Node> children) => new(children);

    public static ColumnLayout Column(params IEnumerable<Node> children) => new(children) { Spacing = Theme.Gap };

    public static RowLayout Row(params IEnumerable<Node> children) => new(children) { Spacing = Theme.Gap };

    /// <summary>A row whose children share its width equally.</summary>
    public static RowLayout EvenRow(params IEnumerable<Node> children) => Row(children.Select(child => child.FillWidth()));

    public static GridLayout Grid(int columns, params IEnumerable<Node> children) =>
        new(columns, children) { Spacing = Theme.Gap };

    public static VerticalLayoutDisplay ColumnList(out VerticalLayoutDisplay list) => list = new();

    public static HorizontalLayoutDisplay RowList(out HorizontalLayoutDisplay list) => list = new();

    public static GridLayoutDisplay GridList(out GridLayoutDisplay list, int columns) => list = new(columns);

    /// <summary>Fills the room that it is given and scrolls up and down.</summary>
    public static ScrollView Scroll(Node content) => new ScrollView(content) { Thumb = Theme.ScrollThumb }.Fill();

    /// <summary>As tall as its content up to a limit, and scrolling beyond that.</summary>
    public static ScrollView Scroll(Node content, float maxHeight) =>
        new ScrollView(content) { Thumb = Theme.ScrollThumb, MaxHeight = maxHeight }.FillWidth();

    public static ScrollView ScrollSideways(Node content) =>
        new ScrollView(content, horizontal: true) { Thumb = Theme.ScrollThumb }.FillWidth();

    /// <summary>Takes the free room of a row or a column.</summary>
    public static Node Spacer() => new Node().Fill();

    public static Node Divider(Color? color = null) =>
        new Node().FillWidth().Tall(2).On(new BoxStyle(color ?? Theme.Edge)).Catching(false);

    /// <summary>Two rules with a diamond between them, for under a title.</summary>
    public static Node Flourish(Color? color = null)
    {
        var tint = color ?? Theme.Bronze;
        var diamond = new Node { Rotation = 45 }.Sized(12).On(new BoxStyle(tint)).Catching(false);
        return Row(Divider(tint.WithAlpha(0.55f)), diamond, Divider(tint.WithAlpha(0.55f))).Gap(16).Pad(70, 2);
    }

    public static KxText Label(string text = "", TextLook? look = null) => new(text, look ?? Theme.Body);

    /// <summary>A picture in a square; with no name it is empty until given a sprite.</summary>
    public static KxImage Picture(string? sprite, float size) => Picture(sprite).Sized(size);

    /// <summary>A picture of its sprite's own size, unless it is given another.</summary>
    public static KxImage Picture(string? sprite = null) =>
        new() { Sprite = sprite is null ? null : ResourceManager.GetResourceByNameEditor<Sprite>(sprite) };

    /// <summary>A picture that covers its parent.</summary>
    public static KxImage Backdrop(string? sprite = null) =>
        Picture(sprite).Fill().Floating().With(image => image.Fit = ImageFit.Cover);

    /// <summary>An icon with a number or a word after it.</summary>
    public static RowLayout IconLabel(string icon, out KxText text, TextLook? look = null) =>
        Row(Picture(icon, (look ?? Theme.Body).Size * 1.25f), text = Label("", look)).Gap(6);

    /// <summary>A short label on a dark pill, readable on any picture.</summary>
    public static KxText Pill(string text = "") => Label(text, Theme.Small).Centered().On(Theme.Pill).Pad(18, 4).Catching(false);

    public static DisplayBar Bar(Color color, float height = 26) =>
        new DisplayBar(color, showsText: height >= 22).FillWidth().Tall(height);

    public static KxButton Button(string caption, Action? onClick = null, bool primary = false)
    {
        var label = Label(caption, primary ? Theme.Caption.In(Theme.Ink) : Theme.Caption).Centered().Shrinking();
        return Tile(onClick, label).On(primary ? Theme.PrimaryButton : Theme.PlainButton).Pad(26, 8).AtLeast(Theme.ControlHeight);
    }

    /// <summary>A button that shows only an icon. Its name is what tests and tools call it by.</summary>
    public static KxButton IconButton(string icon, string name, Action? onClick = null, float size = 68) =>
        Tile(onClick, Picture(icon, size * 0.66f)).On(Theme.PlainButton).Sized(size).Named(name);

    /// <summary>Any content as a button. Give it a ground with <c>On</c>; without one it swells under the pointer.</summary>
    public static KxButton Tile(Action? onClick, params IEnumerable<Node> content) => new(content) { Bound = onClick };

    public static KxToggle Toggle(string caption, Action<bool>? onChanged = null, TextLook? look = null) =>
        new(caption, look ?? Theme.Body) { Changed = onChanged };

    public static KxSlider Slider(Action<int>? onChanged = null) => new() { Changed = onChanged };

    public static KxInput TextField(string hint) => new(hint);

    /// <summary>A window of the dark chrome, as tall as its content unless given a height.</summary>
    public static ColumnLayout Window(string? title, params IEnumerable<Node> content) =>
        Sheet(Theme.Window, title is null ? content : [Label(title, Theme.Title).Centered(), Flourish(), .. content]).Pad(28);

    /// <summary>A page of parchment, for stories. Its texts use the theme's story looks.</summary>
    public static ColumnLayout Page(string? title, params IEnumerable<Node> content) =>
        Sheet(Theme.Parchment, title is null ? content : [Label(title, Theme.StoryTitle).Centered(), Flourish(), .. content])
            .Pad(40, 38);

    /// <summary>A raised tile inside a window.</summary>
    public static ColumnLayout Card(params IEnumerable<Node> content) => Column(content).On(Theme.Card).Pad(16);

    private static ColumnLayout Sheet(BoxStyle ground, IEnumerable<Node> content) =>
        Column(content).Gap(18).On(ground).Wide(Theme.WindowWidth);
}
