namespace Morvelt;

/// <summary>A window with an ad button, which pays and closes once the video is watched.</summary>
public abstract class VideoOfferWindow : UIWindow
{
    public sealed override void OnRewardVideoEvent(string buttonName, bool rewarded)
    {
        if (!rewarded)
            return;

        ClaimVideoReward();
        Close();
    }

    protected abstract void ClaimVideoReward();
}
