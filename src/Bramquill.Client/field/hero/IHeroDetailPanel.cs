using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;
using RunHero = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_hero;

namespace Bramquill.Client.Field;

/// <summary>What the hero window needs of the hero detail it hosts: open on a hero, step back, close at once.</summary>
public interface IHeroDetailPanel
{
    void ShowHeroDetail(OwnedHero heroData);

    void ShowRunHeroDetail(RunHero runHeroData);

    /// <summary>Closes the topmost layer of the detail; true when the detail itself closed.</summary>
    bool HideHeroDetail();

    void ForceHideHeroDetail();
}
