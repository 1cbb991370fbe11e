/*
 * Lets the player edit a ScheduleDraft, which is written out only when ConfirmBtn calls Store.
 * Taps change the draft or the selection fields, and _Refresh then redraws tabs, slots, candidates
 * and buttons from them. A fish is placed with two taps, first a candidate and then a slot; a
 * filled slot tapped with no candidate picked gives up its fish. OnShow settles the boat and the
 * list's item source before the first _Refresh, then listens for game events that call for a
 * redraw.
 */
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;
using Tollbrink.Game.Windows.Dialogs;
using Tollbrink.Game.Windows.Shop;

namespace Tollbrink.Game.Windows.Schedule;

public sealed class ScheduleViewData : UIArgs
{
    /// <summary>The boat to show first, from 1.</summary>
    public int boatIndex;
}

/// <summary>Where the player gives each trip of each boat its fish. Nothing is stored until it is confirmed.</summary>
public sealed partial class ScheduleView : UIWindow
{
    /// <summary>The second click of a double click must not take out the fish that the first put in.</summary>
    const double _DOUBLE_CLICK_SECONDS = 0.35;

    readonly IReadOnlyList<BoatData> _boatDatas = BoatModel.Instance.BoatDatas;
    /// <summary>
    /// Holds the unsaved changes; _Recall drops them by putting a new draft in its place.
    /// </summary>
    ScheduleDraft _draft = new();
    /// <summary>
    /// Counts from 0, unlike boatIndex in ScheduleViewData. It picks the boat in _boatDatas, its
    /// slots in the draft and its tab.
    /// </summary>
    int _curBoatIndex;
    /// <summary>
    /// Null while no fish is picked; a slot tap then removes instead of placing.
    /// </summary>
    FishData? _curCandidate;
    (FishData? Fish, double Time) _lastPut;

    public static void ShowView(int boatIndex)
    {
        var data = ReferencePool.Spawn<ScheduleViewData>();
        data.boatIndex = boatIndex;
        UIFramework.Instance.ShowWindow<ScheduleView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<ScheduleView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case "ConfirmBtn":
                _draft.Store();
                UISound.Play(UISound.ScheduleStored);
                // Reads IsDirty again after the store, which decides whether the two buttons stay
                // enabled.
                _Refresh();
                break;
            case "RecallBtn":
                // _Recall is handed over as a callback, so the draft stays as it is until the
                // dialog calls it.
                ConfirmMessageView.ShowView(StrDefine.StrScheduleRecallTitle, StrDefine.StrScheduleRecallMessage, _Recall);
                break;
            case "EmptyBtn":
                ShopView.ShowView("schedule_view", ShopProductCategory.Chest);
                break;
            case "CloseBtn":
                OnReturnKeyEvent();
                break;
        }
    }

    /// <summary>
    /// CloseBtn comes here too, so both ways out ask first while the draft has unsaved changes.
    /// </summary>
    public override void OnReturnKeyEvent()
    {
        if (_draft.IsDirty)
            ConfirmMessageView.ShowView(StrDefine.StrScheduleCloseTitle, StrDefine.StrScheduleCloseMessage, Close);
        else
            Close();
    }

    protected override void OnShow()
    {
        // Turns the index from 1 into a position from 0 and keeps it in range: with 5 boats, 3
        // gives 2, 0 gives 0 and 9 gives 4.
        _curBoatIndex = Math.Clamp(RequireUserData<ScheduleViewData>().boatIndex - 1, 0, _boatDatas.Count - 1);
        _pageViews.UpdateClock(ClockModel.Instance.Clock);
        _candidateListView.Show(0, _GetCandidate);
        _Refresh();

        Listen(ClockUpdateEventArgs.EventId, (_, _) => _pageViews.UpdateClock(ClockModel.Instance.Clock));
        Listen(FishResetUsedEventArgs.EventId, (_, _) => _Refresh());
        Listen(BoatSailSeaEventArgs.EventId, (_, _) => _Refresh());
        Listen(FishGachaEventArgs.EventId, _OnFishGacha);
    }

    void _Refresh()
    {
        for (var i = 0; i < _tabToggles.Length; i++)
            _tabToggles[i].UpdateView(i == _curBoatIndex, _draft.CanTakeMore(i));
        _pageViews.ResetView(_boatDatas[_curBoatIndex], _draft.SlotsOf(_curBoatIndex), replacing: _curCandidate is not null);

        var count = _draft.Candidates.Count;
        _emptyObj.SetActive(count == 0);
        _hintText.ShownIf(count > 0).text = (_curCandidate is null ? ScheduleText.PickFish : ScheduleText.PickTime).LocaleText();
        _candidateListView.ShownIf(count > 0).Count = count;
        _recallBtn.Interactable = _confirmBtn.Interactable = _draft.IsDirty;
    }

    CandidateFishElementView? _GetCandidate(int index)
    {
        // An index outside the candidates yields null here instead of throwing.
        if (_draft.Candidates.ElementAtOrDefault(index) is not { } fish)
            return null;

        var item = _candidateListView.Take<CandidateFishElementView>(CandidateFishElementView.Template.Name);
        item.UpdateView(fish, fish == _curCandidate, _OnCandidateClick);
        return item;
    }

    void _OnTabClick(int boatIndex)
    {
        _curBoatIndex = boatIndex;
        _Refresh();
    }

    void _OnCandidateClick(FishData fish)
    {
        // A second tap on the picked fish drops the pick.
        _curCandidate = fish == _curCandidate ? null : fish;
        _Refresh();
    }

    void _OnSlotClick(int slot)
    {
        var old = _draft.SlotsOf(_curBoatIndex)[slot];
        // A fish put in at 10.00 s and tapped at 10.20 s counts as just put, so with no candidate
        // picked that tap is ignored; at 10.40 s it would take the fish out. Unscaled time keeps
        // the limit the same when game time runs at another speed.
        var justPut = old == _lastPut.Fish && Time.UnscaledNow - _lastPut.Time < _DOUBLE_CLICK_SECONDS;
        // With a candidate picked the tap goes on even within that time, since it places a fish
        // rather than removing one.
        if (_curCandidate is null && (old is null || justPut))
            return;

        // A schedule task can lead to a boat that is not built yet.
        if (!_boatDatas[_curBoatIndex].IsBuilt)
            return;

        // A null candidate stands for removal. Put and _lastPut both read _curCandidate, so it may
        // be cleared only after them.
        _draft.Put(_curBoatIndex, slot, _curCandidate);
        _lastPut = (_curCandidate, Time.UnscaledNow);
        _curCandidate = null;
        UISound.Play(UISound.Pop);
        _Refresh();
        _pageViews.ShowChange(slot);
    }

    void _Recall()
    {
        _draft = new();
        _curCandidate = null;
        _Refresh();
    }

    void _OnFishGacha(object? sender, BaseEventArgs args)
    {
        // Only this type of argument brings a fish for the draft; the redraw below happens either
        // way.
        if (args is FishGachaEventArgs gacha)
            _draft.Welcome(gacha.FishData);
        _Refresh();
    }
}
