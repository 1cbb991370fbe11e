using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.GameClock;

namespace Tollbrink.Game.World.GameClock;

/// <summary>Lets every fish go out again at midnight.</summary>
public sealed class FishController : ControllerBase
{
    public override Task Load()
    {
        ClockUpdateEventArgs.AddListener(_OnClockUpdate);
        return Task.CompletedTask;
    }

    public void StartupFish(int id) => FishModel.Instance.StarupFish(id);

    public (FishData FishData, bool IsNew) RandomFish(int[] rates) => FishModel.Instance.RandomFish(rates);

    protected override void OnDestroy() => ClockUpdateEventArgs.RemoveListener(_OnClockUpdate);

    void _OnClockUpdate(object? sender, BaseEventArgs args)
    {
        if (ClockModel.Instance is { Hour: 0, Minute: 0 })
            FishModel.Instance.ResetFishDataUsed();
    }
}
