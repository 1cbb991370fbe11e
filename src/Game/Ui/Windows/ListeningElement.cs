namespace Morvelt;

/// <summary>An element that shows a model's state when it is created, and again after each of one event.</summary>
public abstract class ListeningElement(int eventId) : Component
{
    protected abstract void Refresh();

    protected virtual void OnEvent() => Refresh();

    protected override void OnCreate()
    {
        GameEntry.AddEventListener(eventId, _OnEvent);
        Refresh();
    }

    protected override void OnDestroy() => GameEntry.RemoveEventListener(eventId, _OnEvent);

    void _OnEvent(object? sender, BaseEventArgs e) => OnEvent();
}
