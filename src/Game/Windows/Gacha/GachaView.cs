/*
 * Gives the gacha windows their shared stage, box button and closing buttons. The static Show
 * packs the draw into GachaViewData and opens the window; OnShow then sets up the box and soon
 * enables its button. Subclasses decide what a click does, calling Present for a result and
 * ShowButtons at the end. One result is on show at a time, held in _gachaAnimItem.
 */
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Gacha;

public sealed class GachaViewData : UIArgs
{
    public int chestId;
    public int gachaId;
    public List<GachaResult> result = [];
}

/// <summary>What the two gacha windows share: a box that waits for a click, and the buttons at the end.</summary>
public abstract class GachaView : StagedWindow
{
    const float _BOX_DELAY = 0.1f;

    readonly MvButton _boxBtn;
    readonly MvText _prompt;
    readonly UiRect _animContent;
    readonly ChestButtons _chestBtn;
    GachaBoxMod? _gachaBoxMod;
    GachaAnimItemView? _gachaAnimItem;

    protected GachaView(Kit ui) : base(ui)
    {
        _boxBtn = ui.Tappable("BoxBtn", ui.Area()).Filling();
        // Stays off until OnShow's timer fires, so a click cannot open the box before the stage is
        // set up.
        _boxBtn.Interactable = false;
        _prompt = ui.Outlined(GachaText.ClickToOpen).FontSized(60).Wide(960).PinnedAt(Anchor.Center, 0, 240)
            .With(new YoyoScale { speed = 2, offset = 0.08f });
        _animContent = ui.Overlay().PinnedAt(Anchor.Center, 0, CardFlight.Height).Passive();
        _chestBtn = ChestButtons.Make(ui);
    }

    protected List<GachaResult> Results => _Data.result;

    GachaViewData _Data => RequireUserData<GachaViewData>();

    public override void OnButtonClickEvent(string buttonName)
    {
        // Read before Close, so that the retry does not depend on the window's arguments after it
        // has closed.
        var chestId = _Data.chestId;
        if (buttonName is "ConfirmBtn" or "BuyBtn")
            Close();
        if (buttonName == "BuyBtn")
            ChestController.Instance.OpenChest(chestId, isGemLackView: true, isRetry: true);
    }

    /// <summary>
    /// Left empty so that the return key does not close the window in the middle of a draw.
    /// </summary>
    public override void OnReturnKeyEvent() { }

    protected static void Show<T>(int chestId, int gachaId, List<GachaResult> results) where T : GachaView
    {
        // A draw that arrives during another starts afresh.
        UIFramework.Instance.CloseWindow<T>();
        var data = ReferencePool.Spawn<GachaViewData>();
        data.chestId = chestId;
        data.gachaId = gachaId;
        // The window gets a list of its own, so later changes to the caller's list do not alter
        // the results on show.
        data.result = [.. results];
        UIFramework.Instance.ShowWindow<T>(UIPriority.Dialog, data);
    }

    protected override void OnShow()
    {
        _gachaBoxMod = OpenStage<GachaBoxMod>(GachaBoxMod.Address);
        _gachaBoxMod.Init(GachaModelQuery.GetGachaInfo(_Data.gachaId)?.boxPath);
        Owner.StartTimer(_BOX_DELAY, () => _boxBtn.Interactable = true);
    }

    /// <summary>Has the box throw a result up, in place of the one before.</summary>
    protected void Present(int index)
    {
        _prompt.SetActive(false);
        DropResult();
        // The first result opens the box; later ones come from a box already open, which just
        // shakes.
        if (index == 0)
            _gachaBoxMod?.Open();
        else
            _gachaBoxMod?.Shake();
        _gachaAnimItem = GachaAnimItemView.Template.Create(_animContent.Owner);
        _gachaAnimItem.Show(Results[index]);
    }

    /// <summary>
    /// Does nothing when no result is out, so Present and the multi window's summary can both call
    /// it freely.
    /// </summary>
    protected void DropResult()
    {
        _gachaAnimItem?.Owner.Destroy();
        _gachaAnimItem = null;
    }

    protected void HideBoxButton() => _boxBtn.SetActive(false);

    protected void ShowButtons()
    {
        // The buttons are built before anything a subclass adds, such as the multi window's
        // summary, so they are moved to the last place among the children to come out on top.
        _chestBtn.Owner.SiblingIndex = Owner.Children.Count - 1;
        _chestBtn.Show(_Data.chestId);
    }
}
