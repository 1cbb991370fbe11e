using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    /// <summary>Marks current tasks as done, from the first on, and returns their ids.</summary>
    public static int[] CompleteTasks(int count = TaskDefine.MainTaskCount)
    {
        var tasks = MainTaskModel.Instance.CurTaskDatas.Take(count).ToArray();
        foreach (var task in tasks)
        {
            task.progress = task.taskRequired;
            task.status = TaskStatus.Completed;
        }
        return Array.ConvertAll(tasks, task => task.id);
    }

    /// <summary>Opens the task window and claims what is left of the rank, as if it had been done.</summary>
    public void FinishRank()
    {
        Click("MainTaskBtn");
        while (MainTaskModel.Instance.CurTaskDatas is [var task, ..])
        {
            MainTaskModel.Instance.ClaimTask(task.id);
            RunFor(0.5);
        }
    }
}
