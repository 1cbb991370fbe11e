namespace Morvelt;

/// <summary>An event that names the button, collider or window that it is about. The tutorial waits for these.</summary>
public abstract class UIEvent<TSelf> : GameEvent<TSelf> where TSelf : UIEvent<TSelf>, new()
{
    public string Subject { get; private set; } = "";

    public static TSelf Create(string name)
    {
        var args = Spawn();
        args.Subject = name;
        return args;
    }

    public override void OnClear() => Subject = "";
}

public sealed class ButtonClickEventArgs : UIEvent<ButtonClickEventArgs>
{
    public string ButtonName => Subject;
}

public sealed class ColliderClickEventArgs : UIEvent<ColliderClickEventArgs>
{
    public string ColliderName => Subject;
}

/// <summary>A window's opening animation has ended.</summary>
public sealed class UIWindowShowEventArgs : UIEvent<UIWindowShowEventArgs>
{
    public string WindowName => Subject;
}

/// <summary>A window's closing animation has ended.</summary>
public sealed class UIWindowCloseEventArgs : UIEvent<UIWindowCloseEventArgs>
{
    public string WindowName => Subject;
}
