using Tollbrink.Engine.Ui;
using Tollbrink.Playtest.Shell;

namespace Tollbrink.Playtest.Shots;

/// <summary>
/// The parts that a window holds hidden for its other states, whose texts must fit too. Each is shown in its place for a
/// moment; where it does not fit, it is tried again without the parts beside it, whose place it may take.
/// </summary>
static class HiddenParts
{
    /// <summary>Checks each hidden part that has something to say.</summary>
    public static void Try(string place, Report report)
    {
        var shown = LabelAudit.Shown();
        var hidden = shown.Select(label => Top(label.Owner)).Distinct()
            .SelectMany(window => window.GetAllInChildren<Label>(includeInactive: true))
            .Where(label => label.Text != "" && !shown.Contains(label) && Asleep(label.Owner).Count > 0)
            .GroupBy(label => Asleep(label.Owner)[^1]);
        foreach (var labels in hidden)
        {
            var asleep = Asleep(labels.First().Owner);
            var faulty = While(asleep, show: true, () => labels.Where(LabelCheck.IsFaulty).ToList());
            if (faulty.Count == 0)
                continue;

            var beside = asleep[0].Parent!.Children.Where(part => part.ActiveSelf).ToList();
            While(asleep, show: true, () => While(beside, show: false, () =>
            {
                foreach (var label in faulty)
                    LabelCheck.Run($"{place}, hidden", report, label);
                return 0;
            }));
        }
    }

    /// <summary>Shows or hides the parts while it looks, and then puts them back.</summary>
    static T While<T>(List<SceneObject> parts, bool show, Func<T> look)
    {
        foreach (var part in parts)
            part.SetActive(show);
        try
        {
            return look();
        }
        finally
        {
            foreach (var part in Enumerable.Reverse(parts))
                part.SetActive(!show);
        }
    }

    static SceneObject Top(SceneObject part) => part.Parent is { } above ? Top(above) : part;

    /// <summary>The parts above a label, itself included, that are hidden, from the top down.</summary>
    static List<SceneObject> Asleep(SceneObject part)
    {
        var asleep = new List<SceneObject>();
        for (var at = part; at != null; at = at.Parent)
        {
            if (!at.ActiveSelf)
                asleep.Insert(0, at);
        }
        return asleep;
    }
}
