namespace Morvelt;

/// <summary>The filling of a progress bar, which keeps its round ends at any amount.</summary>
public sealed class SliceHasFillImage : Image
{
    public SliceHasFillImage() => FillMode = FillMode.LeftToRight;
}
