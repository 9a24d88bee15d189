/*
 * Reads the open heroine requests, turns their list text into ids and logs them with the heroines
 * they belong to and the time left until the next one.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_PlayerData
{
    /// <summary>The heroines' open requests and when the next one comes.</summary>
    public sealed class c_player_heroine_request : BQServerDataType
    {
        public string request_list = string.Empty;
        public long next_request_at;
        /// <summary>
        /// Despite the name these ids are looked up with FindHeroineRequest, not among the quests.
        /// The array is empty, never null, after an empty list.
        /// </summary>
        public int[] m_ArrayQuestID = [];

        protected override void readFromJSON_sub()
        {
            getField(ref request_list, "request_list");
            getField(ref next_request_at, "next_request_at");
            if (request_list.Length == 0)
            {
                m_ArrayQuestID = [];
            }
            else
            {
                m_ArrayQuestID = IntListText.Parse(request_list);
                Debug.Log("heroine request id = " + string.Join(", ", m_ArrayQuestID));
                // OfType drops the nulls of ids without a model, so the log can name fewer
                // heroines than there are ids; m_ArrayQuestID keeps them all.
                var heroines = m_ArrayQuestID
                    .Select(requestId => RecordContext.Models?.FindHeroineRequest(requestId))
                    .OfType<BQServerDataType_ModelData.c_request>()
                    .Select(row => row.heroine_id);
                Debug.Log("heroine request heroine_id = " + string.Join(", ", heroines));
            }

            // The difference is in seconds and turns negative once the time has passed.
            Debug.Log("heroine request next time = " + (next_request_at - RecordContext.Now));
        }
    }
}
