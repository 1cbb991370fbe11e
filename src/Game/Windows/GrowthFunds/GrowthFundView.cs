/*
 * Joins the funds' pages under one tab menu and keeps a badge on each tab that has something to
 * claim. The constructor fills _pages and _badges, keyed by fund. OnShow picks the tab and listens
 * for claims and payments, which _OnFundChange sends on to the page of the fund concerned.
 * FirstClaimable is static, so the menu button can ask it without a window.
 */
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Game.Windows.GrowthFunds;

/// <summary>The three funds, a tab each. It opens on the first that has gems to claim.</summary>
public sealed class GrowthFundView : UIWindow
{
    /// <summary>
    /// The order sets both the order of the tabs and which fund FirstClaimable prefers when several
    /// qualify.
    /// </summary>
    static readonly (GrowthFundType Fund, int TextId)[] _Tabs =
    [
        (GrowthFundType.Room, GrowthFundText.RoomTab),
        (GrowthFundType.Hook, GrowthFundText.HookTab),
        (GrowthFundType.Customer, GrowthFundText.CustomerTab),
    ];

    readonly TabMenu _tabMenu;
    readonly Dictionary<GrowthFundType, GrowthFundPageView> _pages = [];
    readonly Dictionary<GrowthFundType, Image> _badges = [];

    public GrowthFundView(Kit ui)
    {
        Component Tab(GrowthFundType fund, int textId)
        {
            _pages[fund] = ui.Element($"{fund}Page", ui => new GrowthFundPageView(ui, fund));
            var icon = GrowthFundModel.Instance.GetGrowthFundData(fund).DesignData.icon;
            return ui.Tab($"{fund}Tab", textId, _pages[fund], icon).Holding(_badges[fund] = ui.Badge());
        }

        // The spread runs Tab for each fund here, which fills _pages before the next line lays the
        // pages out.
        _tabMenu = ui.Tabs([.. _Tabs.Select(tab => Tab(tab.Fund, tab.TextId))]);
        ui.Page(GrowthFundText.Title, _tabMenu, ui.Overlay([.. _pages.Values]).Growing()).ClosingItself();
    }

    public static void ShowView() => UIFramework.Instance.ShowWindow<GrowthFundView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<GrowthFundView>();

    /// <summary>
    /// With no match, Find returns a default tuple, whose Fund is the enum's zero value. Callers
    /// compare it with None, so None has to be that zero.
    /// </summary>
    public static GrowthFundType FirstClaimable() => Array.Find(_Tabs, tab => _IsClaimable(tab.Fund)).Fund;

    public override void OnUpdate()
    {
        foreach (var (fund, badge) in _badges)
            badge.SetActive(_IsClaimable(fund));
    }

    protected override void OnShow()
    {
        // Sets the badges at once instead of leaving them to the next update.
        OnUpdate();
        var first = FirstClaimable();
        // Room is the fallback when nothing can be claimed. The name must match the one that Tab
        // gives.
        _tabMenu.SetToggle($"{(first == GrowthFundType.None ? GrowthFundType.Room : first)}Tab");
        Listen(GrowthFundClaimEventArgs.EventId, _OnFundChange);
        Listen(GrowthFundPaidEventArgs.EventId, _OnFundChange);
    }

    static bool _IsClaimable(GrowthFundType fund) => GrowthFundController.Instance.NearestUnClaimed(fund) != -1;

    void _OnFundChange(object? sender, BaseEventArgs e)
    {
        // A claim only redraws the rows, while a payment also marks the buy button. A fund without
        // a page is ignored.
        if (e is GrowthFundClaimEventArgs claim)
            _pages.GetValueOrDefault(claim.FundType)?.RefreshRows();
        else if (e is GrowthFundPaidEventArgs paid)
            _pages.GetValueOrDefault(paid.FundType)?.OnPaid();
    }
}
