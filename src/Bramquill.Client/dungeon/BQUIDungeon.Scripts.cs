/*
 * Collects the main quest's script lines for the current dungeon by floor, and shows them when
 * asked at a floor's start or end. findDungeonScripts fills the two tables and the list of
 * exit-only floors, and the check methods look up the run's present floor. The run's dungeon id
 * must be set before the search, because blocks for other dungeons are dropped.
 */
using System.Globalization;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIDungeon
{
    /// <summary>
    /// Reads the floor scripts of the main quest in progress: blocks headed "&lt;d,dungeon,floor,kind&gt;". A header
    /// that does not read as three parts with whole numbers is logged and its lines are skipped.
    /// </summary>
    public void findDungeonScripts()
    {
        // Cleared before the early returns, so the intro or a finished quest leaves no scripts
        // from an earlier run.
        clearDungeonScripts();
        if (InIntro)
        {
            return;
        }

        var quest = Data.PlayerData.FindQuest("main", 1);
        if (quest is not { quest_id: > 0 } || quest.condition_count >= quest.condition_max)
        {
            return;
        }

        var model = Data.ModelData.FindQuestModel("main", quest.quest_id);
        if (model is not { dungeon_script: > 0 })
        {
            return;
        }

        // The block that lines are added to; while it is null, lines are dropped until a header
        // opens a new one.
        List<ScriptLine>? current = null;
        foreach (var line in Data.ModelData.FindScriptModelList("quest", model.dungeon_script))
        {
            var text = line.script;
            if (text.StartsWith("<d", StringComparison.Ordinal) && text.EndsWith('>'))
            {
                current = readHeader(text);
            }
            else
            {
                current?.Add(line);
            }
        }
    }

    public void clearDungeonScripts()
    {
        m_dict_startScript.Clear();
        m_dict_endScript.Clear();
        m_list_onlyExitFloor.Clear();
    }

    public void checkShowDungeonStartScript() => showScript(m_dict_startScript);

    public void checkShowDungeonEndScript() => showScript(m_dict_endScript);

    private List<ScriptLine>? readHeader(string text)
    {
        // The slice cuts "<d," and ">" away: "<d,3,2,start>" becomes "3,2,start", which is dungeon
        // 3, floor 2. The length check keeps a header as short as "<d>" from breaking the slice.
        var parts = text.Length > 4 ? text[3..^1].Split(',') : [];
        if (parts.Length != 3
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var dungeon)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var floor))
        {
            Debug.LogError("dungeon script header error : " + text);
            return null;
        }

        if (dungeon != Data.DungeonData.Run.dungeon_id)
        {
            return null;
        }

        switch (parts[2])
        {
            case "start":
                // The first block for a floor wins; a second of the same kind gets null, so its
                // lines are skipped.
                return m_dict_startScript.TryAdd(floor, []) ? m_dict_startScript[floor] : null;
            case "end":
                return m_dict_endScript.TryAdd(floor, []) ? m_dict_endScript[floor] : null;
            case "exitonly":
                // This kind only marks the floor, so lines under such a header are dropped.
                m_list_onlyExitFloor.Add(floor);
                return null;
            default:
                return null;
        }
    }

    private void showScript(Dictionary<int, List<ScriptLine>> table)
    {
        if (!table.TryGetValue(Data.DungeonData.RunFloor.floor, out var lines) || lines.Count == 0)
        {
            return;
        }

        if (BQTutorialManager.Instance is { } tutorial && tutorial.IsInTutorialMode())
        {
            // A block is taught once: a player who comes back to the floor has already heard it to its end.
            var key = (lines[0].id, lines[0].seq);
            if (!m_setPlayedFloorScripts.Contains(key))
            {
                tutorial.ShowDungeonTutorial(lines, () => m_setPlayedFloorScripts.Add(key));
            }

            // Returns for a block already taught too, so in tutorial mode the viewer below does
            // not show it again.
            return;
        }

        Field.FieldWindows.ScriptViewer?.Invoke(lines, () => { });
    }
}
