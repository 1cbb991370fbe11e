using Tollbrink.Engine.Text;

namespace Tollbrink.Engine.Ui.Controls;

/// <summary>Shows a text field's caret and selection, and slides a long text so that the caret stays in view.</summary>
sealed class TextCursor
{
    const float CaretWidth = 4;
    const double BlinkSeconds = 1.06;

    static readonly Color SelectionColor = Color.Rgb(0x1B8FC4).WithAlpha(0.3f);

    readonly Label _label;
    readonly EditedLine _line;
    readonly Image _mark;
    double _wokeAt;

    public TextCursor(Label label, EditedLine line)
    {
        (_label, _line) = (label, line);
        label.Owner.GetOrAdd<ClipArea>();
        _mark = label.Owner.AddChild("Caret", active: false).Add(new Image { Hittable = false });
    }

    /// <summary>The hint shown in an empty field, if it is a text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>From the left edge of the label to the start of its text.</summary>
    float TextStart => _label.AlignX.Lead(_label.Rect.Width - _label.PreferredWidth) + _label.Slide;

    /// <summary>In an empty field the caret waits just before the hint's words, not in the middle of them.</summary>
    float CaretStart
    {
        get
        {
            if (_line.Text != "" || Placeholder is not { IsLive: true } hint)
                return TextStart;

            var shown = hint.Rect.ScreenArea;
            var words = shown.Min.X + hint.AlignX.Lead(hint.Rect.Width - hint.PreferredWidth) * shown.Width / hint.Rect.Width;
            return _label.Rect.ScreenToLocal(new(words, shown.Center.Y)).X - _label.Rect.Area.Min.X - CaretWidth;
        }
    }

    /// <summary>The caret stays lit while the player types.</summary>
    public void Wake() => _wokeAt = Time.UnscaledNow;

    public int IndexAt(Vector2 pixel)
    {
        var x = _label.Rect.ScreenToLocal(pixel).X - _label.Rect.Area.Min.X - TextStart;
        var index = 0;
        while (index < _line.Text.Length && x > (_label.DistanceTo(index) + _label.DistanceTo(_line.After(index))) / 2)
            index = _line.After(index);
        return index;
    }

    public void Show(bool hasFocus)
    {
        KeepInView(hasFocus ? _line.Caret : 0);
        _mark.Owner.SetActive(hasFocus && (_line.HasSelection || (Time.UnscaledNow - _wokeAt) % BlinkSeconds < BlinkSeconds / 2));
        if (!_mark.IsLive)
            return;

        float from = _label.DistanceTo(_line.SelectionStart), to = _label.DistanceTo(_line.SelectionEnd);
        _mark.Color = _line.HasSelection ? SelectionColor : _label.Color;
        _mark.Rect.Pin(Anchor.Left, new((_line.HasSelection ? TextStart : CaretStart) + from, 0));
        _mark.Rect.Size = new(Math.Max(to - from, CaretWidth), _label.FontSize * WrappedText.LineHeight);
    }

    void KeepInView(int index)
    {
        var room = _label.Rect.Width - CaretWidth;
        var overflow = _label.DistanceTo(_line.Text.Length) - room;
        if (overflow <= 0)
        {
            _label.Slide = 0;
            return;
        }

        var at = _label.DistanceTo(index);
        var start = Math.Clamp(Math.Max(-at, Math.Min(TextStart, room - at)), -overflow, 0);
        _label.Slide += start - TextStart;
    }
}
