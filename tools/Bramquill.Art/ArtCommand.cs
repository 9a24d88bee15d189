namespace Bramquill.Art;

/// <summary>
/// <c>art</c>: writes every generated picture under assets/art; <c>art --check</c> draws them all again and
/// names each committed picture that differs from its drawing or that nothing draws.
/// </summary>
internal static class ArtCommand
{
    public static int Run(string[] args)
    {
        ArtOut.Begin(args.Contains("--check"));
        ArtTheme.Write();
        ArtTitle.Write();
        ArtRewards.Write();
        ArtUiSet.Write();
        ArtSlots.Write();
        ArtHeroes.Write();
        ArtHeroines.Write();
        ArtItems.Write();
        ArtSkills.Write();
        ArtMonsters.Write();
        ArtTreasures.Write();
        ArtRooms.Write();
        ArtWorld.Write();
        ArtPlaces.Write();
        ArtEffects.Write();
        ArtDeco.Write();
        if (!ArtOut.Comparing)
        {
            Console.WriteLine($"art: {ArtOut.Written} pictures under {Path.Combine(ArtOut.Root, "assets", "art")}");
            return 0;
        }

        var faults = ArtOut.Differing.Concat(ArtOut.Undrawn().Select(p => p + " is there but nothing draws it")).ToList();
        foreach (var fault in faults)
        {
            Console.WriteLine("art: " + fault);
        }

        Console.WriteLine(faults.Count == 0
            ? $"art: all {ArtOut.Written} drawn pictures match the committed ones"
            : $"art: files not as the generator makes them: {faults.Count}; ./dev art makes them again, and a picture nothing draws wants deleting or a drawing");
        return faults.Count == 0 ? 0 : 1;
    }
}
