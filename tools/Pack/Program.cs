/*
 * Packs the content sources into the folder that ships, returning 0 on success, 1 for a mistake in
 * a source and 2 for wrong arguments. Leftovers go last, because whatever no step has written or
 * kept by then is deleted.
 */
using Tollbrink.Pack;
using Tollbrink.Pack.Steps;

if (args is not [var sources, var output, var fontAssembly])
{
    Console.Error.WriteLine("usage: Pack SOURCE_FOLDER CONTENT_FOLDER FONT_ASSEMBLY");
    return 2;
}

try
{
    var folder = new ContentFolder(output, SettingsStep.Read(sources));
    SettingsStep.Run(sources, folder);
    TableStep.Run(sources, folder);
    TextStep.Run(sources, folder);
    DeviceStep.Run(sources, folder);
    SpriteStep.Run(sources, folder);
    IconStep.Run(sources, folder);
    FontStep.Run(fontAssembly, folder);
    SoundStep.Run(sources, folder, stampFile: output + ".sounds");
    folder.RemoveLeftovers();
    return 0;
}
catch (SourceException e)
{
    // The form that the build and editors recognise as an error with a place.
    Console.Error.WriteLine($"{e.File}({e.Line}): error PACK: {e.Message}");
    return 1;
}
