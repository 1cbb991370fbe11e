/*
 * Registers the reef stage and, for each chest quality, a template and an icon made from the
 * matching entry of Chest.ByQuality.
 */
using Tollbrink.Content.Pictures;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Windows.Chests;

namespace Tollbrink.Content.Chests;

/// <summary>Gives the chests, their pictures and their stage their addresses.</summary>
static class ChestAssets
{
    public static void Register()
    {
        AssetCatalog.RegisterTemplate(GachaBoxMod.Address, SeaBed.Build);
        // Only the first config of a quality is registered; a quality outside 0 to 3 throws at the
        // lookup.
        foreach (var config in ChestDefine.CHEST_CONFIGS.Values.DistinctBy(config => config.quality))
        {
            var chest = Chest.ByQuality[(int)config.quality];
            AssetCatalog.RegisterTemplate(config.chestMod, root => ChestTemplate.Build(root, chest));
            ModelIcons.Register(config.chestIcon, () => chest.Shut, new Viewpoint(204, 20));
        }
    }
}
