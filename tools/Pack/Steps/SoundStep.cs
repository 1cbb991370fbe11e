using System.Security.Cryptography;
using Tollbrink.Content.Sounds;
using Tollbrink.Engine.Audio;

namespace Tollbrink.Pack.Steps;

/// <summary>Renders the sounds and the music. That takes seconds, so it is done only when the code that makes them has changed.</summary>
static class SoundStep
{
    public static void Run(string sources, ContentFolder folder, string stampFile)
    {
        var code = Sources.Files(Path.Combine(sources, "Sounds"), "*.cs", SearchOption.AllDirectories).SelectMany(File.ReadAllBytes);
        var fingerprint = Convert.ToHexString(SHA256.HashData([.. code]));
        if (File.Exists(stampFile) && File.ReadAllText(stampFile) == fingerprint
            && SoundRecipe.All.All(recipe => folder.Keep(recipe.Address)))
            return;

        File.Delete(stampFile);
        foreach (var (address, clip) in SoundRecipe.All.AsParallel().Select(recipe => (recipe.Address, recipe.Render())))
            folder.Write(address, WavFile.Encode(clip));
        File.WriteAllText(stampFile, fingerprint);
    }
}
