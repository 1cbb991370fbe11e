/*
 * Answers from a fixed list whether a feature is open at a rank; three stay closed at every rank,
 * and unlisted ones are open throughout.
 */
using Tollbrink.Game.Model.Features;

namespace Tollbrink.Playtest.Tables;

/// <summary>The rank in which the guides unlock each feature.</summary>
public static class FeatureRanks
{
    public static bool IsUnlockedAt(this FeatureType feature, int rank) => feature switch
    {
        FeatureType.DailyTask or FeatureType.GemBank or FeatureType.DailyReward => false,
        FeatureType.Hook or FeatureType.NewbeePack => rank >= 2,
        FeatureType.GrowthFund => rank >= 3,
        _ => true,
    };
}
