using Tollbrink.Content.Pictures;
using Tollbrink.Game.Model.Packs;

namespace Tollbrink.Content.Packs;

/// <summary>The pictures of the shop's gem and cash packs.</summary>
static class PackPictures
{
    static readonly Viewpoint Counter = new(200, 22);

    public static void Register()
    {
        foreach (var (pack, model) in GemPackDefine.PACKAGE_DICT.Values.Zip(GemPacks.BySize))
            ModelIcons.Register(pack.packageIcon, model, Counter);
        foreach (var (pack, model) in CashPackDefine.PACKAGE_DICT.Values.Zip(CashPacks.BySize))
            ModelIcons.Register(pack.iconPath, model, Counter);
    }
}
