using Tollbrink.Engine.Text;

namespace Tollbrink.Engine.Ui;

/// <summary>A text that wraps in its rectangle and may shrink to fit it. It is shaped only when it is measured or drawn.</summary>
public partial class Label() : Visual(hittable: false)
{
    static readonly WrappedText Unwrapped = new();

    readonly ShapedText _shaped = new();
    readonly WrappedText _wrapped = new();
    string? _shapedLanguage;

    /// <summary>The box for which the text is now wrapped, and the font size that it got there.</summary>
    (Vector2 Box, float FontSize)? _fitted;

    static Label() => Fonts.LanguageChanged += MeasureAllAgain;

    public string Text { get; set => SetAndShape(ref field, value); } = "";

    public FontWeight Weight { get; set => SetAndShape(ref field, value); } = FontWeight.Bold;

    /// <summary>Off for what a player has typed. A typed piece of a text with tags goes in through <see cref="Markup.Literal"/>.</summary>
    public bool ParseTags { get; set => SetAndShape(ref field, value); } = true;

    public float FontSize { get; set => SetAndFit(ref field, value); } = 36;

    /// <summary>Above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set => SetAndFit(ref field, value); }

    public bool Wrap { get; set => SetAndFit(ref field, value); } = true;

    public Align AlignX { get; set; } = Align.Center;

    /// <summary>How many characters show. The lines are those of the whole text, so words never jump while they are typed.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Shaped.CharacterCount;

    public int MissingGlyphs => Shaped.MissingGlyphs;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth
    {
        get
        {
            Unwrapped.Wrap(Shaped, float.PositiveInfinity);
            return Unwrapped.Width * FontSize;
        }
    }

    public float ShownFontSize => Fit(Rect.Area.Size);

    /// <summary>Whether the text overflows its rectangle or splits a word, even at its smallest size.</summary>
    public bool IsClipped => ShownFontSize is var size && !_wrapped.FitsIn(Rect.Area.Size / size);

    ShapedText Shaped
    {
        get
        {
            if (_shapedLanguage != Fonts.Language)
            {
                _shaped.Shape(Text, Weight, ParseTags);
                _shapedLanguage = Fonts.Language;
                _fitted = null;
            }
            return _shaped;
        }
    }

    /// <summary>Where the lines stand in the rectangle, without the gap below the last one.</summary>
    internal Region TextArea
    {
        get
        {
            var (area, size) = (Rect.Area, ShownFontSize);
            var box = new Vector2(_wrapped.Width, _wrapped.Height - (WrappedText.LineHeight - 1)) * size;
            var corner = new Vector2(area.Min.X + AlignX.Lead(area.Width - box.X) + Slide, area.Center.Y - box.Y / 2);
            return new(corner, corner + box);
        }
    }

    /// <summary>Where the lines stand on the screen, in pixels.</summary>
    public Region ScreenTextArea => TextArea.Transform(Drawing.Inherited.At(Owner).ToScreen);

    public float PreferredHeight(float width)
    {
        // A line that shrinks keeps its height, so that the rows of a list stay level.
        var size = Fit(new(width, float.PositiveInfinity));
        return _wrapped.Height * (_wrapped.Lines.Length > 1 ? size : FontSize);
    }

    internal override float MeasureWidth() => PreferredWidth;

    internal override float MeasureHeight(float width) => PreferredHeight(width);

    static void MeasureAllAgain()
    {
        foreach (var canvas in Canvas.Shown)
        {
            foreach (var label in canvas.Owner.GetAllInChildren<Label>(includeInactive: true))
                label.Rect.Invalidate();
        }
    }

    /// <summary>Wraps the text at the largest size at which it fits a box, and gives that size.</summary>
    float Fit(Vector2 box)
    {
        var text = Shaped;
        if (_fitted is { } known && known.Box == box)
            return known.FontSize;

        var smallest = MinFontSize > 0 ? MinFontSize : FontSize;
        for (var size = FontSize; ; size = Math.Max(size - 1, smallest))
        {
            _wrapped.Wrap(text, Wrap ? box.X / size : float.PositiveInfinity);
            if (size <= smallest || _wrapped.FitsIn(box / size))
            {
                _fitted = (box, size);
                return size;
            }
        }
    }

    void SetAndShape<T>(ref T field, T value)
    {
        if (SetAndLayOut(ref field, value))
            _shapedLanguage = null;
    }

    void SetAndFit<T>(ref T field, T value)
    {
        if (SetAndLayOut(ref field, value))
            _fitted = null;
    }
}
