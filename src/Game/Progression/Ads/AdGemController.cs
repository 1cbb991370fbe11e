using Tollbrink.Game.Model.Packs;

namespace Tollbrink.Game.Progression.Ads;

/// <summary>Renews the day's videos for gems at local midnight.</summary>
public sealed class AdGemController : ControllerBase
{
    public override void OnLoaded(int preSceneId, int curSceneId)
    {
        _OnTimer();
        Owner.StartTimer(1, _OnTimer, isLooped: true);
    }

    static void _OnTimer()
    {
        if (AdGemModel.Instance.IsTimeRefreshed())
            AdGemModel.Instance.Reset();
    }
}
