using Tavren.Bake;
using Tavren.Bake.Pictures;
using Tavren.Bake.Sound;

try
{
    switch (args)
    {
        case ["--preview", var drawing, var png]:
            PictureBaker.Preview(drawing, png);
            return 0;
        case [var content, var baked]:
            // The two share nothing but the machine, so each fills the cores that the other leaves idle. Both finish before a
            // fault is reported, the pictures' first.
            await Task.WhenAll(
                Task.Run(() => PictureBaker.Bake(Path.Combine(content, "art"), baked)),
                Task.Run(() => SoundBaker.Bake(Path.Combine(content, "sound"), Path.Combine(baked, "sound"))));
            return 0;
        default:
            Console.Error.WriteLine("Usage: Bake <content folder> <baked folder>");
            Console.Error.WriteLine("       Bake --preview <drawing.svg> <picture.png>");
            return 2;
    }
}
catch (SourceException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
