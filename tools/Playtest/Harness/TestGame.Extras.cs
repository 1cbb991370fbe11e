/*
 * Starts a game on the map of a rank, then adds models and controllers to the scene that is
 * already running. The gem bank's product is listed in a prepare step, before any scene opens,
 * while the rest waits until the map is up. Because the scene's own loading is over by then, the
 * controllers are loaded here by hand.
 */
using Tollbrink.Device.Store;
using Tollbrink.Game.Model.DailyRewards;
using Tollbrink.Game.Model.Features;
using Tollbrink.Game.Model.GemBank;
using Tollbrink.Game.Model.Packs;
using Tollbrink.Game.Model.Tasks;
using Tollbrink.Game.Progression.Dailies;
using Tollbrink.Game.Progression.Offers;
using Tollbrink.Game.Progression.Store;

namespace Tollbrink.Playtest.Harness;

partial class TestGame
{
    /// <summary>The map of a rank with what it does not ship: daily rewards and tasks, welcome packs and the gem bank.</summary>
    public static TestGame WithExtras(int rank, HeadlessHost? host = null)
    {
        // A prepare step runs at every start, so the product is listed again after a restart. The
        // models and controllers below are added only once.
        var game = AtRank(rank, host, _ => ListGemBank());
        var scene = GameEntry.CurScene;
        scene.AddModel<DailyRewardModel>();
        scene.AddModel<DailyTaskModel>();
        scene.AddModel<WelcomePackModel>();
        scene.AddModel<GemBankModel>();
        ControllerBase[] controllers =
        [
            scene.AddController<DailyRewardController>(),
            scene.AddController<DailyTaskController>(),
            scene.AddController<WelcomePackController>(),
            scene.AddController<GemBankController>(),
        ];
        // Starts only after all four are added. Load is not awaited, so OnLoaded follows even if
        // loading is still under way.
        foreach (var controller in controllers)
        {
            controller.Load().Forget();
            controller.OnLoaded(MapSceneId, MapSceneId);
        }

        return game;
    }

    /// <summary>Unlocks a feature, and lets the HUD hear of it.</summary>
    public void Unlock(FeatureType feature)
    {
        FeatureModel.Instance.EnableFeature(feature);
        Step(2);
    }

    /// <summary>
    /// The product goes into both the encrypted billing catalogue and the plain store listings,
    /// with one price for both.
    /// </summary>
    static void ListGemBank()
    {
        const string CatalogAddress = FrameworkDefine.FRAMEWORK_BILLING_JSON_PATH;
        var bank = new StoreListing(ProductDefine.GEM_BANK, "Gem Bank", Cents: 199);

        var catalog = Json.Read<BillingFrameworkDataTable>(CryptUtil.Decrypt(Shipped(CatalogAddress)));
        catalog.values[bank.ProductId] = new() { productId = bank.ProductId, type = ProductType.Consumable, price = bank.Cents };
        AssetCatalog.Register(CatalogAddress, () => new TextAsset(CryptUtil.Encrypt(Json.Write(catalog))));

        StoreListing[] listings = [.. Json.Read<StoreListing[]>(Shipped(StoreListing.Address)), bank];
        AssetCatalog.Register(StoreListing.Address, () => new TextAsset(Json.Write(listings)));

        // Reads the file on disk, not the registered asset, so a second start does not append the
        // bank to a list that already has it.
        static string Shipped(string address) => File.ReadAllText(Path.Combine(App.Host.ContentFolder, address));
    }
}
