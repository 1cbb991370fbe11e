using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Engine.Ui.Drawing;

namespace Tollbrink.Engine.Ui;

/// <summary>The shown labels that a player could not read in full.</summary>
public sealed record LabelAudit(IReadOnlyList<Label> Clipped, IReadOnlyList<Label> MissingGlyphs)
{
    /// <summary>In pixels: what a cut must take off a text before it counts.</summary>
    const float Slack = 0.5f;

    public static LabelAudit Run()
    {
        var shown = Shown();

        // A label with a clip area of its own, as in a text field, is meant to be longer than its box.
        return new(
            [.. shown.Where(label => label.Rect.Clip == null && label.IsClipped).Union(CutTogether(shown))],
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

    /// <summary>
    /// Texts that take turns in one place, as those that roll through a flag, and that stand there together, one above the
    /// other and each cut by its edge: a player reads them as one text that does not fit. A list that scrolls cuts its rows
    /// by design, and a ticker runs its texts side by side.
    /// </summary>
    static IEnumerable<Label> CutTogether(List<Label> shown)
    {
        var cut = new List<(Label Label, SceneObject Holder, Region Text)>();
        foreach (var label in shown)
        {
            if (HolderOf(label) is not { } holder)
                continue;

            var text = label.TextArea.Transform(Inherited.At(label.Owner).ToScreen);
            var place = holder.Rect.LaidArea.Transform(Inherited.At(holder).ToScreen);
            var seen = text.Intersect(place);
            if (!seen.IsEmpty && (seen.Width < text.Width - Slack || seen.Height < text.Height - Slack))
                cut.Add((label, holder, text));
        }

        return cut.Where(one => cut.Any(other => other.Label != one.Label && other.Holder == one.Holder
            && other.Text.Min.X < one.Text.Max.X && one.Text.Min.X < other.Text.Max.X)).Select(one => one.Label);
    }

    /// <summary>The nearest object above a label that cuts what it holds to its rectangle, unless it scrolls.</summary>
    static SceneObject? HolderOf(Label label)
    {
        for (var holder = label.Owner.Parent; holder != null; holder = holder.Parent)
        {
            if (holder.RectIfAny?.Clip != null)
                return holder.Get<ScrollView>() == null ? holder : null;
        }
        return null;
    }
}
