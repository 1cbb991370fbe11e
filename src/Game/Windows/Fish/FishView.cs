/*
 * Shows owned and locked fish in one virtual list of single-column rows, where titles and groups
 * of tiles are all rows. OnShow takes both lists from the model and gives the list view a count
 * and a callback that turns an index into a filled row. While the window is open, star-up and
 * gacha events redraw or recount the rows. The count and the callback must agree on the layout.
 */
using Tollbrink.Engine.Ui.Controls;
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>The gallery of fish cards: those that the player has, then those still to be found.</summary>
public sealed class FishView : UIWindow
{
    const float _ROW_DELAY = 0.05f;

    /// <summary>
    /// Set when the window is built; _Row compares it with the current frame to tell rows of the
    /// opening from rows that are scrolled in later.
    /// </summary>
    readonly int _openingFrame = Time.Frame;
    readonly VirtualList _fishListView;
    List<FishData> _unlockFishDatas = [];
    List<FishData> _lockFishDatas = [];

    public FishView(Kit ui)
    {
        _fishListView = ui.List(1, FishTitleElementView.Template, FishGroupElementView.Unlocked, FishGroupElementView.Locked);
        ui.Page(FishText.Gallery, _fishListView).ClosingItself().WithHelp();
    }

    int _UnlockCount => FishGroupElementView.RowsFor(_unlockFishDatas);

    /// <summary>
    /// With 7 owned and 4 locked fish this is 1 + 3 + 1 + 2 = 7. With none locked, the second title
    /// is left out too.
    /// </summary>
    int _TotalCount => 1 + _UnlockCount + (_lockFishDatas.Count > 0 ? 1 + FishGroupElementView.RowsFor(_lockFishDatas) : 0);

    public static void ShowView() => UIFramework.Instance.ShowWindow<FishView>(UIPriority.Dialog);

    public static void CloseView() => UIFramework.Instance.CloseWindow<FishView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "DetailBtn")
            FishExplanationView.ShowView();
    }

    protected override void OnShow()
    {
        _TakeFish();
        _fishListView.Show(_TotalCount, OnGetItemByRowColumn);

        // Only a new fish sorts the lists again, so that a tile stays where it was clicked.
        Listen(FishStarupEventArgs.EventId, (_, _) => _fishListView.Refresh());
        // A card for a fish already owned leaves both lists as they are, so the count stays the
        // same.
        Listen(FishGachaEventArgs.EventId, (_, e) =>
        {
            if (e is FishGachaEventArgs { IsNew: true })
                _TakeFish();
            _fishListView.Count = _TotalCount;
        });
    }

    void _TakeFish()
    {
        _unlockFishDatas = FishModel.Instance.GetUnlockFishDatas();
        _lockFishDatas = FishModel.Instance.GetLockFishDatas();
    }

    /// <summary>
    /// With 3 owned rows, index 0 is the first title, 1 to 3 are owned rows, 4 is the second title,
    /// and 5 is locked row 0.
    /// </summary>
    Component OnGetItemByRowColumn(int index)
    {
        var lockTitleIndex = 1 + _UnlockCount;
        if (index == 0)
            return _Title(StrDefine.StrFishUnlockTitle);
        if (index < lockTitleIndex)
            return _Row(FishGroupElementView.Unlocked, _unlockFishDatas, index - 1);
        if (index == lockTitleIndex)
            return _Title(StrDefine.StrFishLockTitle);
        return _Row(FishGroupElementView.Locked, _lockFishDatas, index - lockTitleIndex - 1);
    }

    FishTitleElementView _Title(int textId)
    {
        var title = _fishListView.Take<FishTitleElementView>(FishTitleElementView.Template.Name);
        title.UpdateView(textId.LocaleText());
        return title;
    }

    /// <summary>
    /// Rows count from zero within their own section, so the first row of either one fades in after
    /// 0.05 seconds and the next after 0.1.
    /// </summary>
    FishGroupElementView _Row(Template template, List<FishData> fish, int row)
    {
        var group = _fishListView.Take<FishGroupElementView>(template.Name);
        group.UpdateView(fish, row);

        // A fish is drawn when it is first seen. Rows that arrive one after another spread that work over the opening.
        if (Time.Frame <= _openingFrame + 1)
            group.FadeIn(_ROW_DELAY * (row + 1));
        return group;
    }
}
