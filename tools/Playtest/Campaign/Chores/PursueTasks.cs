using System.Globalization;
using Tollbrink.Game.Windows.Boats;
using Tollbrink.Game.Windows.Rooms;
using Tollbrink.Playtest.Campaign.Sheets;

namespace Tollbrink.Playtest.Campaign.Chores;

/// <summary>Follows each open task to where its button leads, and does there what cash allows. Other chores see to the fish.</summary>
sealed class PursueTasks(Player player) : Chore(player)
{
    /// <summary>What the last round spent, and what it left to save up for.</summary>
    public Budget Budget { get; private set; } = new(player);

    /// <summary>The tasks as they last read.</summary>
    public string Open { get; private set; } = "";

    public override void Do()
    {
        Budget = new(Player);
        if (!Player.Click("MainTaskBtn"))
            return;

        var tasks = Player.SeeAll("Task");
        Open = string.Join("; ", tasks.Select(task => string.Join(' ', task.Texts[1..^1])));
        foreach (var name in tasks.Where(task => GoButton(task) is not null).Select(task => task.Name).ToList())
        {
            if (Player.IsHome)
                Player.Click("MainTaskBtn");
            if (Player.See(name) is { } task && GoButton(task) is { } go)
                Pursue(go, Missing(task));
        }
    }

    static SceneObject? GoButton(SceneObject task) => task.Numbered("TaskSolveBtn").FirstOrDefault();

    // The bar reads "3/10".
    static int Missing(SceneObject task)
    {
        var counts = Array.ConvertAll(task.Texts[^2].Split('/'), count => int.Parse(count, CultureInfo.InvariantCulture));
        return counts[1] - counts[0];
    }

    void Pursue(SceneObject go, int missing)
    {
        Player.Click(go);
        if (Player.Front is RoomWindow)
            new RoomSheet(Player, Budget).Pursue(missing);
        else if (Player.Front is BoatWindow)
            new BoatSheet(Player, Budget).Pursue();
        Player.GoHome();
    }
}
