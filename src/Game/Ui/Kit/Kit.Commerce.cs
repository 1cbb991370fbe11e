using Tollbrink.Game.Windows.Rewards;
using Tollbrink.Game.Windows.Store;

namespace Morvelt;

public sealed partial class Kit
{
    public AdButton AdButton(string name, string page, int textId) => AdButton(name, page, ButtonText(textId));

    /// <summary>A button for a rewarded video. <paramref name="page"/> names the offer to analytics.</summary>
    public AdButton AdButton(string name, string page, params ReadOnlySpan<Component> content)
    {
        var loading = Spinner().Hidden();
        var row = Row(content).Gapped(18);
        var button = Button(name, Tone.Video, row, loading).Unbound();

        // Added after the face has given its own outline to the labels.
        var mark = _AdMark(76, countBeside: false);
        mark.Owner.SetParent(row.Owner);
        mark.Owner.SiblingIndex = 0;
        return button.Owner.Add(new AdButton(button, page, mark, loading, row));
    }

    /// <summary>Makes an ad button of any piece, with the mark on its corner.</summary>
    public AdButton AdTappable(string name, string page, Component face)
    {
        var mark = _AdMark(68, countBeside: true);
        var loading = Spinner(52).Hidden();
        // Within the corner: a mark that stood out over the edge would run off a button at the screen's edge.
        var corner = Overlay(mark, loading).PinnedAt(Anchor.TopRight, -8, -8);
        var button = Tappable(name, face.Holding(corner)).Unbound();
        return button.Owner.Add(new AdButton(button, page, mark, loading, mark));
    }

    /// <summary>A button with the store's price of a product.</summary>
    public ShopButton ShopButton(string name, string productId = "", Tone tone = Tone.Confirm)
    {
        var (price, loading) = (ButtonText(), Spinner());
        var button = Button(name, tone, price, loading).Unbound().Tall(0);
        var purchased = Row(Icon(Icons.Check, 64), Outlined(StoreText.Purchased)).Gapped(10);
        var slot = Overlay(button, purchased).Tall(Theme.ButtonHeight);
        return slot.Owner.Add(new ShopButton(button, price, loading, purchased) { ProductID = productId });
    }

    /// <summary>A reward's icon over its amount, on a tile.</summary>
    public RewardAmount RewardTile(float size = 180)
    {
        var icon = Icon(null, size * 0.7f).PinnedAt(Anchor.Center, 0, size * 0.08f);
        var number = Outlined().FontSized(Math.Max(34, size * 0.24f)).Wide(size - 12).PinnedAt(Anchor.Bottom, 0, size * 0.04f);
        return Rounded(Theme.Sand).Sized(size, size).Holding(icon, number).Owner.Add(new RewardAmount(icon, number));
    }

    /// <summary>A reward's icon beside its amount.</summary>
    public RewardAmount RewardLine(MvText number)
    {
        var icon = Icon(null, number.FontSize * 1.45f);
        return Amount(icon, number).Owner.Add(new RewardAmount(icon, number));
    }

    AdMark _AdMark(float size, bool countBeside) => Element("AdMark", ui => new AdMark(ui, size, countBeside));
}
