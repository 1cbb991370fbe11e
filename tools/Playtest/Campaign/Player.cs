using Tollbrink.Engine.Inputs;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Windows.Guides;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Playtest.Campaign;

/// <summary>Somebody at the screen with a mouse, who takes as long over a click as a person does.</summary>
sealed class Player(TestGame game)
{
    const double Glance = 0.25;
    const double SecondsToAim = 0.6;
    const double SecondsToRead = 2;
    const double LongestAnimation = 10;
    const double LongestErrand = 600;
    const int MostWindows = 8;

    static readonly string[] WaysOut = ["CloseBtn", "CloseButton", "ConfirmBtn"];

    readonly UIFramework _windows = UIFramework.Instance;
    readonly DateTimeOffset _start = game.Host.Clock.GetUtcNow();
    double _lastHome;

    public HeadlessHost Host => game.Host;

    /// <summary>Seconds since the player sat down.</summary>
    public double Now => (Host.Clock.GetUtcNow() - _start).TotalSeconds;

    /// <summary>The window that has the player's attention: the topmost that is not a passing notice.</summary>
    public UIWindow Front =>
        _windows.OpenWindows.Where(window => window.ResponseReturn).MaxBy(window => window.WindowCanvas.SortOrder)
        ?? throw new StuckException("Nothing is on screen.");

    public SceneObject Hud => _windows.GetWindow<MainMenuView>()?.Owner ?? throw new StuckException("The HUD is gone.");

    public double Cash => Hud.Part("CashBar")?.Amount ?? 0;

    public double Gems => Hud.Part("GemBar")?.Amount ?? 0;

    /// <summary>Nothing stands between the player and the map.</summary>
    public bool IsHome => Front is MainMenuView;

    public SceneObject? See(string name) => Front.Owner.Part(name);

    public List<SceneObject> SeeAll(string prefix) => Front.Owner.Numbered(prefix);

    public void Wait(double seconds)
    {
        game.RunFor(seconds);
        if (Now - _lastHome > LongestErrand)
            throw new StuckException($"Going round in circles in {Front.WindowName}, which says: {string.Join(' ', Front.Owner.Texts)}");
    }

    /// <summary>Keeps glancing until the condition holds; false if the time runs out first.</summary>
    public bool WaitUntil(Func<bool> condition, double within = LongestAnimation, double every = Glance)
    {
        for (var end = Now + within; !condition(); Wait(every))
        {
            if (Now >= end)
                return false;
        }
        return true;
    }

    public bool Click(string name) => Click(See(name));

    /// <summary>Clicks a piece once it can be reached. False if it is missing or greyed, or if another window comes first.</summary>
    public bool Click(SceneObject? piece)
    {
        if (piece is not { IsUsable: true })
            return false;

        var window = Front;
        for (var end = Now + LongestAnimation; piece.IsUsable && Front == window; Wait(Glance))
        {
            if (TestGame.ClickPoint(piece) is { } point)
            {
                ClickAt(point);
                return true;
            }
            if (Now >= end)
                throw new StuckException($"'{piece}' cannot be clicked: '{PointerRouter.Pick(piece.Rect.ScreenArea.Center)}' is there.");
            ScrollTowards(piece);
        }
        return false;
    }

    public void ClickAt(Vector2 point)
    {
        Host.Click(point);
        Wait(SecondsToAim);
    }

    /// <summary>Does what the guides ask and closes every window, until only the map and the HUD are left.</summary>
    public void GoHome()
    {
        for (var closed = 0; !IsHome; closed++)
        {
            var window = Front;
            if (closed > MostWindows)
                throw new StuckException($"{window.WindowName} does not close.");

            if (window is GuideView)
            {
                FollowGuide();
                closed = 0;
            }
            else
            {
                CloseFront();
            }
        }
        _lastHome = Now;
    }

    public void CloseFront()
    {
        var window = Front;
        if (!WaitUntil(() => Front != window || WaysOut.Any(Click)))
            throw new StuckException($"{window.WindowName} shows no way out.");
    }

    void FollowGuide()
    {
        for (; Front is GuideView; Wait(Glance))
        {
            if (game.GuidePrompt is null)
                continue;

            Wait(SecondsToRead);
            if (game.GuidePrompt is { } point)
                Host.Click(point);
        }
    }

    void ScrollTowards(SceneObject piece)
    {
        if (piece.GetInParents<ScrollView>()?.Rect.ScreenArea is { } view && piece.Rect.ScreenArea.Center is var centre
            && !view.Contains(centre))
            Host.Send(InputEvent.Wheel(view.Center, Math.Sign(centre.Y - view.Center.Y)));
    }
}
