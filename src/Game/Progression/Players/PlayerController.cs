using Tollbrink.Engine.Inputs;
using Tollbrink.Game.Model.Players;
using Tollbrink.Game.Windows.Effects;

namespace Tollbrink.Game.Progression.Players;

/// <summary>Counts the time played, and marks every click on the screen.</summary>
public sealed class PlayerController : ControllerBase, IUpdatable
{
    public override void OnLoaded(int preSceneId, int curSceneId) =>
        Owner.StartTimer(1, PlayerModel.Instance.IncreaseDuration, isLooped: true, useRealTime: true);

    public void Update()
    {
        if (Input.PointerPressed)
            TouchEffect.ShowEffect(Input.Pointer);
    }
}
