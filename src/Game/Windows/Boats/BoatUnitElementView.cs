/*
 * Shows one fitting as a tile that is either locked with a price or bought with a check mark. The
 * state is read from the boat each time, but the tile's looks follow it in UpdateView, so the
 * owner must call that after creation and after a purchase. A tap on a locked tile hands its id to
 * the callback, which opens the info bubble.
 */
using Tollbrink.Game.Model.Boats;

namespace Tollbrink.Game.Windows.Boats;

/// <summary>The tile of a boat's fitting: a ghost with a price until it is bought.</summary>
public sealed class BoatUnitElementView : Component
{
    static readonly Color _normalColor = Color.Rgb(0xBDEBEE), _lockedColor = Color.Rgb(0xEFE6D0);

    readonly BoatUnitDesignData _unitDesignData;
    readonly BoatData _boatData;
    readonly Image _bg, _unitIcon, _boughtMark, _targetHintObj;
    readonly UiRect _buildHint;

    public BoatUnitElementView(Kit ui, BoatUnitDesignData unit, BoatData boat, Action<int> callBack)
    {
        (_unitDesignData, _boatData) = (unit, boat);
        var price = ui.Outlined().FontSized(34);
        // Rounded up so that the tile does not promise less than the price charged.
        price.text = unit.unlockCost.UnitString(Rounding.Up);
        ui.Tappable($"BoatUnitBtn{unit.id}",
            _bg = ui.Panel(Panels.Button, Color.White).Holding(
                _unitIcon = ui.Icon(unit.icon, 0).Filling(new Insets(16, 12, 16, 30)),
                _buildHint = ui.Area(
                    ui.Icon(Icons.Hammer, 60).PinnedAt(Anchor.TopRight, 6, 8),
                    ui.Amount(Icons.Cash, price).Gapped(4).PinnedAt(Anchor.Bottom, 0, 16)).Filling(),
                _boughtMark = ui.Icon(Icons.Check, 60).PinnedAt(Anchor.TopRight, 6, 8),
                _targetHintObj = ui.TargetHint()))
            .Sized(200, 200).Calling(() =>
            {
                // Tested at the tap, so a tile bought meanwhile stops calling back without being
                // rebuilt.
                if (!IsUnlocked)
                    callBack(unit.id);
            });
    }

    public bool IsUnlocked => _boatData.IsUnitUnlock(_unitDesignData.id);

    /// <summary>The middle of the top edge, from which the bubble grows.</summary>
    public Vector3 InfoBubblePos => Owner.ToWorld(new(0, Owner.Rect.Area.Max.Y, 0));

    public void UpdateView()
    {
        _bg.Color = IsUnlocked ? _normalColor : _lockedColor;
        _unitIcon.Greyed = !IsUnlocked;
        _unitIcon.Alpha = IsUnlocked ? 1 : 0.65f;
        _buildHint.SetActive(!IsUnlocked);
        _boughtMark.SetActive(IsUnlocked);
        // Buying takes the pointer away; a locked tile keeps whatever hint UpdateTargetHint gave
        // it.
        if (IsUnlocked)
            _targetHintObj.SetActive(false);
    }

    public void UpdateTargetHint() => _targetHintObj.SetActive(true);
}
