/*
 * Holds one player's share of the device settings as open fields and turns it into a JSON object
 * and back. BQGameData_ClientConfig keeps one record per id, calls Write on each while saving and
 * Read on each array element while loading. Nothing here marks the settings as changed, so code
 * that edits a record or calls AddNewHero or AddNewWeapon must report it to the owner, for
 * instance through OnPlayerDataChanged, to have it saved.
 */
using System.Text.Json;

namespace Bramquill.Client.State;

public sealed partial class BQGameData_ClientConfig
{
    /// <summary>What this device remembers of one player: new marks and tutorial flags.</summary>
    public sealed class cPlayerData
    {
        /// <summary>
        /// Equals the record's key in the owner's dictionary. The saved array has no keys, so
        /// loading takes the key back from this field.
        /// </summary>
        public int m_nPlayerID;
        public int m_nLastPlayedScriptID;
        public List<int> m_List_newHeroes = [];
        public List<int> m_List_newWeapons = [];
        public int m_nShowingDungeonGrade;
        public int m_nLabyrinthTutorial;
        public int m_nEliteModeTutorial;
        public int m_nWarTutorial;

        /// <summary>Marks a hero new; an id is held once, so that one look clears its mark.</summary>
        public void AddNewHero(int nHeroID) => AddOnce(m_List_newHeroes, nHeroID);

        /// <summary>Marks a piece of equipment new; an id is held once, so that one look clears its mark.</summary>
        public void AddNewWeapon(int nEquipmentID) => AddOnce(m_List_newWeapons, nEquipmentID);

        /// <summary>
        /// Emits an object without a name, so the writer must stand inside an open array. The
        /// property names must match those in Read, or a saved value is not found again.
        /// </summary>
        internal void Write(Utf8JsonWriter w)
        {
            w.WriteStartObject();
            w.WriteNumber("PlayerID", m_nPlayerID);
            w.WriteNumber("LastPlayedScriptID", m_nLastPlayedScriptID);
            WriteList(w, "ListNewHeroes", m_List_newHeroes);
            WriteList(w, "ListNewWeapons", m_List_newWeapons);
            w.WriteNumber("ShowingDungeonGrade", m_nShowingDungeonGrade);
            w.WriteNumber("LabyrinthTutorial", m_nLabyrinthTutorial);
            w.WriteNumber("EliteModeTutorial", m_nEliteModeTutorial);
            w.WriteNumber("WarTutorial", m_nWarTutorial);
            w.WriteEndObject();
        }

        internal static cPlayerData Read(JsonElement e) => new()
        {
            m_nPlayerID = ConfigJson.Int(e, "PlayerID"),
            m_nLastPlayedScriptID = ConfigJson.Int(e, "LastPlayedScriptID"),
            m_List_newHeroes = ConfigJson.IntList(e, "ListNewHeroes"),
            m_List_newWeapons = ConfigJson.IntList(e, "ListNewWeapons"),
            m_nShowingDungeonGrade = ConfigJson.Int(e, "ShowingDungeonGrade"),
            m_nLabyrinthTutorial = ConfigJson.Int(e, "LabyrinthTutorial"),
            m_nEliteModeTutorial = ConfigJson.Int(e, "EliteModeTutorial"),
            m_nWarTutorial = ConfigJson.Int(e, "WarTutorial"),
        };

        /// <summary>
        /// Scans the list first: adding 5 to [3, 5] changes nothing, adding 7 gives [3, 5, 7].
        /// </summary>
        private static void AddOnce(List<int> list, int id)
        {
            if (!list.Contains(id))
            {
                list.Add(id);
            }
        }

        private static void WriteList(Utf8JsonWriter w, string name, List<int> list)
        {
            w.WriteStartArray(name);
            foreach (var n in list)
            {
                w.WriteNumberValue(n);
            }

            w.WriteEndArray();
        }
    }
}
