using Tollbrink.Content.Map.Building;
using Tollbrink.Content.Map.Layout;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Rooms;

namespace Tollbrink.Content.Map;

/// <summary>Where the camera may go, and where it goes to show a room, a unit or a boat. Sizes are half the height of the view.</summary>
public static class MapCamera
{
    public const float Heading = 225, Pitch = 40, Height = 30;
    public const float ClosestSize = 14, UsualSize = 38, WidestSize = 92;

    /// <summary>Windows cover the lower half, so their subject is held this share of the way from the middle to the top.</summary>
    const float AboveWindow = .42f;

    // An empty plot is held whole between its window and the HUD, its build pin below the bars and the resort value's count-up:
    // from its front corner to the top of its pin it spans these shares of the screen's half-height, below and above the middle.
    const float PlotBelow = .15f, PinBelowTop = .6f;

    // The pin stands on the sign's point and bobs.
    const float PinTop = RoomMods.HudHeight + 8.4f;

    public static readonly Quaternion Rotation = Angles.FromEuler(Pitch, Heading, 0);

    /// <summary>The ground that the view may show: across the screen, and up it.</summary>
    internal static readonly Vector3 Reach = new(330, 1, 360), ReachCentre = new(-170, 0, -50);

    internal static Vector3 Opening => Over(new(-126, 0, -46));

    /// <summary>The middle of the satisfaction board's face.</summary>
    public static Vector3 Board => ResortPlan.SatisfactionBoard.Pose.Position with { Y = 4 };

    public static Vector3 CentreOf(int roomId) => ResortPlan.Rooms.Single(room => room.Id == roomId).Site.Centre;

    /// <summary>The size of a view over a room's centre that holds its ground from side to side, on a screen of that width to height.</summary>
    public static float AcrossOf(int roomId, float aspect)
    {
        // Seen from a heading of 225, the ground's corners lie across the screen.
        var site = ResortPlan.Rooms.Single(room => room.Id == roomId).Site;
        return (site.Width + site.Depth) / 2 * MathF.Sqrt(.5f) / aspect;
    }

    public static Vector3 BerthOf(int boatId) => Harbour.Berths.Single(berth => berth.BoatId == boatId).Mooring(1).Position;

    /// <summary>The camera's place when a point is in the middle of the screen.</summary>
    public static Vector3 Over(Vector3 point)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotation);
        return point + forward * ((Height - point.Y) / forward.Y);
    }

    /// <summary>Fills in the shots of a room, unit or boat table as it is packed, so that they follow the layout.</summary>
    public static void Aim(object table)
    {
        foreach (var room in ResortPlan.Rooms)
        {
            if ((table as RoomDesignDataTable)?.GetData(room.Id) is { } row)
                (row.cameraPos, row.cameraSize) = PlotShot(room);
            foreach (var unit in room.Units)
            {
                if ((table as RoomUnitDesignDataTable)?.GetData(unit.Id) is { } unitRow)
                    (unitRow.cameraPos, unitRow.cameraSize) = Shot(room.Origin.Position, unit);
            }
        }
        foreach (var berth in Harbour.Berths)
        {
            if ((table as BoatDesignDataTable)?.GetData(berth.BoatId) is { } row)
                (row.cameraPos, row.cameraSize) = Shot(berth.Mooring(2).Position, 24);
        }
    }

    static (Vector3, float) Shot(Vector3 origin, UnitPlan unit)
    {
        var (min, max) = Modelling.Shapes.Group(unit.Pieces.Select(piece => piece.Draw(Look.Grand))).Extent();
        return Shot(origin + (min + max) / 2, MathF.Max(18, Vector3.Distance(min, max)));
    }

    static (Vector3, float) PlotShot(RoomPlan room)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pitch));
        var above = PinTop * cos;
        var below = (room.Site.Width + room.Site.Depth) / 2 * MathF.Sqrt(.5f) * sin;
        var size = (above + below) / (PlotBelow + PinBelowTop);
        return (Over(room.Site.Centre - Vector3.Transform(Vector3.UnitY, Rotation) * (PinBelowTop * size - above)), size);
    }

    static (Vector3, float) Shot(Vector3 subject, float size) =>
        (Over(subject - Vector3.Transform(Vector3.UnitY, Rotation) * size * AboveWindow), size);
}
