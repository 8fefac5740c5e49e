/*
 * Adds link taps, mesh effects and animated dots to a text view. A tap is looked up among the link
 * boxes of the mesh, and the tag of the link found picks a handler from a register that all texts
 * share. ModifyMesh passes the built mesh through four effect handlers in turn. Enabling the text
 * updates its localization, clears the typing flag and restarts the dots if they were on.
 */
namespace OmenYears.Game.UI.KxFramwork;

/// <summary>Every text on every screen: rich text with links, inline images, effects and a typewriter.</summary>
public partial class KxText(string text, TextLook look) : TextView(text, look), IPointerTarget
{
    /// <summary>
    /// The length of the dot cycle: three steps that add a dot and one that removes them.
    /// </summary>
    private const int MaxEllipsis = 4;

    private bool ellipsisAniOn;

    public UIAnimation uiAnimator => GetOrAddComponent<UIAnimation>();
    public string GetText => Text;

    public FontSpacingHandler FontSpacingHandler { get; } = new();
    public VertexColorHandler VertexColorHandler { get; } = new();
    public TextShadowHandler TextShadowHandler { get; } = new();
    public TextOutlineHandler TextOutlineHandler { get; } = new();
    public LocalizationTextHandler LocalizationTextHandler { get; } = new();

    /// <summary>A text stops a tap only while it has links, so a caption never swallows its button's click.</summary>
    protected override bool CatchesByDefault => base.CatchesByDefault || Text.Contains("<superlink");

    private static Dictionary<string, KxFramworkEvent<string>> SuperLinkEventDic => Host.Get<LinkHandlers>();

    public void SetText(string text) => Text = text;

    public void SetText(string text, Color color) => (Text, Color) = (text, color);

    public void ClearText() => Text = "";

    /// <summary>Registers the handler of a link tag for all texts. The first one stays.</summary>
    public static void RegisterSuperLinkEvent(string SuperLinkTag, KxFramworkEvent<string> SuperLinkEvent)
    {
        if (!SuperLinkEventDic.TryAdd(SuperLinkTag, SuperLinkEvent)) Log.Warning("已有注册的相同tag的超链接");
    }

    /// <summary>
    /// A tap outside the links does nothing, and a link whose tag has no handler only logs a
    /// warning.
    /// </summary>
    public void OnPointerClick(Vector2 local)
    {
        if (LinkAt(local) is not { } link) return;
        if (SuperLinkEventDic.TryGetValue(link.Tag, out var handler)) handler(link.Content);
        else Log.Warning("仍未注册该tag的超链接");
    }

    /// <summary>Appends one, two, three dots and then none, a second each, over and over.</summary>
    public void EllipsisAniOn()
    {
        // The flag keeps a second call from starting another loop, which would add dots at double
        // the rate.
        if (!ellipsisAniOn) StartRoutine(Dots());
        ellipsisAniOn = true;
    }

    bool IPointerTarget.Takes(Vector2 local) => LinkAt(local) != null;

    void IPointerTarget.Release(Vector2 local, bool clicked)
    {
        if (clicked) OnPointerClick(local);
    }

    protected override void OnEnable()
    {
        LocalizationTextHandler.UpdateText(this);
        // A typing routine that was cut short leaves this set, and Type would then refuse every
        // later text.
        isTapping = false;
        if (ellipsisAniOn) StartRoutine(Dots());
    }

    /// <summary>
    /// The factors multiply: a shadow with an outline of 5 quads makes 10 for each glyph.
    /// </summary>
    protected override int QuadsPerGlyph =>
        (TextShadowHandler.UseShadow ? 2 : 1) * (TextOutlineHandler.UseOutline ? TextOutlineHandler.QuadsPerGlyph : 1);

    protected override void ModifyMesh(TextMesh built)
    {
        // Each handler gets the mesh as the one before left it, so changing the order can change
        // the look.
        FontSpacingHandler.PopulateMesh(built);
        VertexColorHandler.PopulateMesh(built, Bounds, Color);
        TextShadowHandler.PopulateMesh(built, Bounds);
        TextOutlineHandler.PopulateMesh(built);
    }

    protected override Sprite? FindImage(string name) => ResourceManager.GetResourceByNameEditor<Sprite>(name);

    /// <summary>
    /// The first box that holds the point wins, and its Link is an index into Markup.Links.
    /// </summary>
    private TextLink? LinkAt(Vector2 local) =>
        Mesh.LinkBoxes.Where(link => link.Box.Contains(local)).Select(link => Markup.Links[link.Link]).FirstOrDefault();

    private IEnumerator<Wait> Dots()
    {
        for (var dots = 1; ; dots = dots % MaxEllipsis + 1)
        {
            yield return Wait.Seconds(1);
            // Steps 1 to 3 add a dot and step 4 cuts the last three characters. Max keeps the cut
            // from going below zero if the text has been made shorter meanwhile.
            Text = dots < MaxEllipsis ? Text + "。" : Text[..Math.Max(0, Text.Length - (MaxEllipsis - 1))];
        }
    }

    private sealed class LinkHandlers : Dictionary<string, KxFramworkEvent<string>>;
}
