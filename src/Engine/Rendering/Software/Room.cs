namespace Tollbrink.Engine.Rendering.Software;

/// <summary>How large to make a buffer that only grows, as a window is dragged larger a few pixels a frame.</summary>
static class Room
{
    /// <summary>A quarter more than was had, or what is needed if that is more: a long drag makes a buffer anew a few times.</summary>
    public static int For(int needed, int had) => needed <= had ? had : Math.Max(needed, had + had / 4);
}
