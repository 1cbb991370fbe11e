/*
 * Plays overlapping flights in one window. Show passes a flight to the window if it is open, or
 * else opens it with pooled data that OnShow plays. A node whose flight has ended joins the idle
 * queue, and _Play takes from there before it makes a new one.
 */
namespace Tollbrink.Game.Windows.Effects;

public sealed class CollectEffectViewData : UIArgs
{
    public Vector3 start;
    public Vector3 end;
    public float duration;
}

/// <summary>Flies sparkles from one point of the windows to another, and closes itself once every flight has ended.</summary>
[Window(ResponseReturn = false, Silent = true)]
public sealed class CollectEffectView : UIWindow
{
    readonly Queue<CollectEffectNode> _idleNodes = [];
    /// <summary>
    /// Counts the nodes made so far, flying or idle. Reusing a node does not change it.
    /// </summary>
    int _nodeCount;

    public CollectEffectView(Kit ui) => ui.Root.Rect.Passive();

    public static void Show(Vector3 start, Vector3 end, float duration)
    {
        if (UIFramework.Instance.GetWindow<CollectEffectView>() is { } open)
        {
            open._Play(start, end, duration);
            return;
        }

        var data = ReferencePool.Spawn<CollectEffectViewData>();
        data.start = start;
        data.end = end;
        data.duration = duration;
        UIFramework.Instance.ShowWindow<CollectEffectView>(UIPriority.Notice, data);
    }

    protected override void OnShow()
    {
        var data = RequireUserData<CollectEffectViewData>();
        _Play(data.start, data.end, data.duration);
    }

    void _Play(Vector3 start, Vector3 end, float duration)
    {
        if (!_idleNodes.TryDequeue(out var node))
        {
            node = CollectEffectNode.Template.Create(Owner);
            node.SetCompleteCallback(_OnIdle);
            _nodeCount++;
        }

        node.Play(start, end, duration);
    }

    void _OnIdle(CollectEffectNode node)
    {
        // Queued before the comparison, so that the last flight counts itself: of three nodes, two
        // idle ones keep the window open and the third closes it.
        _idleNodes.Enqueue(node);
        if (_idleNodes.Count == _nodeCount)
            Close();
    }
}
