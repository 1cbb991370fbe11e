namespace Morvelt;

/// <summary>An analytics event, or one of the three ways to change the player's properties.</summary>
public enum KivEventType
{
    CustomEvent,
    UserOnce,
    UserSet,
    UserAdd,
}

/// <summary>One analytics call. Only a custom event has a name; the content is a JSON object.</summary>
public record struct KivEvent(KivEventType type, string eventName, string eventContent);
