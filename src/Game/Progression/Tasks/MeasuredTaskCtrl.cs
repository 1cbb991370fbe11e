using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Game.Progression.Tasks;

/// <summary>A task whose progress is read from the models, so that what was done before it came up counts too.</summary>
public abstract class MeasuredTaskCtrl(IMvTaskData taskData) : TaskCtrl(taskData)
{
    protected abstract int Measure { get; }

    public sealed override bool OnAdd() => _RemeasureQuietly();

    protected bool _Remeasure() => _MoveTo(Measure);

    /// <summary>True only when that completes the task.</summary>
    protected bool _RemeasureQuietly() => _Remeasure() && TaskData.status == TaskStatus.Completed;
}
