using System.Text.Json;
using Bramquill.Engine;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;

namespace Bramquill.Client.Services;

/// <summary>
/// A row that also shows its ranker's party: fetched on the first tap and kept while the row stays bound to the
/// same player. A failed fetch or a reply without its parties leaves nothing kept, so the next tap asks again.
/// </summary>
public abstract class BQUIWindow_Field_Ranking_party<T> : BQUIWindow_Field_Ranking_row<T>, IBQRankingPartyRow
    where T : class, IBQRankingRecord
{
    public bool m_bHaveDetailData;
    public List<OwnedHero> m_list_detail_hero = [];

    public List<OwnedHero> Detail_ListHero => m_list_detail_hero;

    public void OnButtonClick_team(Node sender)
    {
        if (m_bHaveDetailData)
        {
            showTeam(sender);
            return;
        }

        var id = BoundPlayerId;
        if (id == 0)
        {
            return;
        }

        m_list_detail_hero.Clear();
        sendDetail(id, (nErrorCode, strJson) =>
        {
            if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo) || !readParties(jo)
                || !jo.TryGetProperty("hero", out var heroes) || heroes.ValueKind != JsonValueKind.Array)
            {
                return;
            }

            foreach (var h in heroes.EnumerateArray())
            {
                if (h.ValueKind != JsonValueKind.Object)
                {
                    throw new Records.RecordFormatException($"ranking detail: a hero is {h.ValueKind}, not an object");
                }

                m_list_detail_hero.Add(new OwnedHero
                {
                    hero_id = IntOf(h, "hero_id"),
                    enhance = IntOf(h, "enhance"),
                    evolve = IntOf(h, "evolve"),
                    skill_level = IntOf(h, "skill_level"),
                });
            }

            m_bHaveDetailData = true;
            showTeam(sender);
        });
    }

    public abstract void showTeam(Node sender);

    protected abstract void sendDetail(int playerId, BQNetwork.httpCompleteDelegate onDone);

    /// <summary>Reads the reply's parties; false when one is missing.</summary>
    protected abstract bool readParties(JsonElement jo);

    /// <summary>Drops the kept party unless the row stays bound to the same player.</summary>
    protected override void onRebind(T? previous, T record)
    {
        if (previous == null || previous.PlayerId != record.PlayerId)
        {
            dropDetail();
        }
    }

    protected override void onCleared() => dropDetail();

    private void dropDetail()
    {
        m_bHaveDetailData = false;
        m_list_detail_hero.Clear();
    }

    protected static bool readDeploy(JsonElement jo, string key, Records.BQServerDataType_PlayerData.c_deploy deploy)
    {
        if (!jo.TryGetProperty(key, out var d) || d.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        deploy.ReadFromJSON(d);
        return true;
    }

    private static int IntOf(JsonElement h, string key) =>
        h.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : 0;
}

/// <summary>What a party window needs of the row it shows, whatever its board.</summary>
public interface IBQRankingPartyRow
{
    string RankerName { get; }

    List<OwnedHero> Detail_ListHero { get; }
}
