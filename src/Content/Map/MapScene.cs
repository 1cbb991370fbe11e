/*
 * Puts together the main map scene when Build runs: the island first, then cameras, routes and the
 * satisfaction board. The scene controller is added last, once all of these exist. Positions come
 * from the layout and MapCamera, so moving a pier, berth or board there moves it here too.
 */
using Tollbrink.Content.Map.Building;
using Tollbrink.Content.Map.Layout;
using Tollbrink.Engine.Pointer;
using Tollbrink.Engine.Rendering;
using Tollbrink.Engine.Splines;
using Tollbrink.Game.World.Customers;
using Tollbrink.Game.World.Scenes;

namespace Tollbrink.Content.Map;

/// <summary>The island, the cameras, the routes and the satisfaction board. Rooms and boats are placed by their controllers.</summary>
static class MapScene
{
    static readonly Model Board = new(() => ResortPlan.SatisfactionBoard.Piece.Draw(Look.Plain));

    public static void Build()
    {
        IslandScenery.Build(new SceneObject("Island"));
        AddCameras();
        AddRoutes();
        AddSatisfactionBoard();
        new SceneObject(SceneDefine.SCENE_ROOT).Add<MainMapSceneCtrl>();
    }

    static void AddCameras()
    {
        // Turned to the camera's heading, so that the box's x runs across the screen and its z up
        // it. The collider stays disabled, and the controller below is given the object as its
        // boundary.
        var boundary = new SceneObject("CameraBoundary") { Position = MapCamera.ReachCentre, LocalEuler = new(0, MapCamera.Heading, 0) };
        boundary.Add(new BoxCollider { Size = MapCamera.Reach, Enabled = false });

        // Made before the world camera, which takes it as an overlay.
        var windows = new SceneObject("UICamera") { Tag = GameDefine.UICamera }
            .Add(new Camera { LayerMask = Layers.UiMask, Depth = 1, IsOverlay = true });
        var eye = new SceneObject("WorldCamera") { Tag = SceneDefine.WORLD_CAMERA_TAG };
        eye.Position = MapCamera.Opening;
        eye.Rotation = MapCamera.Rotation;
        eye.Add(new Camera { Size = MapCamera.UsualSize, Background = DeepSea, Overlays = { windows } });
        eye.Add<WorldPicker>();
        eye.Add(new CameraController
        {
            MinDistance = MapCamera.ClosestSize,
            MaxDistance = MapCamera.WidestSize,
            DefaultDistance = MapCamera.UsualSize,
            Boundary = boundary,
        });
    }

    static void AddRoutes()
    {
        Add(null, Harbour.Arrivals.Routes.Concat(Harbour.Departures.Routes));
        foreach (var berth in Harbour.Berths)
        {
            // Named by the berth's index, not its boat id, with one child for each level from 1 up
            // to and including Berth.Levels. The level names repeat from berth to berth, so only
            // the parent tells them apart.
            var root = new SceneObject($"BoatSpine{berth.Index}");
            for (var level = 1; level <= Berth.Levels; level++)
                Add(root.AddChild($"lv{level}"), berth.Routes(level));
        }

        static void Add(SceneObject? parent, IEnumerable<Route> routes)
        {
            foreach (var route in routes)
                new SceneObject(route.Name, parent).Add(new SplinePath { Spline = new Spline(route.Points) });
        }
    }

    static void AddSatisfactionBoard()
    {
        var board = new SceneObject(CustomerSatisfyBoard.ObjectName) { Position = ResortPlan.SatisfactionBoard.Pose.Position };
        Board.AddTo(board, "Board");
        RoomMods.MakeTappable(board, new(8, 10, 4));
        // The hud starts inactive and is handed to the board's component below, which holds the
        // reference to it.
        var hud = board.AddChild("Hud", active: false);
        hud.LocalPosition = new(0, 8, 0);
        AssetLoader.Instantiate(Mod.HudAddress("SatisfyBoardHud"), hud);
        board.Add(new CustomerSatisfyBoard { Hud = hud });
    }
}
