namespace OmenYears.Engine.Text;

/// <summary>A node that shows rich text. It wraps at its width and is as tall as its lines.</summary>
public class TextView(string text, TextLook look) : Node
{
    private const float SmallestShare = 0.6f;

    private Markup? markup;
    private TextFlow? flow;
    private TextMesh? mesh;
    private float flowWidth;
    private int forerunnerDrawn = int.MaxValue;
    private Vector2 meshSize;

    public string Text { get; set => SetContent(ref field, value ?? ""); } = text;
    public TextLook Look { get; set => SetContent(ref field, value); } = look;

    /// <summary>Where the lines lie in the node's rectangle.</summary>
    public Anchor Align { get; set => SetContent(ref field, value); } = Anchor.Left;

    /// <summary>
    /// Whether the text gets smaller rather than wrap, down to a share of its size and never below its look's smallest;
    /// a text that does not fit even then wraps at that size, and when it takes two lines they are of a length, as a
    /// name's are set.
    /// </summary>
    public bool Shrinks { get; set => SetContent(ref field, value); }

    public Color Color
    {
        get => Look.Color;
        set => Look = Look.Color == value ? Look : Look with { Color = value };
    }

    /// <summary>The text as a reader sees it, without markup.</summary>
    public string PlainText => Markup.Strip(Text);

    public Markup Markup => markup ??= new Markup(Text, Look);

    public TextMesh Mesh
    {
        get
        {
            if (mesh != null && meshSize == Size) return mesh;
            mesh?.Release();
            meshSize = Size;
            mesh = BuildMesh(Bounds.Inset(Padding));
            ModifyMesh(mesh);
            return mesh;
        }
    }

    /// <summary>How many characters of a source text, markup included, would fit a rectangle in this node's look.</summary>
    public int CountFitting(string source, Vector2 room)
    {
        var trial = new TextFlow(new Markup(source, Look), Look, room.X);
        var cut = trial.Lines.FindIndex(line => line.Bottom > room.Y);
        if (cut < 0) return source.Length;
        return cut == 0 ? 0 : trial.Markup.Chars[trial.Lines[cut].Start - 1].SourceEnd;
    }

    /// <summary>Drops the built glyphs, after something that <see cref="ModifyMesh"/> reads has changed.</summary>
    public void RebuildMesh()
    {
        mesh?.Release();
        mesh = null;
        Repaint();
    }

    protected virtual void ModifyMesh(TextMesh built) { }

    /// <summary>
    /// How many quads <see cref="ModifyMesh"/> makes of each glyph, as an outline or a shadow drawn beneath it does, so
    /// that the mesh is made at its final size at once rather than grown from the glyphs alone.
    /// </summary>
    protected virtual int QuadsPerGlyph => 1;

    protected override void OnDestroy() => mesh?.Release();

    protected virtual Sprite? FindImage(string name) => Host.Assets.Sprites.Find(name);

    protected override Vector2 MeasureContent(float width) => Flow(width).Size;

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Text(Mesh);
        foreach (var (name, box) in Mesh.Images)
        {
            if (FindImage(name) is { } sprite) painter.Sprite(sprite, box, Color.White);
        }
    }

    private void SetContent<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        if (mesh is { TimesDrawn: > 0 }) forerunnerDrawn = mesh.TimesDrawn;
        mesh?.Release();
        (markup, flow, mesh) = (null, null, null);
        // A text of fixed size cannot move its neighbours.
        if (Width.IsFixed && Height.IsFixed) Repaint();
        else InvalidateLayout();
    }

    private TextFlow Flow(float width)
    {
        if (flow != null && (width == flowWidth || (width < flowWidth && width >= flow.Size.X))) return flow;
        flowWidth = width;
        var natural = Shrinks ? new TextFlow(Markup, Look, float.MaxValue).Size.X : 0;
        if (natural <= width + TextFlow.Slack) return flow = new TextFlow(Markup, Look, width);
        var least = Math.Min(Look.Size, Math.Max(Look.Size * SmallestShare, Look.Smallest));
        var smaller = Look with { Size = Math.Max(least, MathF.Floor(Look.Size * width / natural)) };
        var wrapped = new TextFlow(new Markup(Text, smaller), smaller, width);
        return flow = wrapped.Lines.Count == 2 ? Balanced(wrapped, smaller, width) : wrapped;
    }

    /// <summary>
    /// The same two lines broken where their halves balance, rather than with the first as full as it goes and a word's
    /// last character alone on the second: the narrowest width that still holds them in two.
    /// </summary>
    private static TextFlow Balanced(TextFlow wrapped, TextLook look, float width)
    {
        var (best, narrow, wide) = (wrapped, 0f, width);
        while (wide - narrow > 0.5f)
        {
            var middle = (narrow + wide) / 2;
            var trial = new TextFlow(wrapped.Markup, look, middle);
            if (trial.Lines.Count <= 2) (best, wide) = (trial, middle);
            else narrow = middle;
        }
        return best;
    }

    private TextMesh BuildMesh(Rect area)
    {
        var built = new TextMesh { ForerunnerDrawn = forerunnerDrawn, QuadsPerGlyph = QuadsPerGlyph };
        var lines = Flow(area.Width);
        // At its size at once, with room for what effects add: a count or a clock laid out again in every frame would
        // otherwise grow it, quad by quad, and leave each smaller list behind.
        built.Quads.Capacity = lines.Markup.Chars.Count * QuadsPerGlyph;
        var top = area.Top - (area.Height - lines.Size.Y) * (1 - Align.Direction.Y) / 2;
        foreach (var line in lines.Lines)
        {
            var x = area.Left + (area.Width - line.Width) * (1 + Align.Direction.X) / 2;
            var previousLink = -1;
            for (var i = line.Start; i < line.End; i++)
            {
                var (codePoint, format, _, image) = lines.Markup.Chars[i];
                var box = new Rect(x, top - line.Baseline - format.Size * (1 - TextFlow.Ascent), lines.Advance(i), format.Size);
                x = box.Right;
                if (image != null) built.Images.Add((image, box));
                else built.Quads.Add(Quad(codePoint, format, box));

                if (format.Link >= 0 && format.Link == previousLink)
                {
                    var open = built.LinkBoxes[^1].Box;
                    built.LinkBoxes[^1] = (format.Link, open with { Width = box.Right - open.Left });
                }
                else if (format.Link >= 0)
                {
                    built.LinkBoxes.Add((format.Link, box));
                }
                previousLink = format.Link;
            }
        }
        return built;
    }

    private GlyphQuad Quad(int codePoint, CharFormat format, Rect box)
    {
        var color = (format.Color is null ? null : Look.Palette(format.Color, Color)) ?? Color;
        return new GlyphQuad(Look.Font[codePoint], format, box, color, color, color, color);
    }
}
