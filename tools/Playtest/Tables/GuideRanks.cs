/*
 * Follows a guide's trigger back through earlier guides until a rank check, or the fallback of
 * rank 1, gives the answer.
 */
using Tollbrink.Game.Model.Guides;
using Tollbrink.Game.Progression.Guides;

namespace Tollbrink.Playtest.Tables;

/// <summary>The rank at which each guide can first start.</summary>
public static class GuideRanks
{
    /// <summary>
    /// Only a lower id is followed, so the recursion must end.
    /// </summary>
    public static int RankOf(this GuideDesignDataTable guides, int guideId) =>
        (guides.GetData(guideId) is { } guide ? (guide.trigger, GuideConditions.Numbers(guide.triggerParam)) : ("", [])) switch
        {
            ("RankCheck", [var rank]) => rank,
            ("GuideCompleted", [var earlier]) when earlier < guideId => guides.RankOf(earlier),
            _ => 1,
        };
}
