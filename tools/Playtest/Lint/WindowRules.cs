/*
 * Instantiates each window template and the templates held in static fields, and checks their
 * widgets, back key and click blocking. Each gets a bench of its own, an inactive parent under
 * which nothing wakes, and the bench is destroyed before the next. CheckWidgets runs first, while
 * everything is as laid out; CheckWindow follows if the template holds a window, and may end in
 * Blocks, which wakes the bench. UIFramework must already be running, since assets and the canvas
 * come from it.
 */
using System.Reflection;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Ui;
using Tollbrink.Game.Progression.Rewards;
using Tollbrink.Game.Windows.AdOffers;
using Tollbrink.Game.Windows.Effects;
using Tollbrink.Game.Windows.Guides;
using Tollbrink.Game.Windows.MainMenu;
using Tollbrink.Game.Windows.MainMenu.Notify;
using Tollbrink.Game.Windows.Notices;
using Tollbrink.Game.Windows.Offline;
using Tollbrink.Game.Windows.Privacy;
using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Shop;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>What the windows' templates must keep to. Layouts read the models, so these rules need a running map.</summary>
public static class WindowRules
{
    const string Source = "src/Game/Windows";
    const string TemplateFolder = "Assets/Game/Prefabs/UI/";

    /// <summary>The folders of the notices, toasts, fly-ins and effects: windows that only pass over the screen.</summary>
    static readonly string?[] Passing =
    [
        .. new[] { typeof(ToastMessageView), typeof(MainMenuNotifyView), typeof(BlastRewardView), typeof(ClickEffectView) }
            .Select(window => window.Namespace),
    ];

    public static IReadOnlyList<LintFault> Check()
    {
        var report = new LintReport(new ShippedTables());
        var config = WindowConfig.LoadAsset(UIFramework.Instance.Owner);
        foreach (var template in Templates())
        {
            // A fresh bench per template keeps one window from covering another or being found in
            // its place.
            var bench = NewBench();
            var root = template.Instantiate(bench);
            var row = report.At(Source, template.Name);
            // Must come before CheckWindow, because Blocks wakes the widgets, and they could then
            // hide themselves or add the listeners that are inspected here.
            CheckWidgets(root, row);
            // Single throws unless the config has exactly one entry with the class name of the
            // window, so a missing or doubled entry ends the whole check instead of adding a
            // fault.
            if (root.GetInChildren<UIWindow>(includeInactive: true) is { } window)
                CheckWindow(window, config.infos.Single(item => item.name == window.GetType().Name), bench, row);
            bench.DestroyNow();
        }

        // Both orders can be null, and a comparison with null is false, so a missing template or
        // canvas on either side is reported here as well.
        report.At(Source, nameof(PrivacyPolicyView)).Require(
            SortOrderOf(PrivacyPolicyView.Address) > SortOrderOf(SceneDefine.TRANSITION_PREFAB["Launch"]),
            "it must draw above the loading view");
        return report.Faults;
    }

    // Nothing below an inactive object wakes, so a template is seen there as it was laid out.
    static SceneObject NewBench() => new("Bench", UIFramework.Instance.CurrentCanvas?.Owner, active: false);

    static int? SortOrderOf(string address)
    {
        var bench = NewBench();
        // The order is read before the bench is destroyed, and any missing link in the chain gives
        // null.
        var order = UIFramework.Instance.Owner.LoadAsset<Template>(address)?.Instantiate(bench).Get<ScreenCanvas>()?.SortOrder;
        bench.DestroyNow();
        return order;
    }

