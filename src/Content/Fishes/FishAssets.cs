/*
 * Ties table ids to creatures and registers a picture for each card, each growth stage of a hook
 * fish, and each rod. A list's order is its only link to the ids: the position, counted from 1,
 * goes into the address, and for cards it also sets the rarity. Register hands ModelIcons an
 * address and a lambda that builds the picture through FishPictures.
 */
using Tollbrink.Content.Fishes.Anatomy;
using Tollbrink.Content.Pictures;
using static Tollbrink.Content.Fishes.Species.Basses;
using static Tollbrink.Content.Fishes.Species.Cods;
using static Tollbrink.Content.Fishes.Species.Flatfish;
using static Tollbrink.Content.Fishes.Species.OceanHunters;
using static Tollbrink.Content.Fishes.Species.Oddities;
using static Tollbrink.Content.Fishes.Species.ReefFish;
using static Tollbrink.Content.Fishes.Species.RiverFish;
using static Tollbrink.Content.Fishes.Species.Shoalers;

namespace Tollbrink.Content.Fishes;

/// <summary>Which species each row of the fish tables is, and the addresses of their pictures and of the rods'.</summary>
public static class FishAssets
{
    const string Sprites = "Assets/Game/Sprites";
    /// <summary>
    /// The last id, inclusive, of rarity 0; ids 31 to 50 get rarity 1 and the rest 2.
    /// </summary>
    const int LastBlue = 30;
    const int LastPurple = 50;

    /// <summary>In the order of the fish table's ids, from 1.</summary>
    public static IReadOnlyList<Creature> Cards { get; } =
    [
        Sardine, Herring, Mackerel, Anchovy, Sprat, Whiting, Pollack, Haddock, Cod, Flounder,
        Plaice, Sole, GreyMullet, RedMullet, SeaBass, GiltHeadBream, Garfish, BallanWrasse, RedGurnard, SandEel,
        Smelt, HorseMackerel, Pouting, Hake, BlackBream, SergeantMajor, YellowtailSnapper, Bluefish, Bonito, Lumpfish,
        Salmon, RedSnapper, MahiMahi, Barracuda, Halibut, JohnDory, Turbot, YellowfinTuna, NassauGrouper, QueenParrotfish,
        RedLionfish, Porcupinefish, FlyingFish, CongerEel, Monkfish, Wahoo, QueenAngelfish, ClownTriggerfish, Tarpon, ThornbackRay,
        BlueMarlin, Swordfish, Sailfish, BluefinTuna, OceanSunfish, Oarfish, Coelacanth, Hammerhead, Opah, MantaRay,
    ];

    /// <summary>In the order of the hook fish table's ids, from 1.</summary>
    public static IReadOnlyList<Creature> HookFish { get; } =
    [
        Clownfish, CommonSeahorse, BlueTang, Bluegill, Koi, Pike, RainbowTrout, Catfish, Pufferfish, LargemouthBass,
        Perch, Sturgeon, Mandarinfish, MoorishIdol, Anglerfish,
    ];

    public static void Register()
    {
        for (var id = 1; id <= Cards.Count; id++)
        {
            // Declared inside the loop so that each lambda keeps its own creature. The counter id
            // is shared by the whole loop, and a lambda that read it later would find 61.
            var species = Cards[id - 1];
            // Card draws twice this many stars from a table of four places, so 2 is the highest
            // rarity that it can take.
            var rarity = id <= LastBlue ? 0 : id <= LastPurple ? 1 : 2;
            ModelIcons.Register($"{Sprites}/Fish/fish_{id}.png", () => FishPictures.Card(species, rarity));
        }
        foreach (var (index, species) in HookFish.Index())
        {
            // Stages 1 to 4 are drawn with a youth of 1, .5, 0 and 0; the last adds the crown.
            foreach (var stage in Enumerable.Range(1, FishPictures.Stages))
                ModelIcons.Register(
                    $"{Sprites}/HookFish/hook_{index + 1}_{stage}.png", () => FishPictures.Growth(species, stage), new(320, 256));
        }
        foreach (var (index, rod) in Rods.All.Index())
            ModelIcons.Register($"{ModelIcons.Folder}/Rod_{index + 1}.png", () => FishPictures.Of(rod));
    }
}
