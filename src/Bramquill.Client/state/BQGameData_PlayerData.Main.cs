/*
 * Applies a complete player-data reply to the state this class holds. The text overload parses the
 * reply and hands the object to the element overload, which stores the flags and then passes each
 * section to its own setter. Equipment, player_equipment and player_gacha are skipped when
 * missing, so their earlier values stay. Quests and the mail mark are handled last.
 */
using System.Globalization;
using System.Text.Json;

namespace Bramquill.Client.State;

// The whole reply of the player-data request, and the dungeon progress that comes with it.
public sealed partial class BQGameData_PlayerData
{
    public void SetMainPlayerDataFromJson(string strJson)
    {
        // Parsing fails before any state is touched, so a reply that cannot be read leaves the
        // earlier data as it was.
        if (!ReplyJson.TryParse(strJson, out var jo))
        {
            throw new FormatException("main/PlayerData : the reply is not a JSON object");
        }

        SetMainPlayerDataFromJson(jo);
    }

    public void SetMainPlayerDataFromJson(JsonElement jo)
    {
        m_bDitInapp = JsonValues.ToBool(jo.Field("did_inapp"));
        m_bHaveNewMail = JsonValues.ToBool(jo.Field("new_mail"));
        m_bAccountIsLinked = JsonValues.ToBool(jo.Field("is_linked"));
        m_bIsLabyrinthOpen = JsonValues.ToBool(jo.Field("is_labyrinth_open"));

        SetMainPlayerData_player(jo.Field("player"));
        SetMainPlayerData_hero_list(jo.Field("hero"));
        SetMainPlayerData_deploy_list(jo.Field("deploy"));
        SetMainPlayerData_dungeon_list(jo.Field("dungeon"));

        if (!jo.Field("equipment").IsNothing())
        {
            SetMainPlayerData_equipment_list(jo.Field("equipment"));
        }

        if (!jo.Field("player_equipment").IsNothing())
        {
            SetPlayerEquipmentData(jo.Field("player_equipment"));
        }

        if (!jo.Field("player_gacha").IsNothing())
        {
            m_playerGacha.ReadFromJSON(jo.Field("player_gacha"));
        }

        SetQuestDatas(jo.Field("quest"));
        ShowNewMail(m_bHaveNewMail);
    }

    /// <summary>Merges dungeon progress and keeps it in ascending id order, so the last record is the highest.</summary>
    public void SetMainPlayerData_dungeon_list(JsonElement jo)
    {
        Merge(m_listDungeon, jo);
        // ToList runs the sort before Clear empties its source. Refilling the same list keeps
        // references held by screens valid.
        var sorted = m_listDungeon.OrderBy(d => d.dungeon_id).ToList();
        m_listDungeon.Clear();
        m_listDungeon.AddRange(sorted);

        foreach (var dungeon in m_listDungeon)
        {
            if (dungeon.state > 0)
            {
                UI.ReportAchievementComplete("clear_dungeon_" + dungeon.dungeon_id.ToString(CultureInfo.InvariantCulture));
            }
        }

        // HaveEliteDungeon looks only at the last record, so this check needs the sorted list. A
        // remembered grade above 0 falls back to 0 when that record is not elite.
        var config = Root.ClientConfig;
        if (config.GetPlayerData().m_nShowingDungeonGrade > 0 && !HaveEliteDungeon())
        {
            config.SetShowingDungeonGrade(0);
        }
    }
}
