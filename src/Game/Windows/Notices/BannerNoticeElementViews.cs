namespace Tollbrink.Game.Windows.Notices;

public enum BannerNoticeType
{
    BuildComplete,
    MainTaskComplete,
}

/// <summary>A notice waiting for its card. It comes from the reference pool, to which the banner view returns it.</summary>
public class BannerNoticeElementViewData : IReference
{
    public BannerNoticeType noticeType;

    public virtual void OnClear() => noticeType = default;
}

public sealed class BuildCompleteElementViewData : BannerNoticeElementViewData
{
    public string roomName = "";
    public int level;
}

public interface IBannerNoticeElementView
{
    void Setup(BannerNoticeElementViewData data);
}

/// <summary>The card of a room that was built or upgraded.</summary>
public sealed class BuildCompleteBannerNoticeElementView(MvText text) : Component, IBannerNoticeElementView
{
    public void Setup(BannerNoticeElementViewData data)
    {
        if (data is BuildCompleteElementViewData room)
            text.text = (room.level == 1 ? BannerText.RoomBuilt : BannerText.RoomUpgraded).LocaleText(room.roomName);
    }
}
