/*
 * Holds five hidden faces of one button and shows a single one, picked by the cost type of the
 * chest given to SetState. Each choice goes through _Wear, which remembers the face on show in
 * _face and swaps it for the next. While the countdown is on show, Update judges the video chest
 * again, so the button turns into an offer by itself once the wait is over.
 */
using Tollbrink.Game.Model.Chests;
using static Tollbrink.Game.Model.Chests.ChestDefine;

namespace Tollbrink.Game.Windows.Chests;

/// <summary>The button that opens a chest, in the face of what that takes: nothing, a video, a wait, a key or gems.</summary>
public sealed class ChestComfrimButtonState : Component, IUpdatable
{
    const float _REFRESH_SECONDS = 0.5f;

    readonly Component _freeObj, _adObj, _keyObj, _gemObj, _countdownObj;
    readonly Image _keyIcon;
    readonly MvText _costGemText, _costKeyText, _countdownText;
    Component? _face;
    double _lastRefreshTime;

    public ChestComfrimButtonState(Kit ui)
    {
        _costGemText = ui.ButtonText();
        _costKeyText = ui.ButtonText();
        _keyIcon = ui.Icon(null, 68);
        _freeObj = ui.Button("FreeBtn", ChestText.Free).Hidden();
        _adObj = ui.AdButton("AdBtn", "chest", ChestText.Open).Hidden();
        _keyObj = ui.Button("KeyBtn", Tone.Gold, ui.ButtonText(ChestText.Open), ui.Amount(_keyIcon, _costKeyText)).Hidden();
        _gemObj = ui.Button("GemBtn", Tone.Gem, ui.ButtonText(ChestText.Open), ui.Amount(Icons.Gem, _costGemText)).Hidden();
        _countdownObj = ui.WaitPill(_countdownText = ui.ButtonText()).Hidden();
        ui.Root.Rect.Tall(Theme.ButtonHeight);
    }

    public void SetState(ChestCostConfig? chestConfig)
    {
        // A null config leaves the last face in place; on a first call that means no face at all.
        if (chestConfig is null)
        {
            GameLog.Error("ChestConfig is null!");
            return;
        }

        _costGemText.text = chestConfig.costValue.UnitString(Rounding.Up);
        _Wear(chestConfig.costType switch
        {
            ChestCostType.GemOrKey => _KeyOrGemFace(chestConfig),
            ChestCostType.Ad => _AdFace(),
            ChestCostType.Free => _freeObj,
            _ => _gemObj,
        });
    }

    public void Update()
    {
        // Only the countdown is polled. The other faces stay as SetState left them until it is
        // called again.
        if (_face == _countdownObj && Time.Now - _lastRefreshTime >= _REFRESH_SECONDS)
            _Wear(_AdFace());
    }

    Component _KeyOrGemFace(ChestCostConfig chest)
    {
        var keys = ChestModel.GetKeyCount(chest);
        _keyIcon.SetSprite(CurrencyModelQuery.Get(chest.keyType).designData.icon);
        _costKeyText.text = KEYS_PER_OPENING.UnitString(Rounding.Up);
        // One key is enough for the key face. With 0 keys the gem face is worn, whose price
        // SetState has already written.
        return keys > 0 ? _keyObj : _gemObj;
    }

    Component _AdFace()
    {
        _lastRefreshTime = Time.Now;
        _countdownText.text = TimeUtil.CountDownTimeFormat(ChestModel.Instance.GetChestCooldown(AD_CHEST_ID), 2);
        return ChestModel.Instance.CanOpenChest(AD_CHEST_ID) ? _adObj : _countdownObj;
    }

    void _Wear(Component face)
    {
        // The half-second refresh often asks for the face already worn; returning here leaves the
        // object alone while its text changes.
        if (face == _face)
            return;

        _face?.SetActive(false);
        _face = face;
        face.SetActive(true);
    }
}
