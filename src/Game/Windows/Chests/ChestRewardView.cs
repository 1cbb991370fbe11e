/*
 * Plays the opening of a chest whose card is already drawn when ShowView is called. OnShow sets up
 * the stage and starts the _Reveal routine; OnRefreshWindow runs the same routine again on the
 * chest that already stands there. The routine hides the buttons, bursts the chest and sends the
 * card out, and the callback given to Shown brings the buttons back when the card's clip ends.
 */
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Progression.Chests;
using Tollbrink.Game.Windows.Currencies;
using Tollbrink.Game.Windows.Fish;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Chests;

public sealed class ChestRewardViewData : FishViewData
{
    public int chestId;
    public bool isNewCard;
}

/// <summary>Drops a chest, bursts it open and shows the card that was drawn from it.</summary>
public sealed class ChestRewardView : StagedWindow
{
    const float _FIRST_DELAY = 1.5f;
    const float _RETRY_DELAY = 0.1f;

    readonly ChestRewardElementView _fishGachaElementView;
    readonly ChestButtons _buttons;
    readonly CurrencyBarView _gems;
    GachaBoxMod? _chestEntity;
    Routine? _reveal;

    public ChestRewardView(Kit ui) : base(ui)
    {
        _fishGachaElementView = ui.Element("Reward", ui => new ChestRewardElementView(ui)).PinnedAt(Anchor.Center, 0, CardFlight.Height);
        _gems = GemBar(ui);
        _buttons = ChestButtons.Make(ui);
    }

    // Between the chest and the buttons, over the coins on the floor: the card, its badge and the chest stay in sight.
    public override float? NoticeDepth => 1585;

    /// <summary>
    /// Looked up at each use and not kept in a field, so that a refresh works on the arguments of
    /// the newest card.
    /// </summary>
    ChestRewardViewData _Data => RequireUserData<ChestRewardViewData>();

    ChestDefine.ChestCostConfig _Chest => ChestDefine.CHEST_CONFIGS[_Data.chestId];

    public static void ShowView(int chestId, FishData fishData, bool isNewCard)
    {
        var data = ReferencePool.Spawn<ChestRewardViewData>();
        data.chestId = chestId;
        data.fishData = fishData;
        data.isNewCard = isNewCard;
        UIFramework.Instance.ShowWindow<ChestRewardView>(UIPriority.Dialog, data);
    }

    public static void CloseView() => UIFramework.Instance.CloseWindow<ChestRewardView>();

    public override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == "ConfirmBtn")
            Close();
        else if (buttonName == "BuyBtn")
            ChestController.Instance.OpenChest(_Data.chestId, isGemLackView: true, isRetry: true);
    }

    public override void OnRefreshWindow() => _StartReveal(_RETRY_DELAY);

    /// <summary>
    /// Left empty so that the return key cannot skip the reveal.
    /// </summary>
    public override void OnReturnKeyEvent() { }

    protected override void OnShow()
    {
        _gems.SetActive(_Chest.costType == ChestDefine.ChestCostType.GemOrKey);
        _chestEntity = OpenStage<GachaBoxMod>(GachaBoxMod.Address);
        _chestEntity.Init(_Chest.chestMod);
        // Set before the reveal starts, so that the handler is in place when the clip ends.
        _fishGachaElementView.Shown.Init(() =>
        {
            _buttons.Show(_Data.chestId);
            ValuationUpdateEventArgs.Fire(this);
        });
        _StartReveal(_FIRST_DELAY);
    }

    protected override void OnClose()
    {
        // A reveal cut short must not go on to open the chest or play the card in a closed window.
        _reveal?.Stop();
        base.OnClose();
    }

    void _StartReveal(float delay)
    {
        // Two reveals at once would both drive the same card and chest.
        _reveal?.Stop();
        _reveal = StartRoutine(_Reveal(delay));
    }

    IEnumerator<Wait> _Reveal(float delay)
    {
        // The buttons wait for the card, so that a double click buys one chest and no card goes unseen.
        _buttons.SetActive(false);
        _fishGachaElementView.SetData(_Data.fishData, _Data.isNewCard);
        yield return Wait.Seconds(delay);

        UISound.Play(_Chest.chestSound);
        _chestEntity?.Open();
        // Open flings the lid up only after this time, so the card leaves just then: 1.5 + 0.3 =
        // 1.8 seconds into a first opening, 0.4 into a retry.
        yield return Wait.Seconds(GachaChestCtrl.ShakeSeconds);

        _fishGachaElementView.PlayCardAnimation();
    }
}
