using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>The league tab: every arena league, best first, built once from the table.</summary>
public sealed class BQUIWindow_FieldPopUp_PVPHistory_leagueinfo : LeagueInfoTab<BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content, c_league>
{
    protected override IEnumerable<c_league> Leagues => (BQGameData.Instance.ModelData.Arena_Model?.league ?? []).OrderByDescending(l => l.id);

    protected override void SetRow(BQUIWindow_FieldPopUp_PVPHistory_leagueinfo_content row, c_league league) => row.SetContent(league);
}
