/*
 * Checks how BQUIDungeon sorts a quest's script lines into start, end and exit-only floors. The
 * test plants an unfinished main quest, its script lines and a running dungeon 5 in the shared
 * data, then calls findDungeonScripts and reads the screen's collections and the logged errors.
 */
using System.Text.Json;
using Bramquill.Client.Dungeon;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class FloorScriptTests : WidgetTest
{
    [Fact]
    public void Blocks_go_to_their_floors_and_a_malformed_header_is_logged_and_its_lines_skipped()
    {
        Start(_ => { });
        var quest = Data.ModelData.Quest_Model!.quest.First(q => q.type == "main" && q.dungeon_script > 0);
        Data.PlayerData.ListQuest.RemoveAll(q => q.type == "main" && q.slot == 1);
        Data.PlayerData.ListQuest.Add(new Bramquill.Client.Records.BQServerDataType_PlayerData.c_quest { type = "main", slot = 1, quest_id = quest.id, condition_max = 1 });
        var scripts = Data.ModelData.ListModel_Script;
        // Existing lines under this script id are removed first, so only the planted ones can be
        // found.
        scripts.RemoveAll(s => s.type == "quest" && s.id == quest.dungeon_script);
        string[] lines =
        [
            "<d,5,3,start>", "A",
            "<d,5,x,end>", "B",
            "<d,5>", "C",
            "<d>", "C2",
            "<d,6,2,start>", "D",
            "<d,5,4,exitonly>", "E",
            "<d,5,4,end>", "F", "G",
        ];
        scripts.AddRange(lines.Select((text, i) => new c_script_model(quest.dungeon_script, "quest", i + 1, 0, string.Empty, text)));
        Data.DungeonData.SetRunDatas_run(JsonDocument.Parse("""{"dungeon_id":5,"state":"progress"}""").RootElement);

        var errors = new List<string>();
        Debug.MessageReceived += (level, message, _) =>
        {
            if (level >= LogLevel.Error)
            {
                errors.Add(message);
            }
        };
        var screen = new Node("Dungeon").AddComponent<BQUIDungeon>();
        screen.findDungeonScripts();

        Assert.Equal([3], screen.m_dict_startScript.Keys);
        Assert.Equal(["A"], screen.m_dict_startScript[3].Select(l => l.script));
        Assert.Equal([4], screen.m_dict_endScript.Keys);
        Assert.Equal(["F", "G"], screen.m_dict_endScript[4].Select(l => l.script));
        Assert.Equal([4], screen.m_list_onlyExitFloor);
        Assert.Equal(["dungeon script header error : <d,5,x,end>", "dungeon script header error : <d,5>", "dungeon script header error : <d>"], errors);

        // Once the quest is done its scripts are no longer read.
        Data.PlayerData.FindQuest("main", 1)!.condition_count = 1;
        screen.findDungeonScripts();
        Assert.Empty(screen.m_dict_startScript);
        Assert.Empty(screen.m_list_onlyExitFloor);
    }
}
