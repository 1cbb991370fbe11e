using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Playtest.Harness;

// Everything here acts as a player does: by pointer and key, on what is on screen and not covered.
public sealed partial class TestGame
{
    const double LongestOpening = 3;

    /// <summary>The active objects of a name. "Dialog/OkBtn" is an "OkBtn" at any depth below a "Dialog".</summary>
    public static IEnumerable<SceneObject> Shown(string path) =>
        path.Split('/').Aggregate(
            Stage.Scenes.SelectMany(scene => scene.Roots),
            (roots, name) => roots.SelectMany(ActiveTree).Where(obj => obj.Name == name)).Distinct();

    public bool IsShown(string path) => App.IsRunning && Host == App.Host && Shown(path).Any();

    /// <summary>What the active labels at and below the first object of that name say.</summary>
    public List<string> TextsOf(string path) =>
        (Shown(path).FirstOrDefault() ?? throw Failure($"'{path}' is not shown."))
            .GetAllInChildren<Label>().ConvertAll(label => label.Text);

    /// <summary>
    /// A pixel at which a click reaches the object, or null while it is off screen, covered or deaf, or has only just come under
    /// a pointer that lies there still.
    /// </summary>
    public static Vector2? ClickPoint(SceneObject target) =>
        CentreOf(target) is { } point && PointerRouter.Pick(point) is { } hit && IsWithin(hit, target)
            && (PointerRouter.HandlerOf<IClickHandler>(hit) != null || PointerRouter.HandlerOf<IPressHandler>(hit) != null)
            && !PointerRouter.HoldsPressAt(point)
            ? point
            : null;

    /// <summary>Waits out an opening window if need be, then clicks. It fails if the object cannot be reached.</summary>
    public void Click(string path, int times = 1)
    {
        var point = PointOf(path);
        for (var i = 0; i < times; i++)
            Host.Click(point);
        ThrowOnFaults();
    }

    public void DoubleClick(string path) => Click(path, times: 2);

    public void PressEscape()
    {
        Host.Press(Key.Escape);
        ThrowOnFaults();
    }

    /// <summary>Steps until an object of that name can be clicked and has come to rest, and says where.</summary>
    public Vector2 PointOf(string path)
    {
        Vector2? before = null;
        for (var frame = 0; frame < LongestOpening / HeadlessHost.FrameSeconds; frame++)
        {
            var now = Shown(path).Select(ClickPoint).LastOrDefault(point => point != null);
            if (now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 2)
                return point;
            before = now;
            Step();
        }
        var cover = Shown(path).Select(CentreOf).LastOrDefault() is { } centre ? PointerRouter.Pick(centre) : null;
        throw Failure(IsShown(path) ? $"'{path}' cannot be clicked; the pointer finds '{cover}'." : $"'{path}' is not shown.");
    }

    /// <summary>Where the middle of the object is on screen, or would be if the screen were large enough.</summary>
    public static Vector2? CentreOf(SceneObject target)
    {
        if (target.HasRect)
            return target.Rect.ScreenArea.Center;
        var centre = target.GetInChildren<BoxCollider>() is { } box ? box.Owner.ToWorld(box.Center) : target.Position;
        return Camera.Live.FirstOrDefault(camera => camera.Sees(target))?.WorldToScreen(centre);
    }

    static bool IsWithin(SceneObject? obj, SceneObject ancestor) => obj != null && (obj == ancestor || IsWithin(obj.Parent, ancestor));

    static IEnumerable<SceneObject> ActiveTree(SceneObject root) => root.IsActive ? root.Children.SelectMany(ActiveTree).Prepend(root) : [];
}
