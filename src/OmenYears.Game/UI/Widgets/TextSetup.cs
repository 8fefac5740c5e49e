namespace OmenYears.Game.UI.Widgets;

/// <summary>Chainable setters for texts.</summary>
public static class TextSetup
{
    extension<T>(T text) where T : KxText
    {
        public T Aligned(Anchor align) => text.With(t => t.Align = align);

        public T Centered() => text.Aligned(Anchor.Center);

        /// <summary>Gets smaller rather than wrap.</summary>
        public T Shrinking() => text.With(t => t.Shrinks = true);

        /// <summary>A dark edge, for a text that stands on a picture.</summary>
        public T Outlined() => text.With(t =>
        {
            t.TextOutlineHandler.UseOutline = true;
            t.TextOutlineHandler.EffectColor = Theme.Night.WithAlpha(0.9f);
            t.TextOutlineHandler.EffectDistance = new Vector2(Math.Max(1.5f, t.Look.Size / 22));
        });

        public T Glowing(Color color) => text.With(t => t.AddComponent(new UIOutlighting { _color = color }));
    }
}
