/*
 * Gathers asset addresses from three sources and hands them to the lint report, each under the
 * table row or source folder it came from. The design tables come first, then the chest settings
 * held in code, and last the string literals of the game's compiled assembly. The literals are
 * read from the assembly's metadata and filtered by a pattern, so only those that look like
 * complete addresses are checked.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Tollbrink.Game.Model.Chests;
using Tollbrink.Game.Model.Gacha;
using Tollbrink.Game.Model.GrowthFunds;
using Tollbrink.Game.Model.MainLevels;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Windows.Hook;
using Tollbrink.Game.World.Effects;
using Tollbrink.Playtest.Tables;

namespace Tollbrink.Playtest.Lint;

/// <summary>The pictures, models and sounds that tables and code name exist. The game would show nothing in their place.</summary>
public sealed partial class AddressRules : ILintRules
{
    public void Check(ShippedTables tables, LintReport report)
    {
        foreach (var currency in tables.Currencies.Values)
            report.Row("Global/Currency", currency.id).Assets(currency.icon);
        foreach (var rank in tables.Ranks.Values)
        {
            RankPreviewData[] previews = [.. rank.customerPreviews, .. rank.unlockPreviews, .. rank.upgradePreviews];
            report.Row("Map1/Rank", rank.rank).Assets(previews.Select(preview => preview.icon).Append(rank.icon));
        }
        foreach (var kind in tables.Customers.Values)
            report.Row("Global/Customer", kind.id).Assets(kind.bigIcon, kind.smallIcon, kind.mod, kind.animator);
        foreach (var boat in tables.Boats.Values)
            report.Row("Map1/Boat", boat.id).Assets(boat.mods);
        foreach (var unit in tables.BoatUnits.Values)
            report.Row("Map1/BoatUnit", unit.id).Assets(unit.icon);
        foreach (var fish in tables.Fish.Values)
            report.Row("Global/Fish", fish.id).Assets(fish.icon);
        // The last address is made from the fish's id and is in no column, so it has to be added
        // here.
        foreach (var fish in tables.HookFish.Values)
            report.Row("Map1/HookFish", fish.id).Assets([.. fish.icons, .. fish.horIcons, HookFakePreview.FishAddress(fish.id)]);
        foreach (var box in tables.Global<GachaDesignDataTable>().Values.Values)
            report.Row("Global/Gacha", box.id).Assets(box.boxPath, box.previewImg);
        foreach (var rod in tables.Rods)
            report.Row("Map1/HookRod", rod.id).Assets(rod.icon);
        foreach (var fund in tables.Global<GrowthFundDesignDataTable>().values)
            report.Row("Global/GrowthFund", fund.id).Assets(fund.icon);
        foreach (var level in tables.Global<MainLevelDesignDataTable>().values.Values)
            report.Row("Global/MainLevel", level.id).Assets(level.preview);

        // Goes by the enum and not by the table's rows, so an effect type without a row still gets
        // checked, with an empty address.
        var effects = tables.Global<EffectAssetDataTable>().values;
        foreach (var type in Enum.GetValues<EffectType>())
            report.Row("Global/Effect", (int)type).Assets(effects.GetValueOrDefault((int)type)?.prefabPath ?? "");

        foreach (var (id, chest) in ChestDefine.CHEST_CONFIGS)
            report.At("src/Game/Model/Chests", id).Assets(chest.chestIcon, chest.chestMod, chest.chestSound);
        report.At("src/Game").Assets(Literals(typeof(GameEntry).Assembly).Where(text => WholeAddress().IsMatch(text)));
    }

    // The compiler keeps every string that the code uses in one heap, wherever it was written.
    static IEnumerable<string> Literals(Assembly assembly)
    {
        // The file stays open while the strings are being enumerated, and closes when the caller
        // finishes or stops.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the heap holds the empty entry, so the first real string is at 1. A nil
        // handle marks the end.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    /// <summary>
    /// Lets through "Assets/Icons/Coin.png", but not "Assets/Icons/{0}.png", whose brace marks a
    /// format, nor "Assets/Icons/", a beginning that code completes. The extension must be in
    /// lower-case letters, so an address ending in ".PNG" or ".mp3" is passed over.
    /// </summary>
    [GeneratedRegex(@"^Assets/[^{]+\.[a-z]+$")]
    private static partial Regex WholeAddress();
}
