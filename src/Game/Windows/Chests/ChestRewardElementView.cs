using Tollbrink.Engine.Animation;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.Fish;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Chests;

/// <summary>The card that a chest gave, with the copies towards its next star.</summary>
public sealed class ChestRewardElementView : Component
{
    readonly FishCard _card;
    readonly Image _lightImage;
    readonly MvText _newCardObj;
    readonly Image _newCardBadgeObj;
    readonly SliceHasFillImage _cardCountProgress;
    readonly MvText _cardCountText;
    readonly Animator _cardAnimator;

    public ChestRewardElementView(Kit ui)
    {
        // Tilted about its middle, which stands by the card's corner: a long word reaches out to both sides and rises at its left
        // end only half as far, clear of the title above.
        _newCardBadgeObj = ui.Pill(Theme.Coral, ui.Title(ChestText.New).FontSized(44)).PinnedAt(Anchor.TopRight, -42, -32).Named("NewBadge");
        _newCardBadgeObj.Owner.Rect.Pivot = Anchor.Center;
        _newCardBadgeObj.Owner.LocalEuler = new(0, 0, -10);
        _card = ui.Element("Card", ui => new FishCard(ui, 500)).Holding(_newCardBadgeObj);
        var copies = ui.Pill(Theme.Shade,
            ui.Icon(Icons.Fish, 72),
            ui.Bar(_cardCountProgress = ui.Fill(), _cardCountText = ui.Outlined()).Wide(300),
            ui.Icon(Icons.Star, 64));
        _cardAnimator = CardFlight.LayOut(ui, _lightImage = ui.Icon(null, 1300), _card,
            _newCardObj = ui.Outlined(ChestText.NewFish).FontSized(84).Wide(900).PinnedAt(Anchor.Top, 0, 130).Named("NewTitle"),
            copies.PinnedAt(Anchor.Bottom, 0, -104));
        Shown = ui.Root.Add(new AnimationDoneRelay(_cardAnimator));
    }

    public AnimationDoneRelay Shown { get; }

    /// <summary>Fills the card and keeps it out of sight.</summary>
    public void SetData(FishData fishData, bool isNewCard)
    {
        _newCardObj.SetActive(isNewCard);
        _newCardBadgeObj.SetActive(isNewCard);
        _card.Show(fishData);
        _lightImage.SetSprite(FishDefine.LightImage[fishData.DesignData.tier]);

        var copies = fishData.SaveData.count;
        var target = fishData.GetStarupCost();
        _cardCountProgress.Fill = target <= 0 ? 1 : Math.Min(1, (float)copies / target);
        _cardCountText.text = StringUtil.Format(target <= 0 ? "{0}" : "{0}/{1}", copies, target);
        _cardAnimator.Play(CardFlight.Idle);
    }

    public void PlayCardAnimation() => _cardAnimator.Play(CardFlight.Show);
}
