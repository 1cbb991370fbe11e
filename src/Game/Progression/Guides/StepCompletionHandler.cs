/*
 * Splits a completion such as "Delay:2.5" at its colon, then either starts a delay or subscribes
 * to the event that the table gives for the kind. _OnEvent compares the event's subject with the
 * parameter and calls Complete, which unsubscribes and sets the flag behind IsCompleted. GuideStep
 * polls that flag, and calls Complete itself to give a step up. The subscription made in the
 * constructor lasts until Complete runs.
 */
namespace Tollbrink.Game.Progression.Guides;

/// <summary>Waits for what a step's "Kind:parameter" names: one game event, or a delay. An unknown kind never completes.</summary>
public sealed class StepCompletionHandler
{
    const string _DELAY = "Delay";

    /// <summary>
    /// A kind without a subject function completes on its first event, whatever the parameter says.
    /// "CompleteServer:104-3" waits until the customer with serial 3 ends service in room 104.
    /// </summary>
    static readonly Dictionary<string, EventKind> _EventKinds = new()
    {
        ["CloseWindow"] = _Named<UIWindowCloseEventArgs>(),
        ["ShowWindow"] = _Named<UIWindowShowEventArgs>(),
        ["ButtonClick"] = _Named<ButtonClickEventArgs>(),
        ["ColliderClick"] = _Named<ColliderClickEventArgs>(),
        ["DialogueComplete"] = new(GuideDialogueCompleteEventArgs.EventId),
        ["CompleteServer"] = new(CustomerEndServeEvent.EventId, e => e is CustomerEndServeEvent end ? $"{end.RoomId}-{end.NpcSerial}" : ""),
        ["BoatSail"] = new(BoatGoSailEventArgs.EventId),
        ["BoatPullCustomer"] = new(BoatUpcomingEventArgs.EventId),
    };

    readonly EventKind? _kind;
    readonly string _eventParam;
    readonly Wait? _delay;
    bool _hasHappened;

    public StepCompletionHandler(string completion)
    {
        (var kind, _eventParam) = Split(completion);
        // Cuts the delay to whole milliseconds: "1.2345" becomes 1234 and waits 1.234 seconds.
        if (kind == _DELAY)
            _delay = Wait.Seconds((int)(NumberUtil.ConvertToFloat(_eventParam) * 1000) / 1000.0);
        else if (_EventKinds.TryGetValue(kind, out _kind))
            GameEntry.AddEventListener(_kind.EventId, _OnEvent);
    }

    public bool IsCompleted => _hasHappened || _delay is { IsCompleted: true };

    /// <summary>Only a click on what the hand points at brings the event about.</summary>
    public bool AwaitsClick => _kind is { NeedsClick: true };

    /// <summary>A delay comes to its end whatever the player does, however long it is.</summary>
    public bool CompletesByItself => _delay is not null;

    /// <summary>
    /// False for a delay or an unknown kind, since _kind is then null and equals no event id.
    /// </summary>
    public bool AwaitsReading => _kind?.EventId == GuideDialogueCompleteEventArgs.EventId;

    /// <summary>
    /// Text after a second colon is dropped: "A:b:c" gives ("A", "b"). Without a colon the whole
    /// text is the kind.
    /// </summary>
    public static (string Kind, string Parameter) Split(string completion) =>
        completion.Split(':') is [var kind, var parameter, ..] ? (kind, parameter) : (completion, "");

    public static bool IsKind(string kind) => kind == _DELAY || _EventKinds.ContainsKey(kind);

    public void Complete()
    {
        // Removes the listener once, even if Complete is called again. For an unknown kind there
        // is none to remove, and the flag alone ends the step.
        if (_kind is not null && !_hasHappened)
            GameEntry.RemoveEventListener(_kind.EventId, _OnEvent);
        _hasHappened = true;
    }

    static EventKind _Named<T>() where T : UIEvent<T>, new() => new(UIEvent<T>.EventId, e => ((T)e).Subject, NeedsClick: true);

    void _OnEvent(object? sender, BaseEventArgs args)
    {
        if (_kind?.SubjectOf is not { } subjectOf || subjectOf(args) == _eventParam)
            Complete();
    }

    sealed record EventKind(int EventId, Func<BaseEventArgs, string>? SubjectOf = null, bool NeedsClick = false);
}
