using Tollbrink.Engine.Pointer;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Playtest.Monkeys;

// The one thing that it does on purpose: getting back to the HUD, as a lost player would.
partial class Monkey
{
    const double LongestWayHome = 600;
    const double SecondsToSettle = 0.4;

    /// <summary>What stands between the player and the HUD; null when nothing does.</summary>
    public static string? Obstacle =>
        !IsOnTheMap ? "the map is not running"
        : TestGame.Guide is { } guide ? $"guide {guide.GuideId} is at step {guide.StepIndex}"
        : UIFramework.Instance.HasPriorityWindow(UIPriority.Dialog | UIPriority.Guide)
            ? "open are " + string.Join(", ", UIFramework.Instance.OpenWindows.Select(window => window.WindowName))
        : !PointerRouter.Enabled ? "the pointer is off"
        : HudButton("OptionBtn") is not { } options || TestGame.ClickPoint(options) is null ? "the HUD is covered or gone"
        : HudButton("MainTaskBtn") is { } tasks && TestGame.ClickPoint(tasks) is null ? "the HUD's lower edge is away"
        : !CameraController.Current.CanCtrl ? "the camera is held"
        : Time.Scale != 1 ? $"time runs at {Time.Scale}"
        : null;

    /// <summary>Follows guides, presses Escape and tries buttons, but never restarts. False if the game is locked.</summary>
    public bool FindTheWayHome()
    {
        Note("make for the HUD");
        var trail = _trail.ToArray();
        var deadline = Time.UnscaledNow + LongestWayHome;
        for (var attempt = 0; Obstacle is not null; attempt++)
        {
            if (Time.UnscaledNow > deadline)
            {
                // The inputs that led into the lock say more than the attempts to get out.
                _trail.Clear();
                Array.ForEach(trail, _trail.Enqueue);
                return false;
            }

            if (TestGame.Guide is not null)
            {
                _game.AnswerGuide();
                continue;
            }

            if (attempt % 3 < 2)
                Escape();
            else if (_targets.Choose(mayQuit: false) is var (name, point))
                ClickOn(name, point);
            _game.RunFor(SecondsToSettle);
        }
        return true;
    }

    static SceneObject? HudButton(string name) =>
        UIFramework.Instance.GetWindow<MainMenuView>()?.Owner.GetAllInChildren<MvButton>().Find(button => button.Name == name)?.Owner;
}
