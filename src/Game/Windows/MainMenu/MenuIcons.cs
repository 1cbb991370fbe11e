/*
 * Gathers the asset paths that the HUD's widgets pass on as icons, so a moved or renamed picture
 * is changed in one place. A constant and its file may differ in name: Customers is guests.png.
 */
namespace Tollbrink.Game.Windows.MainMenu;

/// <summary>The pictures of the HUD's buttons and gauges.</summary>
public static class MenuIcons
{
    /// <summary>
    /// A constant itself, so that the paths joined from it can be constants too; it must keep its
    /// closing slash.
    /// </summary>
    const string Folder = "Assets/Game/Sprites/Menu/";

    public const string Boat = Folder + "boat.png";
    public const string Boost = Folder + "boost.png";
    public const string Customers = Folder + "guests.png";
    public const string DailyReward = Folder + "daily.png";
    public const string FishGallery = Folder + "gallery.png";
    public const string GrowthFund = Folder + "fund.png";
    public const string Hook = Folder + "hook.png";
    public const string Reviews = Folder + "reviews.png";
    public const string Schedule = Folder + "schedule.png";
    public const string Shop = Folder + "shop.png";
    public const string Tasks = Folder + "tasks.png";
    public const string Valuation = Folder + "valuation.png";
}
