using Tollbrink.Engine.Pointer;

namespace Morvelt;

/// <summary>A window's card: its title band and the column below.</summary>
public sealed class WindowFrame(Kit ui, Image band, UiRect body) : Component
{
    public Image Band => band;

    public UiRect Body => body;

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

    public MvButton AddCloseButton(string name = "CloseBtn")
    {
        var button = ui.GlyphButton(name, Glyphs.Close, Tone.Danger, 92).PinnedAt(Anchor.TopRight, -24, -22);
        button.ClickAudio = null;
        band.Holding(button);
        return button;
    }
}

/// <summary>The map around a sheet, where a click means "back".</summary>
sealed class SheetBackdrop : Component, IClickHandler
{
    // The second click of the double click that opened the sheet must not close it.
    const double _GRACE_SECONDS = 0.5;

    double _shownAt;

    public void OnClick(PointerEvent e)
    {
        if (Time.UnscaledNow - _shownAt > _GRACE_SECONDS)
            UIFramework.Instance.PressReturnKey();
    }

    protected override void OnCreate() => _shownAt = Time.UnscaledNow;
}
