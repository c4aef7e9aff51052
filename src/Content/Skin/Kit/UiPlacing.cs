namespace Hearthmarch.Content.Skin;

/// <summary>Chained calls that size and place a widget, in canvas units with y upward.</summary>
public static class UiPlacing
{
    extension(SceneObject self)
    {
        public SceneObject Sized(float width, float height) => self.Wide(width).Tall(height);

        public SceneObject Wide(float width)
        {
            StopHugging(self, width: true, height: false);
            self.Rect.Width = width;
            return self;
        }

        public SceneObject Tall(float height)
        {
            StopHugging(self, width: false, height: true);
            self.Rect.Height = height;
            return self;
        }

        /// <summary>Moves it from wherever it is; a new piece is in the middle of its parent.</summary>
        public SceneObject Shifted(float x, float y)
        {
            self.Rect.AnchoredPosition += new Vector2(x, y);
            return self;
        }

        /// <summary>
        /// Puts its middle at an offset from a point of the parent. Use this for whatever the tutorial points at or that pops
        /// up, since both go by the pivot.
        /// </summary>
        public SceneObject Pinned(Align to, float x = 0, float y = 0)
        {
            self.Rect.SetAnchors(to.Point(), to.Point());
            self.Rect.AnchoredPosition = new(x, y);
            return self;
        }

        /// <summary>Lays it inside an edge or corner of the parent, by margins; it grows away from there.</summary>
        public SceneObject Docked(Align to, float marginX = 0, float marginY = 0)
        {
            var point = to.Point();
            self.Rect.Pivot = point;
            return self.Pinned(to, point.X == 1 ? -marginX : marginX, point.Y == 1 ? -marginY : marginY);
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public SceneObject Filling(Padding margin = default)
        {
            StopHugging(self, width: true, height: true);
            self.Rect.SetAnchors(Vector2.Zero, Vector2.One);
            self.Rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return self;
        }

        /// <summary>Takes the width that the others leave in a row of a set width.</summary>
        public SceneObject Growing() => self.Wide(0).With(new LayoutItem { Grow = 1 });

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public SceneObject Loose() => self.With(new LayoutItem { Ignored = true });

        /// <summary>Keeps a margin inside a row, column or grid.</summary>
        public SceneObject Padded(Padding padding)
        {
            self.Require<Layout>().Padding = padding;
            return self;
        }

        /// <summary>Where a label's text, or a layout's children, sit in spare room.</summary>
        public SceneObject Aligned(Align align)
        {
            self.Get<Label>()?.Align = align;
            self.Get<Layout>()?.Align = align;
            return self;
        }

        /// <summary>Lifts a branch of one canvas to another layer.</summary>
        public SceneObject OnLayer(UiLayer layer) => self.With(new Canvas { OverrideSorting = true, SortingOrder = (int)layer });
    }

    static void StopHugging(SceneObject widget, bool width, bool height)
    {
        if (widget.Get<Label>() is { } label)
            (label.FitWidth, label.FitHeight) = (label.FitWidth && !width, label.FitHeight && !height);
        if (widget.Get<Layout>() is { } layout)
            (layout.FitWidth, layout.FitHeight) = (layout.FitWidth && !width, layout.FitHeight && !height);
    }
}
