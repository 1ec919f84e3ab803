/*
 * Runs one of four commands, chosen by matching the argument list, and turns the outcome into an
 * exit code. Success gives 0, a mistake in the content gives 1 with a message on the error stream,
 * and unmatched arguments give 2 with the usage text. Other exceptions are not caught here.
 */
using Spruce.Bake;
using Spruce.Bake.Sounds;
using Spruce.Bake.Sprites;

try
{
    switch (args)
    {
        case ["bake", var content, var output]:
            SheetBaker.BakeAll(content, Path.Combine(output, "sprites"));
            SoundBaker.BakeAll(content, Path.Combine(output, "sounds"));
            return 0;
        // The trailing list may be empty, here and in the commands below.
        case ["stack", var sheet, var picture, .. var groups]:
            Preview.Stack(sheet, picture, groups);
            return 0;
        case ["grid", var sheet, var picture, .. var names]:
            Preview.Grid(sheet, picture, names);
            return 0;
        case ["spectra", var content, var picture, .. var names]:
            Spectrogram.Draw(content, picture, names);
            return 0;
        default:
            Console.Error.WriteLine("""
                bake CONTENT OUTPUT              bakes everything that has changed
                stack SHEET PNG [a,b,c ...]      sprites in their places, a screen for each list
                grid SHEET PNG [a b c ...]       sprites side by side, with names and markers
                spectra CONTENT PNG [a b c ...]  waves and spectra of sound recipes
                """);
            return 2;
    }
}
catch (Exception e) when ((e is AggregateException several ? several.Flatten().InnerException : e) is ContentException problem)
{
    // MSBuild recognises this form as an error. For a recipe, File already holds the line, as in
    // "name(12)".
    Console.Error.WriteLine($"{problem.File}: error BAKE: {problem.Message}");
    return 1;
}
