using Tollbrink.Content.Angling;
using Tollbrink.Content.Boats;
using Tollbrink.Content.Chests;
using Tollbrink.Content.Fishes;
using Tollbrink.Content.Map;
using Tollbrink.Content.Packs;
using Tollbrink.Content.People;
using Tollbrink.Content.Resort;
using Tollbrink.Content.Scenes;
using Tollbrink.Game.Windows;

namespace Tollbrink.Content;

/// <summary>Gives every asset that is made by code its address. Packed files need none: their path is their address.</summary>
public static class ShippedContent
{
    public static void Register()
    {
        BootScenes.Register();
        CustomerAssets.Register();
        BoatAssets.Register();
        FishAssets.Register();
        ChestAssets.Register();
        AnglingAssets.Register();
        PackPictures.Register();
        MapContent.Register();
        ResortContent.Register();
        WindowTemplates.Register();
    }
}
