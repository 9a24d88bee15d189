using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>The league tab of the war: every war league, best first, built once from the table.</summary>
public sealed class BQUIWindow_FieldPopUp_WarHistory_leagueinfo : LeagueInfoTab<BQUIWindow_FieldPopUp_WarHistory_leagueinfo_content, c_war_league>
{
    protected override IEnumerable<c_war_league> Leagues => BQGameData.Instance.ModelData.ListModel_WarLeague.OrderByDescending(l => l.id);

    protected override void SetRow(BQUIWindow_FieldPopUp_WarHistory_leagueinfo_content row, c_war_league league) => row.SetContent(league);
}
