namespace Tollbrink.Game.Model.Tasks;

/// <summary>The fixed rules of tasks.</summary>
public static class TaskDefine
{
    /// <summary>Main tasks that are active at a time.</summary>
    public const int MainTaskCount = 3;
}
