using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

/// <summary>Stacks its active children and takes their height.</summary>
public sealed class VerticalAutoAdjustingLayout : StackLayout
{
    public VerticalAutoAdjustingLayout() => (Padding, AlignX, AlignY) = (new Insets(0, 20), Align.Stretch, Align.Start);

    public float Size => Rect.Height;

    public void ArrangeChildren() => Rect.Rebuild();
}
