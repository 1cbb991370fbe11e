using Tollbrink.Device.Overlays;
using Tollbrink.Engine.Ui;

namespace Tollbrink.Device.Store;

/// <summary>Shows a product and its price, says that nothing is charged, and asks. Escape cancels.</summary>
sealed class StoreSheet(Words words, StoreListing listing, Action<bool> onAnswer) : Overlay(onAnswer)
{
    // The game has drawn its own veil by now.
    protected override float Dimming => 0;

    public static void Open(Words words, StoreListing listing, Action<bool> onAnswer) => Show(new StoreSheet(words, listing, onAnswer));

    protected override void OnEscape() => Answer(false);

    protected override void Build(SceneObject card)
    {
        Band(card, words["store.title"]);
        var body = Body(card);

        var product = Row(body, Palette.Sand.Lighter(0.35f));
        Picture(product, "Kit/Icons/gift", new(150));
        Text(product, words.Find(listing.ProductId) ?? listing.Name, 48, Palette.Ink, Align.Start).Rect.Grow = 1;
        Text(product, listing.PriceDisplay, 56, Palette.Teal).Wrap = false;

        var promise = Row(body, Palette.Green.Lighter(0.8f));
        Picture(promise, "Kit/Icons/check", new(84));
        Text(promise, words["store.free"], 36, Palette.Green.Darker(0.55f), Align.Start).Rect.Grow = 1;

        var buttons = Row(body);
        Choice(buttons, "StoreCancelBtn", "store.cancel", Palette.Sky, buys: false);
        Choice(buttons, "StoreBuyBtn", "store.buy", Palette.Green, buys: true);
    }

    void Choice(SceneObject row, string name, string word, Color color, bool buys) =>
        Text(Button(row, name, new(426, 120), color, () => Answer(buys)), words[word], 44, Color.White).MinFontSize = 30;
}
