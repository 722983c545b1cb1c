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
            PictureBaker.Bake(Path.Combine(content, "art"), baked);
            SoundBaker.Bake(Path.Combine(content, "sound"), Path.Combine(baked, "sound"));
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
