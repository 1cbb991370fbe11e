/*
 * Places a UI rectangle by writing its anchors, pivot, size and offset together. The Align methods
 * set both anchors to one point and meet in _Align; the one-sided stretches spread the anchors
 * over one axis and meet in _Span, while StretchFull hands its insets to the rectangle's own
 * Stretch. Positions are fractions of the parent that grow rightwards and upwards, so 0 is left or
 * bottom and 1 is right or top.
 */
namespace Morvelt;

/// <summary>Anchors a rectangle to a point of its parent, or stretches it along a side, in one call.</summary>
public static class RectExtention
{
    extension(UiRect rect)
    {
        // A null offset or size keeps the rectangle's present value, so a bare call writes new
        // anchors alone; the other Align methods share this rule.
        public void AlignTopLeft(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.TopLeft, offset, size, adjustPivot);

        public void AlignTop(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.Top, offset, size, adjustPivot);

        public void AlignTopRight(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.TopRight, offset, size, adjustPivot);

        public void AlignLeft(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.Left, offset, size, adjustPivot);

        public void AlignCenter(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.Center, offset, size, adjustPivot);

        public void AlignRight(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.Right, offset, size, adjustPivot);

        public void AlignBottomLeft(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.BottomLeft, offset, size, adjustPivot);

        public void AlignBottom(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.Bottom, offset, size, adjustPivot);

        public void AlignBottomRight(Vector2? offset = null, Vector2? size = null, bool adjustPivot = false) =>
            rect._Align(Anchor.BottomRight, offset, size, adjustPivot);

        public void StretchHorizontalTop(float left, float offsetY, float right, float height, bool adjustPivot = false) =>
            rect._Span(Axis.Horizontal, (left, right), at: 1, offsetY, height, adjustPivot);

        public void StretchHorizontalCenter(float left, float offsetY, float right, float height, bool adjustPivot = false) =>
            rect._Span(Axis.Horizontal, (left, right), at: 0.5f, offsetY, height, adjustPivot);

        public void StretchHorizontalBottom(float left, float offsetY, float right, float height, bool adjustPivot = false) =>
            rect._Span(Axis.Horizontal, (left, right), at: 0, offsetY, height, adjustPivot);

        // The padding goes in as (bottom, top), because the vertical axis starts at the bottom,
        // though top comes first among the parameters. All four numbers are floats, so a swapped
        // pair still compiles.
        public void StretchVerticalLeft(float offsetX, float top, float width, float bottom, bool adjustPivot = false) =>
            rect._Span(Axis.Vertical, (bottom, top), at: 0, offsetX, width, adjustPivot);

        public void StretchVerticalCenter(float offsetX, float top, float width, float bottom, bool adjustPivot = false) =>
            rect._Span(Axis.Vertical, (bottom, top), at: 0.5f, offsetX, width, adjustPivot);

        public void StretchVerticalRight(float offsetX, float top, float width, float bottom, bool adjustPivot = false) =>
            rect._Span(Axis.Vertical, (bottom, top), at: 1, offsetX, width, adjustPivot);

        public void StretchFull(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            rect.Stretch(new Insets(left, top, right, bottom));

        /// <summary>Whether it lies between the left and the right edge of the screen.</summary>
        public bool IsInView() => rect.ScreenArea.Min.X >= 0 && rect.ScreenArea.Max.X <= App.Host.ScreenSize.X;

        // With adjustPivot the pivot takes the anchor's value, so the offset then runs from the
        // parent's point to the matching point of the rectangle itself.
        void _Align(Vector2 anchor, Vector2? offset, Vector2? size, bool adjustPivot)
        {
            rect.AnchorMin = anchor;
            rect.AnchorMax = anchor;
            rect.Pivot = adjustPivot ? anchor : rect.Pivot;
            rect.Offset = offset ?? rect.Offset;
            rect.Size = size ?? rect.Size;
        }

        void _Span(Axis axis, (float Start, float End) padding, float at, float offset, float thickness, bool adjustPivot)
        {
            Vector2 Pair(float along, float across) => axis == Axis.Horizontal ? new(along, across) : new(across, along);

            // The pivot along the axis is kept even with adjustPivot, which moves just the
            // component across it.
            var pivot = rect.Pivot[(int)axis];
            rect.AnchorMin = Pair(0, at);
            rect.AnchorMax = Pair(1, at);
            rect.Pivot = adjustPivot ? Pair(pivot, at) : rect.Pivot;
            // Between spread anchors the size is a difference from the parent's length, hence the
            // minus signs: gaps of 10 and 30 in a parent 100 long give -40, a length of 60.
            rect.Size = Pair(-padding.Start - padding.End, thickness);
            // The offset places the pivot, so it runs from the start gap at pivot 0 to minus the
            // end gap at pivot 1. Gaps of 10 and 30 with pivot 0.5 give -10: in a parent 100 long
            // the centre lies at 40 and the edges at 10 and 70.
            rect.Offset = Pair(float.Lerp(padding.Start, -padding.End, pivot), offset);
        }
    }
}
