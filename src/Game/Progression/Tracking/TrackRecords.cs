namespace Tollbrink.Game.Progression.Tracking;

/// <summary>A gain of some currency, for analytics.</summary>
public record struct TrackResgetData(string resType, string resSource, int quantity, string purchaseId)
{
    public static TrackResgetData Create(string resSource, string purchaseId) => new("", resSource, 0, purchaseId);

    /// <summary>A gain that is not reported.</summary>
    public static TrackResgetData Empty() => Create("", "");
}

/// <summary>A spend of some currency. The spender names the source, and the currency model fills in the rest.</summary>
public record struct TrackResuseData(string resType, string resSource, int quantity)
{
    public static TrackResuseData Create(string resSource) => new("", resSource, 0);

    /// <summary>A spend that is not reported.</summary>
    public static TrackResuseData Empty() => Create("");
}

/// <summary>A step on the way to a purchase: "expose", "click" or "quit", and the whole seconds since the page opened.</summary>
public record struct ShopRoadTrackData(string behaviour, string page, string source, string pruchaseId, string param, int elpasedTime);
