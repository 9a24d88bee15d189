namespace Bramquill.Art;

/// <summary>
/// <c>art</c>: writes every generated picture under assets/art; <c>art --check</c> draws them all again and
/// names each committed picture that differs from its drawing.
/// </summary>
internal static class ArtCommand
{
    public static int Run(string[] args)
    {
        ArtOut.Comparing = args.Contains("--check");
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

        foreach (var path in ArtOut.Differing)
        {
            Console.WriteLine("art: " + path);
        }

        Console.WriteLine(ArtOut.Differing.Count == 0
            ? $"art: all {ArtOut.Written} drawn pictures match the committed ones"
            : $"art: {ArtOut.Differing.Count} of {ArtOut.Written} pictures differ; ./dev art draws them again");
        return ArtOut.Differing.Count == 0 ? 0 : 1;
    }
}
