/*
 * Plays a main quest reward from the button click to the server's reply and checks the analytics
 * line it logs. The reply puts the next quest into the same slot, so the event must come from the
 * quest that was completed and not from what the slot holds afterwards.
 */
using Bramquill.Client.Net;
using Bramquill.Client.Services;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;
using Bramquill.Client.Tests.Records;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.Services;

/// <summary>The main reward's analytics over a real reply: the event names the quest that was completed.</summary>
public sealed class QuestRewardTests : ServerTest
{
    /// <summary>
    /// Quest 12 has no event. If the row went by the following quest, completing 11 would therefore
    /// log nothing instead of second_dungeon_15f.
    /// </summary>
    [Theory]
    [InlineData(11, 12, "second_dungeon_15f")]
    [InlineData(3, 4, "tutorial_dungeon")]
    [InlineData(12, 13, null)]
    public void A_completed_main_quest_reports_its_own_event_whatever_quest_follows(int completed, int next, string? expected)
    {
        using var scope = new RecordScope();
        // The JSON ends in two closing braces, so the raw string needs three for its placeholders.
        scope.Models.Quest_Model = RecordScope.Read<c_quest_model>(
            $$$"""{"quest":[{"type":"main","id":{{{completed}}},"title":"끝","content":"","reward":"c0*50"},{"type":"main","id":{{{next}}},"title":"다음","content":"","reward":"c0*50"}],"const":{"daily_quest_count":3}}""");
        var player = BQGameData.Instance.PlayerData;
        player.SetQuestDatas(RecordScope.Json($$"""[{"type":"main","slot":1,"quest_id":{{completed}},"condition_count":1,"condition_max":1}]"""));
        var row = new Node("Row").AddComponent<BQUIWindow_Field_Quest_quest>();
        row.m_QuestType = BQUIWindow_Field_Quest_quest.eQuestType.main;
        row.SetContent(player.FindQuest("main", 1));

        Server.Handler = _ => Reply.Text(200, $$$"""{"response":{"reward":{},"quest_list":[{"type":"main","slot":1,"quest_id":{{{next}}},"condition_count":0,"condition_max":1}]}}""");
        row.OnButtonClick_reward(row.node);
        // The click only starts the request. The log is read once the queue is empty and the
        // player's slot holds the next quest.
        NetTest.RunUntil(() => NetTest.Queue.Queue.Count == 0 && player.FindQuest("main", 1)!.quest_id == next);

        var events = scope.Lines.Where(l => l.StartsWith("BQAnalytics.MakeEvent : ", StringComparison.Ordinal)).ToList();
        // The whole list is compared, so a second event or an unexpected one fails as well.
        Assert.Equal(expected == null ? [] : ["BQAnalytics.MakeEvent : " + expected], events);
    }
}
