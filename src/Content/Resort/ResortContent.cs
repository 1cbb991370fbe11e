/*
 * Fills the asset catalogue with what the simulation asks for by address. Templates are registered
 * as functions that furnish an empty root object, while the unit materials are registered as
 * shared instances. The HUD, sign and effect templates register themselves through their own
 * classes, which Register calls last.
 */
using Tollbrink.Content.Effects;
using Tollbrink.Content.Huds;
using Tollbrink.Engine.Rendering;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.World.Puppets;

namespace Tollbrink.Content.Resort;

/// <summary>What the simulation needs on any map: the bare puppet, the units' three looks, the boat preview, HUDs and effects.</summary>
public static class ResortContent
{
    /// <summary>
    /// Each name is also the file name in the material's address, so renaming one here moves its
    /// asset.
    /// </summary>
    static readonly Material[] UnitLooks =
    [
        new() { Name = "Mat_Unit_Normal" },
        new() { Name = "Mat_Unit_Preview", Wash = Rgb(0x6FE0FF).WithAlpha(0.85f) },
        new() { Name = "Mat_Unit_Breath", Wash = White.WithAlpha(0.4f), Pulse = 1.4f },
    ];

    public static void Register()
    {
        AssetCatalog.RegisterTemplate(CustomerDefine.PuppetAssetPath, BarePuppet);
        AssetCatalog.RegisterTemplate(BoatDefine.BoatPreviewModAssetPath, BoatPreviewStage.Build);
        foreach (var look in UnitLooks)
            AssetCatalog.Register($"Assets/Game/Materials/{look.Name}.mat", () => look);
        // The lambdas above return the same Material at each request, so a change made to one
        // reaches its other users.
        CharacterHudTemplates.Register();
        SignTemplates.Register();
        EffectTemplates.Register();
    }

    static void BarePuppet(SceneObject root)
    {
        root.Add<SmoothMotion>();
        // The initialiser runs before the outer Add, so the components exist by the time the
        // puppet that refers to them is attached.
        root.Add(new Puppet
        {
            Move = root.Add<MoveComponent>(),
            Rotation = root.Add<RotationComponent>(),
            Animation = root.Add<AnimationComponent>(),
            Hud = root.Add<HUDComponent>(),
            Status = root.Add<PuppetStatus>(),
            View = root.AddChild("View").Add<ViewContainer>(),
        });
    }
}
