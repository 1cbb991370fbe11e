using Tollbrink.Engine.Animation;
using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

public sealed partial class Kit
{
    // The faces rest a little darker than their colour, which leaves room to light up under the pointer.
    static readonly TransitionColor _FaceTints =
        StateTransition.defaultColor with { normal = new(242, 242, 242), pressed = new(218, 218, 218) };

    public MvButton Button(string name, int textId, Tone tone = Tone.Confirm) => Button(name, tone, ButtonText(textId));

    /// <summary>A button around a row of pieces, such as an <see cref="Amount(string, MvText)"/>.</summary>
    public MvButton Button(string name, Tone tone, params ReadOnlySpan<Component> content)
    {
        var face = _Face(tone, content).Padded(32, 6, 32, 16);
        face.Rect.MinSize = new(0, 72);
        var button = Tappable(name, face).Tall(Theme.ButtonHeight);
        button.Owner.Rect.MinSize = new(220, 0);
        return button;
    }

    /// <summary>A button with a caption above its price.</summary>
    public MvButton PriceButton(string name, Tone tone, MvText caption, Component price) =>
        Button(name, tone, Column(caption.FontSized(32), price).Gapped(0)).Tall(Theme.ButtonHeight + 20);

    /// <summary>A small square button with one of <see cref="Glyphs"/>.</summary>
    public MvButton GlyphButton(string name, string glyph, Tone tone = Tone.Plain, float size = 100)
    {
        var face = _Face(tone, [Icon(glyph, size * 0.54f)]).Padded(0, 0, 0, size * 0.1f);
        face.SliceScale = Math.Min(1, size / 110);
        return Tappable(name, face).Sized(size, size);
    }

    /// <summary>Text that opens a page.</summary>
    public MvButton Link(string name, int textId) => Tappable(name, Line(textId).FontSized(36).Colored(Theme.Sea)).Tall(72);

    /// <summary>Makes a button of any piece, which then swells under the pointer and dips when pressed.</summary>
    public MvButton Tappable(string name, Component face)
    {
        var animator = new Animator { Graph = KitMotion.Button, IsUnscaled = true };
        var button = Overlay(face.Named(KitMotion.Face)).Named(name).With(new HitArea()).With(animator);
        button.With(new StateTransition { transition = Transition.Animation, animator = animator, overrideDisable = true });
        return button.Owner.Add<MvButton>();
    }

    /// <summary>A label in the style of a button's. It takes its outline from the button that it is put on.</summary>
    public MvText ButtonText(int textId = 0) => _Line(textId, 44, Color.White);

    /// <summary>Stands in for a button until its time has come.</summary>
    public Image WaitPill(MvText timeLeft) => Pill(Theme.Muted, Icon(Glyphs.Clock, 52), timeLeft);

    /// <summary>A row of equally wide buttons.</summary>
    public UiRect Buttons(params ReadOnlySpan<Component> buttons)
    {
        foreach (var button in buttons)
            button.Growing().Owner.Rect.MaxSize = new(520, 0);
        return Row(buttons);
    }

    public SwitchButton Switch(string name)
    {
        var on = Rounded(Theme.Green, radius: 44).Filling();
        var knob = Icon(Panels.Circle, 68);
        var button = Tappable(name, Rounded(Color.Rgb(0xBDB7A8), radius: 44).Holding(on, knob)).Sized(168, 88).Unbound();
        button.ClickAudio = null;
        return button.Owner.Add(new SwitchButton
        {
            Button = button,
            OnImage = on,
            Toggle = knob.Rect,
            OnPosition = new(40, 0),
            OffPosition = new(-40, 0),
        });
    }

    /// <summary>A strip of <see cref="Tab"/>s.</summary>
    public TabMenu Tabs(params ReadOnlySpan<Component> tabs) =>
        Rounded(Theme.Well, radius: 32).With(new StackLayout { Axis = Axis.Horizontal, Gap = 8 }).Padded(8).Holding(tabs)
            .Owner.Add<TabMenu>();

    /// <summary>A tab, with the page that shows while it is selected. The page is laid out wherever it belongs.</summary>
    public TabToggle Tab(string name, int textId, Component? page = null, string? icon = null)
    {
        UiRect Content(Color color) =>
            icon is null ? Row(Line(textId).Colored(color)) : Row(Icon(icon, 56), Line(textId).Colored(color)).Gapped(10);

        var selected = Rounded(Theme.Teal, radius: 26).With(new OverlayLayout()).Padded(16, 0).Holding(Content(Color.White));
        var unselected = Content(Theme.Teal).Padded(16, 0);
        var button = Tappable(name, Overlay(selected, unselected)).Tall(88).Growing().Unbound();
        button.ClickAudio = UISound.Tab;
        return button.Owner.Add(new TabToggle(button, selected.Owner, unselected.Owner, page?.Owner));
    }

    Image _Face(Tone tone, ReadOnlySpan<Component> content)
    {
        var color = Theme.ColorOf(tone).Lighter(0.06f);
        var face = Panel(Panels.Button, color)
            .With(new StackLayout { Axis = Axis.Horizontal, Gap = 14 })
            .Holding(Panel(Panels.ButtonShine, Color.White).Filling())
            .Holding(content);
        face.With(new StateTransition { transition = Transition.ColorTint, graphic = face, color = _FaceTints });
        foreach (var label in face.Owner.GetAllInChildren<MvText>(includeInactive: true))
            label.OutlinedIn(color.Darker(0.42f)).With(new StateTransition { graphic = label });
        return face;
    }
}
