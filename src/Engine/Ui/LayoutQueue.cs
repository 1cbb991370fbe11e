namespace Tollbrink.Engine.Ui;

/// <summary>The rectangles that wait to be laid out. On a quiet frame there are none.</summary>
static class LayoutQueue
{
    static readonly List<UiRect> Waiting = [];

    static LayoutQueue() => App.ShutDown += Waiting.Clear;

    public static void Add(UiRect rect)
    {
        if (rect.IsQueued)
            return;

        rect.IsQueued = true;
        Waiting.Add(rect);
    }

    public static void Run()
    {
        foreach (var canvas in ScreenCanvas.Live)
            canvas.FitScreen();

        for (var i = 0; i < Waiting.Count; i++)
        {
            Waiting[i].IsQueued = false;
            if (Waiting[i].Owner.IsActive)
                Log.Guard(Waiting[i], static rect => rect.Settle());
        }
        Waiting.Clear();
    }
}
