namespace Vandrel.Engine;

/// <summary>Sets a widget up in the middle of a layout tree.</summary>
public static class WidgetSetup
{
    extension<T>(T widget) where T : Widget
    {
        public T With(params ReadOnlySpan<Widget> children)
        {
            foreach (var child in children) widget.Add(child);
            return widget;
        }

        public T Sized(float width, float height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Set(it => it.Width = width);

        public T Tall(float height) => widget.Set(it => it.Height = height);

        /// <summary>
        /// Anchors it, <paramref name="x"/> and <paramref name="y"/> away from the edges that it is anchored to.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            return widget.Margins(Near(anchor.X, x), Near(anchor.Y, y), Far(anchor.X, x), Far(anchor.Y, y));
        }

        /// <summary>Floats it at an anchor, moved right by <paramref name="x"/> and down by <paramref name="y"/>.</summary>
        public T Floats(Anchor anchor, float x = 0, float y = 0)
        {
            (widget.Floating, widget.Anchor, widget.Position) = (true, anchor, new Vector3(x, y, 0));
            return widget;
        }

        public T Margins(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Set(it => it.Margin = new Insets(left, top, right, bottom));

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float x, float y) => widget.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) =>
            widget.Set(it => it.Padding = new Insets(left, top, right, bottom));

        public T Grows(float share = 1) => widget.Set(it => it.Grow = share);

        public T Hidden() => widget.Set(it => it.Active = false);

        public T Clipped() => widget.Set(it => it.Clips = true);

        public T ClickThrough() => widget.Set(it => it.IgnoresPointer = true);

        public T Named(string name) => widget.Set(it => it.Name = name);

        /// <summary>For the odd property that has no word of its own here.</summary>
        public T Set(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }
    }

    public static Flow Justified(this Flow flow, Align justify) => flow.Set(it => it.Justify = justify);

    static float Near(Align align, float distance) => align is Align.Start or Align.Stretch ? distance : 0;

    static float Far(Align align, float distance) => align is Align.End or Align.Stretch ? distance : 0;
}
