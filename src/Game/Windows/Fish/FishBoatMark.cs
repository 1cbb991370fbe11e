using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.MainMenu;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>The number of the boat that has a fish on its schedule, for the corner of its card.</summary>
public sealed class FishBoatMark : Component
{
    readonly MvText _boatIndexText;

    public FishBoatMark(Kit ui) =>
        ui.Pill(Theme.Shade, ui.Icon(MenuIcons.Boat, 48), _boatIndexText = ui.Line().FontSized(36).Colored(Color.White)).Padded(14, 4)
            .Gapped(6);

    public static FishBoatMark Make(Kit ui) => ui.Element("Boat", ui => new FishBoatMark(ui)).PinnedAt(Anchor.TopRight, -20, -20);

    public void Show(FishData fish)
    {
        var boat = BoatModel.Instance.GetData(fish.SaveData.boatId);
        Owner.SetActive(boat is not null);
        _boatIndexText.text = StringUtil.Format("{0}", boat?.Index ?? 0);
    }
}
