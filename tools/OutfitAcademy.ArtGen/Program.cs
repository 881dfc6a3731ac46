namespace OutfitAcademy.ArtGen;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: OutfitAcademy.ArtGen --out DIR | --sheet DIR");
        return args.Length == 0 ? 2 : 0;
    }
}
