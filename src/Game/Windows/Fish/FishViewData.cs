/*
 * Carries a fish to a window as its arguments: Of fills a pooled instance, and reading fishData
 * while it is null throws instead of returning nothing.
 */
using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.Windows.Fish;

/// <summary>The arguments of a window about one fish card.</summary>
public class FishViewData : UIArgs
{
    public FishData fishData
    {
        get => field ?? throw new InvalidOperationException("The window was given no fish.");
        set;
    }

    public static FishViewData Of(FishData fishData)
    {
        var data = ReferencePool.Spawn<FishViewData>();
        data.fishData = fishData;
        return data;
    }
}
