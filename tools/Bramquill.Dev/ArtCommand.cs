/*
 * Runs the art writers one after another, then prints how many pictures ArtOut counted and returns
 * 0; an exception from a writer ends the run before either.
 */
namespace Bramquill.Dev;

/// <summary><c>dev art</c>: writes every generated picture under assets/art.</summary>
internal static class ArtCommand
{
    public static int Run()
    {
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
        // Has to stay last, because the count is read here.
        Console.WriteLine($"art: {ArtOut.Written} pictures under {Path.Combine(ArtOut.Root, "assets", "art")}");
        return 0;
    }
}
