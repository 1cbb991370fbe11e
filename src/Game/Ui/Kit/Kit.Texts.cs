using Tollbrink.Engine.Text;

namespace Morvelt;

// A text id of 0 leaves the label empty, for the window's code to fill.
public sealed partial class Kit
{
    /// <summary>White, for a title band or a dimmed backdrop.</summary>
    public MvText Title(int textId = 0) => _Line(textId, 58, Color.White).Shadowed();

    public MvText Heading(int textId = 0) => _Line(textId, 48, Theme.Ink);

    /// <summary>One line, which shrinks rather than overflow.</summary>
    public MvText Line(int textId = 0) => _Line(textId, 40, Theme.Ink);

    public MvText Caption(int textId = 0) => _Line(textId, 34, Theme.Muted);

    /// <summary>White with an outline, for bars, pictures and the map.</summary>
    public MvText Outlined(int textId = 0) => _Line(textId, 40, Color.White).OutlinedIn(Theme.Ink);

    /// <summary>Wraps, and grows downwards.</summary>
    public MvText Paragraph(int textId = 0)
    {
        var paragraph = _Line(textId, 40, Theme.Ink).Wrapping();
        paragraph.Weight = FontWeight.SemiBold;
        return paragraph;
    }

    /// <summary>A smaller, quieter paragraph.</summary>
    public MvText Note(int textId = 0) => Paragraph(textId).FontSized(34).Colored(Theme.Muted);

    /// <summary>An icon and its amount.</summary>
    public UiRect Amount(Image icon, MvText amount) => Row(icon, amount).Gapped(10);

    public UiRect Amount(string icon, MvText amount) => Amount(Icon(icon, amount.FontSize * 1.45f), amount);

    MvText _Line(int textId, float size, Color color) =>
        _New("Text", new MvText { Text = textId == 0 ? "" : textId.LocaleText(), Color = color, Wrap = false }).FontSized(size);
}
