using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Windows.Fish;

namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>Opens the fish gallery; its badge tells of a fish that can gain a star.</summary>
public sealed class FishButtonView : HudButtonView
{
    public FishButtonView(Kit ui) : base(ui, FeatureType.FishGallery, "FishBtn", MenuIcons.FishGallery, MenuText.Fish) =>
        Button.Calling(FishView.ShowView);

    protected override bool HasNews => FishModel.Instance.HasCanStarupFish();
}
