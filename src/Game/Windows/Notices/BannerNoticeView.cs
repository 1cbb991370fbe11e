using Tollbrink.Engine.Tweens;
using Tollbrink.Game.Windows.Staging;

namespace Tollbrink.Game.Windows.Notices;

/// <summary>A short stack of cards that tell of finished work, fed from a queue one card a tick.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed partial class BannerNoticeView : UIWindow, IUpdatable
{
    const int DEFAULT_DURATION = 3;
    const float UPDATE_INTERVAL = 0.3f;
    const int _MAX_CARDS = 3;
    const float _STEP = 80;
    const float _MOVE_SECONDS = 0.35f;

    readonly Queue<BannerNoticeElementViewData> noticeQueues = [];
    readonly List<Card> _cards = [];
    readonly Cadence timer = new(UPDATE_INTERVAL);

    public static void Show() => UIFramework.Instance.ShowWindow<BannerNoticeView>(UIPriority.Notice);

    public static void ShowNotice(BannerNoticeElementViewData data)
    {
        var windows = UIFramework.Instance;
        (windows.GetWindow<BannerNoticeView>() ?? windows.ShowWindow<BannerNoticeView>(UIPriority.Notice))?.AddNotice(data);
    }

    public static void ShowTaskComplete()
    {
        var notice = ReferencePool.Spawn<BannerNoticeElementViewData>();
        notice.noticeType = BannerNoticeType.MainTaskComplete;
        ShowNotice(notice);
    }

    public void AddNotice(BannerNoticeElementViewData data) => noticeQueues.Enqueue(data);

    public void Update()
    {
        if (!timer.Tick())
            return;

        if (_cards.Count > 0 || noticeQueues.Count > 0)
            _PlaceOverStage();

        foreach (var card in _cards)
            card.duration -= UPDATE_INTERVAL;
        if (_cards is [{ duration: <= 0 }, ..])
            _CloseOldest();
        if (noticeQueues.TryDequeue(out var data))
            _ShowCard(data);
    }

    // A stage hides the HUD and takes the screen: it says where the cards cover nothing that it shows.
    void _PlaceOverStage()
    {
        var stage = UIFramework.Instance.OpenWindows.FindLast(window => window is StagedWindow);
        _Place(stage is StagedWindow { NoticeDepth: { } depth } ? depth / _frame.Owner.LocalScale.Y : _hudDepth);
    }

    void _ShowCard(BannerNoticeElementViewData data)
    {
        if (_cards.Count == _MAX_CARDS)
            _CloseOldest();
        foreach (var older in _cards)
        {
            older.move?.Complete();
            older.move = older.Rect.TweenOffset(older.Rect.Offset + new Vector2(0, _STEP), _MOVE_SECONDS);
        }

        var card = templates[data.noticeType].Instantiate(root.Owner);
        UISound.Play(audios.GetValueOrDefault(data.noticeType));
        card.Get<IBannerNoticeElementView>()?.Setup(data);
        card.LocalScale = new(1, 0, 1);
        card.ScaleTo(1, _MOVE_SECONDS);
        _cards.Add(new(card.Rect));
        ReferencePool.DesSpawn(data);
    }

    void _CloseOldest()
    {
        var card = _cards[0].Rect.Owner;
        _cards[0].move?.Complete();
        _cards.RemoveAt(0);
        card.ScaleTo(new Vector3(1, 0, 1), _MOVE_SECONDS).OnComplete(card.Destroy);
    }

    sealed class Card(UiRect rect)
    {
        public float duration = DEFAULT_DURATION;
        public Tween? move;

        public UiRect Rect => rect;
    }
}