    // Those with an address, and the rows and cards that a class keeps to itself.
    static List<Template> Templates() =>
    [
        .. AssetCatalog.RegisteredAddresses.Where(address => address.StartsWith(TemplateFolder, StringComparison.Ordinal)).ToList()
            .Select(address => UIFramework.Instance.Owner.LoadAsset<Template>(address)).OfType<Template>(),
        .. typeof(UIWindow).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Template)))
            .Select(field => field.GetValue(null)).OfType<Template>(),
    ];

    static void CheckWidgets(SceneObject root, LintRow row)
    {
        var widgets = root.GetAllInChildren<Component>(includeInactive: true);
        // The flag of the object itself is read, because everything under an inactive bench counts
        // as inactive in the hierarchy.
        foreach (var widget in widgets.Where(widget => widget is HudWidget or GotoShopButton or AdGemButtonView or AdCashButtonView))
            row.Require(widget.Owner.ActiveSelf, $"{widget.Name} hides itself, so it must start active");

        // These wire their button only when they wake.
        var wired = widgets.Where(widget => widget is AdButton or ShopButton or CloseButton or SwitchButton)
            .Select(widget => widget.Owner.GetInChildren<MvButton>(includeInactive: true)).ToList();
        // A button is wired if it already has a listener or is the first button found under one of
        // the widgets above. Only then must its automatic listener be off, or a click would be
        // handled twice; other buttons may keep theirs.
        foreach (var button in widgets.OfType<MvButton>())
        {
            var isWired = button.HasListener || wired.Contains(button);
            row.Require(!isWired || !button.enableAutoListener, $"a widget wires {button.Name}, so its automatic listener must be off");
            // Repeating while held is left to buttons that have a CostButton on the same object.
            row.Require(!button.HoldOn || button.Owner.Get<CostButton>() is not null, $"{button.Name} is no upgrade, but repeats on hold");
        }
    }

    static void CheckWindow(UIWindow window, WindowItem item, SceneObject bench, LintRow row)
    {
        // The namespace must match exactly, so a window in a namespace nested below a passing one
        // is treated as an ordinary window.
        var isPassing = Passing.Contains(window.GetType().Namespace);
        // The two values must differ: a passing window must not respond to the back key, and every
        // other window must.
        row.Require(item.responseReturn != isPassing, $"its back-key flag must be {(isPassing ? "off" : "on")}");
        if (window is OfflineView)
        {
            // ActiveSelf is read, and it is still the value from the template since the bench has
            // not yet been woken.
            row.Require(window.Owner.GetAllInChildren<MvButton>(includeInactive: true)
                .Exists(button => button is { Name: "CloseBtn", Owner.ActiveSelf: false }), "its close button must start inactive");
        }

        // The guide cuts its own holes, step by step.
        if (window is MainMenuView)
            CheckRewardTargets(window.Owner.GetAllInChildren<RewardTarget>(includeInactive: true), row);
        else if (!isPassing && window is not GuideView)
            row.Require(Blocks(bench), "clicks reach what is behind it");
    }

    static void CheckRewardTargets(List<RewardTarget> targets, LintRow row)
    {
        // Nothing pays fruit coins.
        foreach (var currency in Enum.GetValues<CurrencyType>().Except([CurrencyType.None, CurrencyType.FruitCoin]))
        {
            row.Require(targets.Exists(target => target.rewardType == RewardType.Currency && target.currencyType == currency),
                $"{currency} has nowhere to fly to");
        }

        row.Require(targets.Exists(target => target.rewardType == RewardType.Satisfaction), "satisfaction has nowhere to fly to");
    }

    /// <summary>
    /// Tests with real picks whether a window catches clicks all over the screen. The order
    /// matters: the bench is stretched and given the topmost canvas, then activated so that its
    /// graphics exist, then rebuilt so that they have their sizes before the first pick. Afterwards
    /// the bench is awake, so no check of the laid-out state may follow.
    /// </summary>
    static bool Blocks(SceneObject bench)
    {
        bench.Rect.Stretch();
        bench.Add(new Canvas { SortOrder = short.MaxValue });
        bench.SetActive(true);
        bench.Rect.Rebuild();
        // Five shares on each axis make 25 points. The outer ones lie just inside the edges: on a
        // screen 1000 wide, at 5 and 995.
        float[] shares = [0.005f, 0.25f, 0.5f, 0.75f, 0.995f];
        // Every point must hit something that belongs to the bench's own window. A pick that finds
        // nothing gives null and fails, since CheckWindow is only called with a window on the
        // bench.
        return shares.SelectMany(x => shares.Select(y => new Vector2(x, y) * App.Host.ScreenSize))
            .All(pixel => PointerRouter.Pick(pixel)?.GetInParents<UIWindow>() == bench.GetInChildren<UIWindow>());
    }
}
