using Tollbrink.Game.Model.MapLayout;

namespace Tollbrink.Game.World.Maker;

/// <summary>Spreads customers over a group of spikes that serve the same purpose.</summary>
public static class SpikeExtensions
{
    public static SpikeAssetData PickAny(this SpikeAssetData[] spikes) => spikes[RandomUtil.Index(spikes.Length)];
}
