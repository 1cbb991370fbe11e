using Tollbrink.Game.Model.Fish;

namespace Tollbrink.Game.World.GameClock;

/// <summary>The windows' way to the fish. The boat timetable lets every fish go out again at midnight, as it knows which sail then.</summary>
public sealed class FishController : ControllerBase
{
    public void StartupFish(int id) => FishModel.Instance.StarupFish(id);

    public (FishData FishData, bool IsNew) RandomFish(int[] rates) => FishModel.Instance.RandomFish(rates);
}
