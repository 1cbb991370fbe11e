/*
 * Reads design tables on first request and keeps one object for each table type, so that later
 * lookups share a single read. The typed properties go through Local or Global, which turn a type
 * and a group into an address, or hand Load a fixed path; Load answers from its dictionary or
 * calls Read, which throws when nothing comes back. Texts and device words are read while the
 * object is constructed, so a damaged language file fails there and not at first use.
 */
using Tollbrink.Device;
using Tollbrink.Game.Model.Boats;
using Tollbrink.Game.Model.Customers;
using Tollbrink.Game.Model.Fish;
using Tollbrink.Game.Model.Hook;
using Tollbrink.Game.Model.Ranks;
using Tollbrink.Game.Model.Rooms;
using Tollbrink.Game.Model.Tasks;

namespace Tollbrink.Playtest.Tables;

/// <summary>A private copy of the packed tables and texts, read as the game reads them. The engine must be running.</summary>
public sealed class ShippedTables
{
    /// <summary>
    /// Keyed by type and not by address, so each type has to belong to one address: a second
    /// request for the same type gets the first table, whatever address it names.
    /// </summary>
    readonly Dictionary<Type, object> _tables = [];

    public Dictionary<int, RoomDesignData> Rooms => Local<RoomDesignDataTable>().values;
    public Dictionary<int, RoomUnitDesignData> Units => Local<RoomUnitDesignDataTable>().Infos;
    public Dictionary<int, BoatDesignData> Boats => Local<BoatDesignDataTable>().values;
    public Dictionary<int, BoatUnitDesignData> BoatUnits => Local<BoatUnitDesignDataTable>().values;
    public List<BoatNameDesignData> BoatNames => Local<BoatNameDesignDataTable>().values;
    public Dictionary<int, HookFishDesignData> HookFish => Local<HookFishDesignDataTable>().values;
    public List<HookRodDesignData> Rods => Local<HookRodDesignDataTable>().values;
    public Dictionary<int, RankDesignData> Ranks => Local<RankDesignDataTable>().values;
    public Dictionary<int, MainTaskDesignData> Tasks => Local<MainTaskDesignDataTable>().values;
    public Dictionary<int, CustomerDesignData> Customers => Global<CustomerDesignDataTable>().values;
    public Dictionary<int, FishDesignData> Fish => Global<FishDesignDataTable>().values;
    public Dictionary<int, CurrencyDesignData> Currencies => Global<CurrencyDesignDataTable>().Infos;
    /// <summary>
    /// Calls Load itself because the address is a fixed path, not one made from a type and a group.
    /// </summary>
    public Dictionary<string, BillingFrameworkData> Catalog =>
        Load<BillingFrameworkDataTable>(FrameworkDefine.FRAMEWORK_BILLING_JSON_PATH).values;

    /// <summary>Each language's texts, by its code.</summary>
    public Dictionary<string, Dictionary<int, string>> Languages { get; } = ReadLanguages();

    /// <summary>
    /// Depends on a file named en.json in the localization folder; without it the lookup throws.
    /// </summary>
    public Dictionary<int, string> English => Languages["en"];

    /// <summary>The words of the video card and the store sheet in each language, by its code.</summary>
    public Dictionary<string, Dictionary<string, string>> DeviceWords { get; } = LanguageCodes.ToDictionary(code => code, Words.Read);

    /// <summary>One code for each table of texts that the game must ship.</summary>
    public static IEnumerable<string> LanguageCodes =>
        LocalizationFramework.Languages.Keys.Select(LocalizationFramework.TableCode).Distinct();

    public T Local<T>() where T : class => Load<T>(TableFile.Address(typeof(T), TestGame.MapSceneName));

    public T Global<T>() where T : class => Load<T>(TableFile.Address(typeof(T), FrameworkDefine.DATATABLE_GROUP_GLOBAL));

    public IEnumerable<RoomDesignData> RoomsOf(RoomType type) => Rooms.Values.Where(room => room.roomType == type);

    /// <summary>Leaves out ids that have no row, which lint reports by itself.</summary>
    public IEnumerable<RoomUnitDesignData> UnitsOf(RoomDesignData room) => room.units.Where(Units.ContainsKey).Select(id => Units[id]);

    /// <inheritdoc cref="UnitsOf(RoomDesignData)"/>
    public IEnumerable<BoatUnitDesignData> UnitsOf(BoatDesignData boat) =>
        boat.units.Where(BoatUnits.ContainsKey).Select(id => BoatUnits[id]);

    T Load<T>(string address) where T : class
    {
        // Read throws before the assignment, so a failed load leaves no entry and the next request
        // tries again.
        if (!_tables.TryGetValue(typeof(T), out var table))
            _tables[typeof(T)] = table = Read<T>(address);
        return (T)table;
    }

    static T Read<T>(string address) where T : class =>
        TableFile.Load<T>(address) ?? throw new InvalidDataException($"{address} is missing or damaged.");

    /// <summary>
    /// Calls Read and not Load: all languages share one table type, so the cache would hand the
    /// first language back for the others. It is static because a property initializer calls it,
    /// and that cannot use instance members.
    /// </summary>
    static Dictionary<string, Dictionary<int, string>> ReadLanguages()
    {
        const string Folder = FrameworkDefine.FRAMEWORK_LOCALIZATION_JSON_PATH;
        return new DirectoryInfo(Path.Combine(App.Host.ContentFolder, Folder)).GetFiles("*.json").ToDictionary(
            file => Path.GetFileNameWithoutExtension(file.Name),
            file => Read<LocalizationFrameworkDataTable>($"{Folder}/{file.Name}").values
                .ToDictionary(row => row.Key, row => row.Value.text));
    }
}
