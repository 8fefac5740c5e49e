namespace OmenYears.Engine.Drawing;

public enum ImageFit { Contain, Cover, Stretch }

/// <summary>A node that shows a sprite. With no size of its own it takes the sprite's.</summary>
public class ImageView : Node
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Width.IsFixed && Height.IsFixed) SetLook(ref field, value);
            else SetLayout(ref field, value);
        }
    }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    protected override Vector2 MeasureContent(float width)
    {
        // A picture that fills is not parsed just to be measured.
        if (Sprite is null || Width.IsFill || Height.IsFill) return base.MeasureContent(width);
        var natural = Sprite.Size;
        if (Width.IsFixed) return natural * (width / natural.X);
        return natural * (Height.IsFixed ? Height.Value / natural.Y : Math.Min(1, width / natural.X));
    }

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Sprite != null) painter.Sprite(Sprite, Bounds.Inset(Padding), Color, Fit);
    }
}
