using Tollbrink.Engine.Ui.Layouts;

namespace Morvelt;

/// <summary>Stacks its active children and takes their height.</summary>
public sealed class VerticalAutoAdjustingLayout : StackLayout
{
    public VerticalAutoAdjustingLayout()
    {
        Padding = new Insets(0, 20);
        AlignX = Align.Stretch;
        AlignY = Align.Start;
    }

    public float Size => Rect.Height;

    public void ArrangeChildren() => Rect.Rebuild();
}
