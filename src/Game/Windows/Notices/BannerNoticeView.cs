using Tollbrink.Engine.Tweens;

namespace Tollbrink.Game.Windows.Notices;

/// <summary>A short stack of cards that tell of finished work, fed from a queue one card a tick.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed partial class BannerNoticeView : UIWindow, IUpdatable
{
    const int DEFAULT_DURATION = 3;
    const float UPDATE_INTERVAL = 0.3f;
    const int _MAX_CARDS = 3;
    // A card of one line stands a step of 80 below the one before it; one whose text wraps pushes the step down.
    const float _GAP = 80 - _CARD_HEIGHT;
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
        if (!timer.Tick() || _cards.Count == 0 && noticeQueues.Count == 0)
            return;

        // While a window's title stands where the cards go, they wait, and their time does not run.
        var free = _FindPlace();
        if (root.Owner.ActiveSelf != free)
            root.Owner.SetActive(free);
        if (!free)
            return;

        foreach (var card in _cards)
            card.duration -= UPDATE_INTERVAL;
        if (_cards is [{ duration: <= 0 }, ..])
            _CloseOldest();
        if (noticeQueues.TryDequeue(out var data))
            _ShowCard(data);
    }

    void _ShowCard(BannerNoticeElementViewData data)
    {
        if (_cards.Count == _MAX_CARDS)
            _CloseOldest();

        var card = templates[data.noticeType].Instantiate(root.Owner);
        UISound.Play(audios.GetValueOrDefault(data.noticeType));
        card.Get<IBannerNoticeElementView>()?.Setup(data);
        card.LocalScale = new(1, 0, 1);
        card.ScaleTo(1, _MOVE_SECONDS);
        _cards.Add(new(card.Rect));
        _Restack();

        // Over a stage the stack moves with its newest card, which takes the stage's place at once.
        _FindPlace();
        ReferencePool.DesSpawn(data);
    }

    void _CloseOldest()
    {
        var card = _cards[0].Rect.Owner;
        _cards[0].move?.Complete();
        _cards.RemoveAt(0);
        card.ScaleTo(new Vector3(1, 0, 1), _MOVE_SECONDS).OnComplete(card.Destroy);
        _Restack();
    }

    // The oldest card is at the top and the newest below it, each as tall as its text makes it, so none hides another.
    void _Restack()
    {
        var depth = 0f;
        foreach (var card in _cards)
        {
            var height = card.Rect.Height;
            var y = -(depth + height / 2);
            depth += height + _GAP;
            if (card.y is null)
            {
                card.Rect.Offset = new(0, y);
            }
            else if (card.y != y)
            {
                card.move?.Complete();
                card.move = card.Rect.TweenOffset(new(0, y), _MOVE_SECONDS);
            }

            card.y = y;
        }
    }

    sealed class Card(UiRect rect)
    {
        public float duration = DEFAULT_DURATION;
        public float? y;
        public Tween? move;

        public UiRect Rect => rect;
    }
}
