using Tollbrink.Engine.Sprites;
using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

/// <summary>
/// Makes the pieces of a layout. Each piece is a component on a new object under <see cref="Root"/>,
/// where it stays until a container takes it in.
/// </summary>
public sealed partial class Kit(SceneObject root)
{
    public SceneObject Root => root;

    /// <summary>The template of a row, a card or another element that is made many times. It is as large as its content.</summary>
    public static Template<T> Template<T>(string name, Func<Kit, T> layout) where T : Component => new(name, root => _LayOut(root, layout));

    /// <summary>Gives an address to the template of a view that places its pieces by their anchors.</summary>
    public static void RegisterTemplate<T>(string address, Func<Kit, T> layout) where T : Component =>
        AssetCatalog.RegisterTemplate(address, root => root.Add(layout(new Kit(root))));

    /// <summary>An element with a layout of its own, made once as a piece of this one.</summary>
    public T Element<T>(string name, Func<Kit, T> layout) where T : Component => _LayOut(root.AddChild(name), layout);

    public UiRect Row(params ReadOnlySpan<Component> pieces) =>
        _Holder(new StackLayout { Axis = Axis.Horizontal, Gap = Theme.Gap }, pieces);

    /// <summary>Pieces without a width of their own are as wide as the column.</summary>
    public UiRect Column(params ReadOnlySpan<Component> pieces) => _Holder(_ColumnLayout(), pieces);

    /// <summary>Pieces on top of one another; also the slot for several of which one shows at a time.</summary>
    public UiRect Overlay(params ReadOnlySpan<Component> pieces) => _Holder(new OverlayLayout(), pieces);

    public UiRect Grid(int columns, params ReadOnlySpan<Component> pieces) =>
        _Holder(new GridLayout { Columns = columns, Gap = new(Theme.Gap * 0.75f) }, pieces);

    /// <summary>A rectangle without a layout, for pieces that are pinned or moved by code.</summary>
    public UiRect Area(params ReadOnlySpan<Component> pieces) => root.AddChild("Area").Rect.Holding(pieces);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public UiRect Spacer() => Area().Growing();

    /// <summary>A white raised column.</summary>
    public Image Card(params ReadOnlySpan<Component> pieces) =>
        Panel(Panels.Button, Color.White).With(_ColumnLayout()).Padded(24, 20, 24, 30).Gapped(12).Holding(pieces);

    /// <summary>A sunken column that groups things on a cream window.</summary>
    public Image Well(params ReadOnlySpan<Component> pieces) =>
        Rounded(Theme.Well).With(_ColumnLayout()).Padded(Theme.Gap).Gapped(16).Holding(pieces);

    /// <summary>A short row on a capsule of colour: a level, a count-down, an amount on the map.</summary>
    public Image Pill(Color color, params ReadOnlySpan<Component> pieces) =>
        Rounded(color, radius: 48).With(new StackLayout { Axis = Axis.Horizontal, Gap = 10 }).Padded(22, 6).Holding(pieces);

    public Image Divider() => Rounded(Theme.Edge, radius: 2).Tall(4);

    public Image Rounded(Color color, float radius = 28) => _New("Panel", new Image { Sprite = Sprite.Rounded(radius), Color = color });

    /// <summary>One of <see cref="Panels"/>, stretched to the size that it is given.</summary>
    public Image Panel(string address, Color color) => _New("Panel", new Image { Sprite = root.LoadAsset<Sprite>(address), Color = color });

    static T _LayOut<T>(SceneObject element, Func<Kit, T> layout) where T : Component
    {
        element.Add<OverlayLayout>();
        return element.Add(layout(new Kit(element)));
    }

    static StackLayout _ColumnLayout() => new() { Gap = Theme.Gap, AlignX = Align.Stretch };

    T _New<T>(string name, T component) where T : Component => root.AddChild(name).Add(component);

    UiRect _Holder(Layout layout, ReadOnlySpan<Component> pieces) => _New("Group", layout).Rect.Holding(pieces);
}
