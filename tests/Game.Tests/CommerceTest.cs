using Tollbrink.Game.World.Rooms;

namespace Tollbrink.Game.Tests;

/// <summary>The resort without guests, so that only the test moves money.</summary>
public abstract class CommerceTest : IDisposable
{
    protected const double VideoSeconds = 5.3;

    protected TestGame Game { get; } = TestGame.Deserted(3);

    protected static double Income => RoomController.Instance.ExpectRevenue();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lays a piece out in the middle of the screen, over the HUD and under any dialog.</summary>
    protected static T Place<T>(Func<Kit, T> layout) where T : Component
    {
        var root = new SceneObject("Bench", UIFramework.Instance.CurrentCanvas?.Owner, active: false);
        root.Add(new Engine.Ui.Canvas { SortOrder = 2500 });
        var piece = layout(new Kit(root));
        root.SetActive(true);
        return piece;
    }

    /// <summary>Lets time pass in few frames.</summary>
    protected void Skip(int seconds) => Game.Host.Step(seconds * 4, 0.25);

    /// <summary>Some fields of each analytics event of a name, joined by spaces.</summary>
    protected List<string> Reported(string name, params string[] fields) =>
    [
        .. Game.Analytics()
            .Where(record => (string?)record["name"] == name)
            .Select(record => string.Join(' ', fields.Select(field => record["content"]?[field])).TrimEnd()),
    ];
}
