/*
 * Turns a reward object into display lines and merges the records it carries into the player's
 * state. Both entry points share setReward_process and differ only in bIsPiece. The amount lines
 * come first, then the hero and equipment steps append to the same line list, and the remaining
 * records go to the objects that own them. Records are merged whether or not results are shown;
 * bShowResult governs the toast, the equipment lines and marks and, unless bIsPiece is set, the
 * hero ones too.
 */
using System.Globalization;
using System.Text.Json;

namespace Bramquill.Client.State;

// Reward processing: one Korean line per gain, in a fixed order, and the records that the reward carries.
// Amounts are text only; balances arrive in the same reply's player records.
public sealed partial class BQGameData_PlayerData
{
    /// <summary>
    /// Row order is the order of the lines in the result, so moving a row moves its text. Each key
    /// is the reward's JSON field, and n0 groups thousands: a gold value of 1500 becomes "골드
    /// +1,500".
    /// </summary>
    private static readonly (string Key, string Format)[] c_aRewardAmounts =
    [
        ("gold", "골드 +{0:n0}"),
        ("cash", "다이아 +{0:n0}"),
        ("food", "식량 +{0:n0}"),
        ("honor", "명예코인 +{0:n0}"),
        ("evolve_ticket", "진화석 +{0:n0}"),
        ("refresh_ticket", "영웅 모집티켓 +{0:n0}"),
        ("special_refresh_ticket", "특별모집권 +{0:n0}"),
        ("arena_ticket", "PVP 입장권 +{0:n0}"),
        ("exp", "경험치 +{0:n0}"),
        ("equip_shard", "마력의 결정 +{0:n0}"),
        ("safe_scroll", "안전강화 주문서 +{0:n0}"),
        ("transcend_scroll", "초월강화 주문서 +{0:n0}"),
        ("expand_scroll", "추가강화 주문서 +{0:n0}"),
        ("green_stone", "그린스톤 +{0:n0}"),
        ("war_ticket", "뿔피리 +{0:n0}"),
    ];

    public string SetReward(JsonElement jo, bool bShowResult) => setReward_process(jo, bShowResult, false);

    /// <summary>A soul-stone reward: every hero gain is a line, never the tavern's result popup.</summary>
    public string SetReward_piece(JsonElement jo, bool bShowResult) => setReward_process(jo, bShowResult, true);

    private string setReward_process(JsonElement jo, bool bShowResult, bool bIsPiece)
    {
        var lines = new List<string>();
        foreach (var (strKey, strFormat) in c_aRewardAmounts)
        {
            // Presence decides, not size: a field that is there with the value 0 still yields a
            // "+0" line.
            var value = jo.Field(strKey);
            if (!value.IsAbsent())
            {
                lines.Add(string.Format(CultureInfo.InvariantCulture, strFormat, JsonValues.ToLong(value)));
            }
        }

        var heroList = jo.Field("hero_list");
        if (!heroList.IsNothing())
        {
            processRewardHeroes(heroList, bShowResult, bIsPiece, lines);
        }

        var equipmentList = jo.Field("equipment_list");
        if (!equipmentList.IsNothing())
        {
            processRewardEquipment(equipmentList, bShowResult, lines);
        }

        if (!jo.Field("player_equipment").IsNothing())
        {
            SetPlayerEquipmentData(jo.Field("player_equipment"));
        }

        if (!jo.Field("player_gacha").IsNothing())
        {
            m_playerGacha.ReadFromJSON(jo.Field("player_gacha"));
        }

        if (!jo.Field("player_arena").IsNothing())
        {
            Root.PVPData.SetPlayerArena(jo.Field("player_arena"));
        }

        if (!jo.Field("player_labyrinth").IsNothing())
        {
            Root.LabyrinthData.SetData_PlayerLabyrinth(jo);
        }

        if (!jo.Field("player_war").IsNothing())
        {
            Root.WarData.SetPlayerWar(jo.Field("player_war"));
        }

        var strResult = string.Join("\n", lines);
        // Tavern popups add no line, so a reward made only of those opens no toast. The joined
        // text is returned either way, and is empty when there were no lines.
        if (bShowResult && lines.Count > 0)
        {
            UI.ShowRewardToast(strResult);
        }

        return strResult;
    }

    private void processRewardHeroes(JsonElement heroList, bool bShowResult, bool bIsPiece, List<string> lines)
    {
        var elements = heroList.ValueKind == JsonValueKind.Array ? heroList.EnumerateArray().ToList() : [];
        // Piece counts from before the merge, by hero id. They must be taken first, because the
        // reward carries each hero's new total and the gain is found only by subtracting. The
        // number itself is stored, so re-reading the record later cannot alter it.
        var heldBefore = new Dictionary<int, int>();
        if (bShowResult)
        {
            foreach (var element in elements)
            {
                var id = element.Field("hero_id");
                if (!id.IsAbsent() && FindHero(JsonValues.ToInt(id)) is { } owned)
                {
                    heldBefore.TryAdd(owned.hero_id, owned.piece);
                }
            }
        }

        // From here on FindHero answers with the merged record, which the loop below relies on.
        BQServerDataType.MakeListFromJSON(m_listHero, heroList);
        if (!bShowResult && !bIsPiece)
        {
            return;
        }

        var mine = Root.ClientConfig.GetPlayerData();
        foreach (var element in elements)
        {
            var id = element.Field("hero_id");
            if (id.IsAbsent() || FindHero(JsonValues.ToInt(id)) is not { } hero)
            {
                continue;
            }

            // A hero held with 10 pieces who now has 25 gained 15. One with no earlier count gets
            // the whole total as the gain.
            var nCount = heldBefore.TryGetValue(hero.hero_id, out var nBefore) ? hero.piece - nBefore : hero.piece;
            // A hero whose enhance is below 1 gets a text line even in an ordinary reward; only
            // the others reach the tavern popup.
            if (bIsPiece || hero.enhance < 1)
            {
                lines.Add(string.Format(CultureInfo.InvariantCulture, "{0}의 영혼석 +{1:n0}개", hero.GetHeroModel()?.name ?? string.Empty, nCount));
            }
            else
            {
                UI.ShowTavernResult(hero.hero_id, nCount);
            }

            mine.AddNewHero(hero.hero_id);
        }

        SaveNewMarks();
    }

    private void processRewardEquipment(JsonElement equipmentList, bool bShowResult, List<string> lines)
    {
        BQServerDataType.MakeListFromJSON(m_listEquipment, equipmentList);
        // The merge above is unconditional; only the names and the new marks depend on the result
        // being shown.
        if (!bShowResult || equipmentList.ValueKind != JsonValueKind.Array)
        {
            return;
        }

        var mine = Root.ClientConfig.GetPlayerData();
        foreach (var element in equipmentList.EnumerateArray())
        {
            // The name line and the new mark are independent: an item whose model is unknown adds
            // no text but is still marked by its id.
            var modelId = element.Field("model_id");
            if (!modelId.IsAbsent() && Root.ModelData.FindEquipmentModel(JsonValues.ToInt(modelId)) is { } model)
            {
                lines.Add(model.name);
            }

            var id = element.Field("id");
            if (!id.IsAbsent())
            {
                mine.AddNewWeapon(JsonValues.ToInt(id));
            }
        }

        SaveNewMarks();
    }

    /// <summary>
    /// Called once after a whole batch of marks, so the client config is notified and the inventory
    /// mark redrawn once per list, not per item.
    /// </summary>
    private static void SaveNewMarks()
    {
        Root.ClientConfig.OnPlayerDataChanged();
        UI.ShowNewHeroInventory();
    }
}
