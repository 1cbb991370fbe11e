/*
 * Shows one chest with its odds per tier and a button that opens it. ShowView carries the chest id
 * in pooled arguments, and OnShow fills the controls that the constructor laid out. A press and a
 * rewarded video both end in _Open, which hands over to ChestController. The window closes on the
 * FishGachaEventArgs event and not on the press, so it stays up until a chest has really been
 * opened.
 */
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Progression.Chests;

namespace Tollbrink.Game.Windows.Chests;

public sealed class ChestConfirmViewData : UIArgs
{
    public int chestId;
}

/// <summary>Shows a chest with its odds, and opens it. The opening of any chest closes the window.</summary>
public sealed class ChestConfirmView : UIWindow
{
    readonly Image _chestIcon;
    readonly MvText[] _rates;
    readonly ChestComfrimButtonState _confirmButtonState;
    int _chestId;

    public ChestConfirmView(Kit ui)
    {
        // The labels must exist before the cards below, which pick them by the index of their
        // tier.
        _rates = [.. ChestDefine.RatedTiers.Select(_ => ui.Heading().FontSized(44))];
        Component[] odds = [.. ChestDefine.RatedTiers.Select((tier, i) => ui.Card(ui.Icon(FishDefine.Icon[tier], 110), _rates[i]).Named($"Odds{tier}"))];
        ui.Dialog(ChestText.Title,
            ui.Showcase(_chestIcon = ui.Icon(null, 380), 380),
            ui.Well(ui.Line(ChestText.Odds), ui.Grid(ChestDefine.RatedTiers.Length, odds)),
            ui.Buttons(_confirmButtonState = ui.Element("ConfirmButton", ui => new ChestComfrimButtonState(ui)))).ClosingItself();
    }

    public static void ShowView(int chestId)
    {
        var data = ReferencePool.Spawn<ChestConfirmViewData>();
        data.chestId = chestId;
        UIFramework.Instance.ShowWindow<ChestConfirmView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<ChestConfirmView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        // The video face is left out here, as it opens the chest through OnRewardVideoEvent.
        if (buttonName is "FreeBtn" or "GemBtn" or "KeyBtn")
            _Open();
    }

    public override void OnRewardVideoEvent(string buttonName, bool rewarded)
    {
        if (rewarded)
            _Open();
    }

    protected override void OnShow()
    {
        Listen(FishGachaEventArgs.EventId, (_, _) => Close());
        _chestId = RequireUserData<ChestConfirmViewData>().chestId;
        var config = ChestModel.Instance.GetChestConfig(_chestId);
        _confirmButtonState.SetState(config);
        // SetState has already logged the missing config.
        if (config is null)
            return;

        _chestIcon.SetSprite(config.chestIcon);
        // Pairs labels and rates by position. Rates count hundredths of a percent, so 1250 reads
        // "12.50%".
        foreach (var (label, rate) in _rates.Zip(config.qualityRates))
            label.text = StringUtil.Format("{0:0.00}%", rate / 100f);
    }

    void _Open() => ChestController.Instance.OpenChest(_chestId, isGemLackView: false, isRetry: false);
}
