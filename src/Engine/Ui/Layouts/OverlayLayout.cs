namespace Tollbrink.Engine.Ui.Layouts;

/// <summary>Puts children on top of each other, inside the padding: a frame that grows around its content.</summary>
public sealed class OverlayLayout() : Layout(Align.Stretch)
{
    private protected override void Arrange(ReadOnlySpan<UiRect> items, Region room)
    {
        foreach (var item in items)
            Place(item, room);
    }
}
