namespace Tollbrink.Game.World.Puppets;

/// <summary>Tells how fast a puppet is going.</summary>
public sealed class PuppetStatus : Component
{
    // Not every frame has a fixed step, so a speed outlasts the frame in which a walker reported it.
    const int StopDelayFrames = 2;

    int _reportedFrame;

    /// <summary>Units a second; 0 soon after the last step.</summary>
    public float CurrentMoveSpeed
    {
        get => Time.Frame - _reportedFrame <= StopDelayFrames ? field : 0;
        set
        {
            field = value;
            _reportedFrame = Time.Frame;
        }
    }
}
