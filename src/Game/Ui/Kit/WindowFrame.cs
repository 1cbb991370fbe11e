namespace Morvelt;

/// <summary>A window's card: its title band and the column below.</summary>
public sealed class WindowFrame(Kit ui, Image band, UiRect body) : Component
{
    public UiRect Body => body;

    /// <summary>The band that holds the title.</summary>
    public UiRect Band => band.Owner.Rect;

    /// <summary>Adds a close button that the window handles by its name.</summary>
    public WindowFrame WithClose(string name = "CloseBtn")
    {
        AddCloseButton(name);
        return this;
    }

    /// <summary>Adds a close button that needs no handler.</summary>
    public WindowFrame ClosingItself()
    {
        var button = AddCloseButton().Unbound();
        button.With(new CloseButton(button));
        return this;
    }

    /// <summary>Adds a "DetailBtn" with a question mark, opposite the close button.</summary>
    public WindowFrame WithHelp()
    {
        band.Holding(ui.GlyphButton("DetailBtn", Glyphs.Question, size: 92).PinnedAt(Anchor.TopLeft, 24, -22));
        return this;
    }

    public MvButton AddCloseButton(string name = "CloseBtn")
    {
        var button = ui.GlyphButton(name, Glyphs.Close, Tone.Danger, 92).PinnedAt(Anchor.TopRight, -24, -22);
        button.ClickAudio = null;
        band.Holding(button);
        return button;
    }
}
