using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

public sealed partial class Kit
{
    /// <summary>Makes a column scroll once it is taller than its room. Code adds rows to the column.</summary>
    public ScrollView Scroll(Component column) => _Scroll(new ScrollView(), column);

    /// <summary>A growing list that keeps only the items in view, made from these templates and taken by their names.</summary>
    public VirtualList List(int columns, params ReadOnlySpan<Template> items)
    {
        var list = _New("List", new VirtualList { Columns = columns, Gap = new(16), ThumbColor = _Thumb }).Growing();
        foreach (var item in items)
            list.AddTemplate(item.Name, () => item.Instantiate(list.Content.Owner));
        return list;
    }

    public TextField Field(string name, int placeholderId)
    {
        var label = Line().FontSized(46).Verbatim().Filling(new Insets(32, 0));
        var placeholder = Caption(placeholderId).FontSized(40).Filling(new Insets(32, 0));
        var box = Rounded(Color.White).Named(name).Tall(112).Holding(Panel(Panels.Ring, Theme.Edge).Filling(), placeholder, label);
        return box.Owner.Add(new TextField { Label = label, Placeholder = placeholder.Owner });
    }

    static Color _Thumb => Theme.Teal.WithAlpha(0.4f);

    ScrollView _Scroll(ScrollView view, Component content)
    {
        view.ThumbColor = _Thumb;
        _New("Scroll", view).Growing().Content.With(new OverlayLayout()).Holding(content);
        return view;
    }
}
