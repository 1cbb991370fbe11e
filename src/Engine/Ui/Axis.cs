namespace Tollbrink.Engine.Ui;

/// <summary>A direction on the screen. The values index a vector.</summary>
public enum Axis { Horizontal, Vertical }

static class AlignExtensions
{
    /// <summary>How much of the spare room goes before the thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
