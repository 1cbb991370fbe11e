using Tollbrink.Engine.Tweens;
using Tollbrink.Engine.Ui.Controls;

namespace Morvelt;

/// <summary>Scrolls the view on its object to a child of the list inside it, by name.</summary>
public abstract class ScrollPositioner(Axis axis, Component list) : Component
{
    readonly Dictionary<string, (float Start, float Length)> _positions = [];

    protected ScrollView _scrollRect => Owner.Require<ScrollView>();

    /// <summary>Records where the children are now.</summary>
    public void Init()
    {
        var content = _scrollRect.Content;
        _positions.Clear();
        foreach (var child in list.Owner.Children.Where(child => child.ActiveSelf))
        {
            var area = child.Rect.AreaIn(content);
            _positions[child.Name] = axis == Axis.Horizontal
                ? (area.Min.X - content.Area.Min.X, area.Width)
                : (content.Area.Max.Y - area.Max.Y, area.Height);
        }
    }

    public void PositionForName(string name, float duration)
    {
        if (_positions.TryGetValue(name, out var item))
            _scrollRect.ScrollTo(item.Start, duration);
        else
            OnUnknownName(name, _positions.Count);
    }

    /// <summary>Scrolls only when the child is not wholly in view.</summary>
    public void PositionForNameStrict(string name, float duration)
    {
        var start = _scrollRect.Position;
        var length = axis == Axis.Horizontal ? Owner.Rect.Width : Owner.Rect.Height;
        if (!_positions.TryGetValue(name, out var item) || item.Start < start || item.Start + item.Length > start + length)
            PositionForName(name, duration);
    }

    protected virtual void OnUnknownName(string name, int known) { }
}

/// <summary>For a row; it warns of a name that it does not know.</summary>
public sealed class ScrollPositionerX(Component row) : ScrollPositioner(Axis.Horizontal, row)
{
    protected override void OnUnknownName(string name, int known) =>
        Log.Warning(known == 0 ? "No positions!" : name.Length == 0 ? "No item name!" : $"item name not found :{name}");
}

/// <summary>For a column.</summary>
public sealed class ScrollPositionerY(Component column) : ScrollPositioner(Axis.Vertical, column)
{
    /// <summary>Calls back when the time of the scroll is over, however short that is.</summary>
    public void PositionForNameCb(string name, float duration, Action callback)
    {
        PositionForName(name, duration);
        new Sequence().AppendPause(duration).Unscaled().OnComplete(callback).BoundTo(Owner);
    }

    public void SetContentSize(float size) => _scrollRect.Content.Tall(size);
}
