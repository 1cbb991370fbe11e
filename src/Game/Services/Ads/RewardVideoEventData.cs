namespace Morvelt;

/// <summary>The steps in the life of a rewarded video.</summary>
public enum RewardVideoEvent
{
    ShowButton,
    ShowAd,
    Clicked,
    Complete,
    Failed,
    RevenuePaid,
}

/// <summary>One step of a video, with the page that asked for it. Not every step has a name.</summary>
public record struct RewardVideoEventData(RewardVideoEvent eventType, string platform, string? page, string? eventName, double revenue);

public delegate void RewardVideoAction(RewardVideoEventData data);
