using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Ui;

/// <summary>The shown labels that a player could not read in full.</summary>
public sealed record LabelAudit(IReadOnlyList<Label> Clipped, IReadOnlyList<Label> MissingGlyphs)
{
    public static LabelAudit Run()
    {
        var shown = Shown();

        // A label with a clip area of its own, as in a text field, is meant to be longer than its box.
        return new(
            [.. shown.Where(label => label.Rect.Clip == null && label.IsClipped)],
            [.. shown.Where(label => label.MissingGlyphs > 0)]);
    }

    /// <summary>Every label that says something to the player, laid out.</summary>
    public static List<Label> Shown()
    {
        LayoutQueue.Run();
        return
        [
            .. Canvas.Shown.SelectMany(canvas => canvas.Owner.GetAllInChildren<Label>()).Distinct()
                .Where(label => label is { IsLive: true, Text: not "", Alpha: > 0 } && Inherited.At(label.Owner).Opacity > 0),
        ];
    }
}
