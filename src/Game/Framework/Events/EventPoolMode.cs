namespace Morvelt;

/// <summary>What an event pool tolerates. By default every event has exactly one handler.</summary>
[Flags]
public enum EventPoolMode : byte
{
    Default = 0,
    AllowNoHandler = 1,
    AllowMultiHandler = 2,
    AllowDuplicateHandler = AllowNoHandler | AllowMultiHandler,
}
