using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Timing;

namespace Tollbrink.Engine.Ui;

/// <summary>A canvas at a point of the world, facing the camera. A layout unit is as long as the object's scale.</summary>
public sealed class WorldCanvas : RootCanvas
{
    // Where the overlays are on screen, measured once a frame for all the cards.
    static readonly List<Region> Overlaid = [];
    static int _overlaidFrame = -1;

    static WorldCanvas() => App.ShutDown += () =>
    {
        Overlays.Clear();
        _overlaidFrame = -1;
    };

    // A bar over someone's head must not stop a drag of the map.
    public WorldCanvas() => TakesPointer = false;

    /// <summary>The screen's own pieces drawn over the world, such as a HUD's bars and buttons.</summary>
    public static List<UiRect> Overlays { get; } = [];

    /// <summary>
    /// Moved in from an edge of the screen, by up to half its size, so that a sign or bubble whose point is on screen shows whole;
    /// and hidden while it would show only in part, past the edge or under one of the <see cref="Overlays"/>.
    /// </summary>
    public bool StaysWhole { get; set; }

    internal override Camera? Viewer
    {
        get
        {
            for (var i = 0; i < Camera.Live.Count; i++)
            {
                if (Camera.Live[i].Sees(Owner))
                    return Camera.Live[i];
            }
            return null;
        }
    }

    internal override bool IsDrawnBy(Camera? camera) => camera?.Sees(Owner) == true && !(StaysWhole && IsCut(camera));

    internal override Matrix3x2 ToScreen(Camera? camera)
    {
        if (camera == null)
            return default;

        var scale = new Vector2(Owner.WorldMatrix.X.Length(), Owner.WorldMatrix.Y.Length()) * camera.PixelsPerUnit;
        var point = camera.WorldToScreen(Owner.Position);
        if (StaysWhole && Owner.RectIfAny is { } rect)
        {
            var area = rect.LaidArea;
            point += new Vector2(
                Inward(point.X + area.Min.X * scale.X, point.X + area.Max.X * scale.X, App.Host.ScreenSize.X),
                Inward(point.Y + area.Min.Y * scale.Y, point.Y + area.Max.Y * scale.Y, App.Host.ScreenSize.Y));
        }
        return Matrix3x2.CreateScale(scale) with { Translation = point };
    }

    bool IsCut(Camera camera)
    {
        if (Owner.RectIfAny is not { } rect)
            return false;

        var area = rect.LaidArea.Transform(ToScreen(camera));
        // A pixel's slack, for a card held against the edge.
        var margin = Vector2.Min(area.Min, App.Host.ScreenSize - area.Max);
        if (Math.Min(margin.X, margin.Y) < -1)
            return true;

        if (_overlaidFrame != Time.Frame)
        {
            _overlaidFrame = Time.Frame;
            Overlaid.Clear();
            foreach (var piece in Overlays)
            {
                if (piece.Owner.IsActive && piece.Canvas is { Enabled: true })
                    Overlaid.Add(piece.ScreenArea);
            }
        }

        // Plain loops: this runs for every card in every frame, and allocates nothing.
        foreach (var piece in Overlaid)
        {
            if (piece.Intersect(area) is { Width: > 0, Height: > 0 })
                return true;
        }
        return false;
    }

    static float Inward(float from, float to, float screen)
    {
        var most = (to - from) / 2;
        return from < 0 ? Math.Min(-from, most) : to > screen ? -Math.Min(to - screen, most) : 0;
    }
}
