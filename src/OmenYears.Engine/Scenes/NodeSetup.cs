namespace OmenYears.Engine.Scenes;

/// <summary>Chainable setters, so that a layout reads as one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Keeps a reference to the node.</summary>
        public T As(out T reference) => reference = node;

        public T With(Action<T> setup)
        {
            setup(node);
            return node;
        }

        public T Named(string name) => node.With(n => n.Name = name);

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.With(n => n.Width = width);

        public T Tall(float height) => node.With(n => n.Height = height);

        public T AtLeast(float height) => node.With(n => n.MinHeight = height);

        /// <summary>Takes all the room there is, both ways.</summary>
        public T Fill() => node.FillWidth().FillHeight();

        /// <summary>Takes the free width; in a row, its share by weight.</summary>
        public T FillWidth(float weight = 1) => node.With(n => n.Width = Length.Fill(weight));

        /// <summary>Takes the free height; in a column, its share by weight.</summary>
        public T FillHeight(float weight = 1) => node.With(n => n.Height = Length.Fill(weight));

        /// <summary>In a column, takes the free height up to what its content wants; the rest goes to the other shares.</summary>
        public T FitHeight(float weight = 1) => node.With(n => n.Height = Length.Fit(weight));

        public T Anchored(Anchor anchor) => node.With(n => n.AnchoredAt = anchor);

        /// <summary>Lies over the parent at an anchor and takes no room: a badge, a corner button, a backdrop.</summary>
        public T Floating(Anchor anchor = Anchor.Center) => node.Anchored(anchor).With(n => n.Floats = true);

        /// <summary>Shifts the node from its laid-out place; y is up.</summary>
        public T At(float x, float y) => node.With(n => n.Offset = new Vector2(x, y));

        public T Pad(float all) => node.Pad(all, all);

        public T Pad(float horizontal, float vertical) =>
            node.With(n => n.Padding = new Insets(horizontal, vertical, horizontal, vertical));

        public T Spaced(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.With(n => n.Margin = new Insets(left, top, right, bottom));

        public T On(BoxStyle? background) => node.With(n => n.Background = background);

        public T Hidden() => node.With(n => n.Active = false);

        public T Clipped() => node.With(n => n.Clips = true);

        public T Catching(bool taps = true) => node.With(n => n.CatchesTaps = taps);
    }

    extension<T>(T group) where T : LayoutGroup
    {
        public T Gap(float spacing) => group.With(g => g.Spacing = spacing);

        /// <summary>Where the children go when they do not fill the group.</summary>
        public T Packed(Anchor anchor) => group.With(g => g.Pack = anchor);
    }
}
