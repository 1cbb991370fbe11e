/*
 * Holds the views of gacha results: the card that flies from the box, and the summary's small
 * cards with the groups that hold them. A group's Init creates its items, which stay unseen; the
 * group and then its items are revealed by separate Play calls. The extensions at the end serve
 * both kinds of card, turning a result into a tier, icon and name.
 */
using Tollbrink.Engine.Animation;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Windows.Chests;
using Tollbrink.Game.Windows.Fish;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Gacha;

/// <summary>A result as it flies out of the box.</summary>
public sealed class GachaAnimItemView : Component
{
    public static readonly Template<GachaAnimItemView> Template = Kit.Template("Result", ui => new GachaAnimItemView(ui));

    readonly FishCard _card;
    readonly Image _glowBg;
    readonly MvText _titleText;
    readonly MvText _countText;
    readonly Animator _animator;

    GachaAnimItemView(Kit ui) =>
        _animator = CardFlight.LayOut(ui, _glowBg = ui.Icon(null, 1300), _card = ui.Element("Card", ui => new FishCard(ui, 500)),
            _titleText = ui.Outlined().FontSized(84).Wide(900).PinnedAt(Anchor.Top, 0, 130),
            ui.Pill(Theme.Shade, ui.Icon(Icons.Fish), _countText = ui.Title()).PinnedAt(Anchor.Bottom, 0, -104));

    public void Show(GachaResult result)
    {
        _card.Show(result);
        _glowBg.SetSprite(FishDefine.LightImage[result.Tier]);
        _titleText.text = (result.resultType == GachaResultType.Blueprint ? GachaText.Blueprint : GachaText.Drawing).LocaleText();
        // preCount leaves out this card, so 0 shows as x1 and 4 as x5.
        _countText.text = StringUtil.Format("x{0}", result.preCount + 1);
        // The content is set at once, but the flight waits for the box to finish shaking.
        Owner.StartTimer(GachaChestCtrl.ShakeSeconds, () => _animator.Play(CardFlight.Show));
    }
}

/// <summary>A result in the summary, unseen until it is played.</summary>
public sealed class GachaResultItemView : Component
{
    public static readonly Template<GachaResultItemView> Template = Kit.Template("Result", ui => new GachaResultItemView(ui));

    /// <summary>
    /// Starts at zero opacity but stays active, so the card keeps its place in the grid before
    /// Play.
    /// </summary>
    readonly UiGroup _group = new() { Opacity = 0 };
    readonly FishCard _card;

    GachaResultItemView(Kit ui) => _card = ui.Element("Card", ui => new FishCard(ui, 230)).With(_group);

    public void Init(GachaResult result) => _card.Show(result);

    public void Play()
    {
        UISound.Play(ClipSounds.Cue("card_flip"));
        _group.Opacity = 1;
        _card.Bump(1.4f);
    }
}

/// <summary>The summary's results of one kind, under their heading. An empty group takes no room.</summary>
public sealed class GachaResultGroup : Component
{
    readonly UiGroup _group = new() { Opacity = 0 };
    readonly UiRect _content;

    public GachaResultGroup(Kit ui, int titleId) =>
        ui.Column(ui.Title(titleId).FontSized(48), _content = ui.Grid(4)).Gapped(12).With(_group);

    public List<GachaResultItemView> Items { get; } = [];

    /// <summary>
    /// Items are added to those already there, so a second call would show both sets.
    /// </summary>
    public void Init(IEnumerable<GachaResult> results)
    {
        foreach (var result in results)
        {
            Items.Add(GachaResultItemView.Template.Create(_content.Owner));
            Items[^1].Init(result);
        }

        Owner.SetActive(Items.Count > 0);
    }

    /// <summary>
    /// Fades in the heading and the grid; the items have an opacity of their own and need their own
    /// Play.
    /// </summary>
    public void Play() => _group.TweenOpacity(1, 0.15f);
}

/// <summary>A result's brand is a fish, and its tier a card's.</summary>
static class GachaCards
{
    extension(GachaResult result)
    {
        // Keeps the tier within the card range, so a value below Blue becomes Blue and one above
        // Orange becomes Orange. The tier tables are then asked for known keys.
        public FishDefine.Tier Tier => (FishDefine.Tier)Math.Clamp(result.tier, (int)FishDefine.Tier.Blue, (int)FishDefine.Tier.Orange);
    }

    public static void Show(this FishCard card, GachaResult result)
    {
        // A missing model, fish or design gives null here, and the next line falls back to the
        // fish icon and an empty name.
        var fish = FishModel.InstanceOrNull?.GetData(result.brandId)?.DesignData;
        card.Show(result.Tier, fish?.icon ?? Icons.Fish, fish?.shortName.LocaleText() ?? "");
    }
}
