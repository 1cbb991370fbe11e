using Tollbrink.Engine.Sprites;
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.World.Boats;

/// <summary>The sign over an empty berth, showing the fish that its boat is out for.</summary>
public sealed class BoatFishingHud(Image fishIcon) : Component
{
    public void Init(FishData? fishData)
    {
        if (fishData is not null)
            fishIcon.Sprite = Owner.LoadAsset<Sprite>(fishData.DesignData.icon);
    }
}
