namespace Tollbrink.Engine.Ui;

// Layout runs in two directions: a change marks everything above that measures it as stale, and placing works down from there.
public sealed partial class UiRect : IHierarchyListener
{
    Vector2 _offset;
    Vector2 _origin;
    Vector2 _writtenPosition;
    bool _isStale = true;
    float? _preferredWidth;
    (float Width, float Height)? _preferredHeight;

    /// <summary>The area as it was last laid out.</summary>
    internal Region LaidArea { get; private set; }

    internal bool IsQueued { get; set; }

    /// <summary>The offset, with any move of the object since it was placed.</summary>
    internal Vector2 CurrentOffset => IsInLayout ? _offset : _offset + (LocalPosition - _writtenPosition);

    internal bool IsInLayout => !Floating && Owner.ActiveSelf && ParentRect?.Layout != null;

    UiRect? ParentRect => Owner.Parent?.RectIfAny;

    Vector2 LocalPosition => Owner.LocalPosition.AsVector2();

    /// <summary>Lays out now, so that the positions of this object and of those below it can be read.</summary>
    public void Rebuild()
    {
        Settle();
        SettleBelow(Owner);
    }

    void IHierarchyListener.OnChildrenChanged()
    {
        if (Layout != null)
            Invalidate();
    }

    void IHierarchyListener.OnParentChanged()
    {
        // Stale first: a move that kept the world placement is then read as a position, not as an offset.
        _isStale = true;
        Invalidate();
    }

    internal override void OnAttach()
    {
        Owner.RectIfAny = this;
        Invalidate();
    }

    protected override void OnEnable()
    {
        if (_isStale)
            Invalidate();
    }

    internal void Invalidate()
    {
        MarkStale();
        (_preferredWidth, _preferredHeight) = (null, null);
        if (IsInLayout)
            ParentRect?.Invalidate();
        else if (Owner.IsActive)
            LayoutQueue.Add(this);
    }

    internal void Settle()
    {
        if (IsAttached)
            SettleFromTop(Owner);
    }

    internal float PreferredWidth() =>
        _preferredWidth ??= Limit(Axis.Horizontal, Size.X > 0 ? Size.X : Layout?.MeasureWidth() ?? Visual?.MeasureWidth() ?? 0);

    internal float PreferredHeight(float width)
    {
        if (_preferredHeight is { } known && known.Width == width)
            return known.Height;

        var height = Limit(Axis.Vertical, Size.Y > 0 ? Size.Y : Layout?.MeasureHeight(width) ?? Visual?.MeasureHeight(width) ?? 0);
        _preferredHeight = (width, height);
        return height;
    }

    internal float Limit(Axis axis, float length) =>
        Math.Max(MinSize[(int)axis], MaxSize[(int)axis] > 0 ? Math.Min(length, MaxSize[(int)axis]) : length);

    /// <summary>Takes the place that the parent's layout gives.</summary>
    internal void PlaceAt(float left, float top, Vector2 size) => Place(new Vector2(left, top - size.Y) + size * Pivot, size);

    static void SettleFromTop(SceneObject target)
    {
        if (target.Parent != null)
            SettleFromTop(target.Parent);
        if (target.RectIfAny is { _isStale: true } rect)
            rect.PlaceByAnchors();
    }

    static void SettleBelow(SceneObject parent)
    {
        foreach (var child in parent.ChildSpan)
        {
            if (!child.ActiveSelf)
                continue;
            if (child.RectIfAny is { _isStale: true } rect)
                rect.PlaceByAnchors();
            SettleBelow(child);
        }
    }

    void MarkStale()
    {
        if (!_isStale)
        {
            _offset = CurrentOffset;
            _writtenPosition = LocalPosition;
            _isStale = true;
        }
    }

    void PlaceByAnchors()
    {
        var parent = ParentRect?.LaidArea ?? default;
        var anchors = new Region(parent.At(AnchorMin), parent.At(AnchorMax));
        var width = AnchorMin.X == AnchorMax.X ? PreferredWidth() : Limit(Axis.Horizontal, anchors.Width + Size.X);
        var height = AnchorMin.Y == AnchorMax.Y ? PreferredHeight(width) : Limit(Axis.Vertical, anchors.Height + Size.Y);
        var origin = anchors.At(Pivot);

        // An object that was moved while its anchor point was out of date stays where it was put.
        _offset = _isStale && LocalPosition != _writtenPosition ? LocalPosition - origin : CurrentOffset;
        Place(origin, new(width, height));
    }

    void Place(Vector2 origin, Vector2 size)
    {
        _origin = origin;
        WritePosition();

        var area = new Region(-size * Pivot, size - size * Pivot);
        if (!_isStale && area == LaidArea)
            return;

        (LaidArea, _isStale) = (area, false);
        Layout?.Arrange(area);
        foreach (var child in Owner.ChildSpan)
        {
            if (child.RectIfAny is not { IsInLayout: false } rect)
                continue;
            if (child.ActiveSelf)
                rect.PlaceByAnchors();
            else
                rect.MarkStale();
        }
    }

    void WritePosition()
    {
        _writtenPosition = _origin + _offset;
        if (LocalPosition != _writtenPosition)
            Owner.LocalPosition = new(_writtenPosition, Owner.LocalPosition.Z);
    }
}
