/*
 * Hands fight and replay completions a body without a usable battle log and checks that the
 * interface does not stay stuck. One test calls the arena lobby's completion while a quest message
 * is held back; the other calls the arena and war history completions in turn. Both then step the
 * game, so that late effects show, before they assert.
 */
using Bramquill.Client.Modes;
using Bramquill.Client.Shell;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.UI;
using static Bramquill.Client.Records.BQServerDataType_PVPData;
using static Bramquill.Client.Records.BQServerDataType_WarData;

namespace Bramquill.Client.Tests.Modes;

public sealed class ModeReplyFaultTests : WidgetTest
{
    [Theory]
    [InlineData(200, "{}")]
    [InlineData(200, "{\"player_arena\":{\"ticket\":2}}")]
    [InlineData(403, "<html>forbidden</html>")]
    [InlineData(200, "not json")]
    public void A_fight_reply_without_a_log_lets_the_held_quest_messages_out(int status, string body)
    {
        BQUIWindow_Field_PVP lobby = null!;
        Start(_ => lobby = BQUIWindow_Field_PVP.Create(Windows, Windows));
        var quest = BQUICommonUI.Instance!.m_QuestMessage;
        // Holds quest messages back, so the one shown next stays hidden. The check after five
        // frames proves the hold works before the reply has to release it.
        quest.WaitShowMessage();
        quest.ShowQuestMessage(null, "결투 승리", "1/3", BQUIQuestMessage.eMessageType.quest);
        Game.Step(5);
        Assert.False(quest.node.activeSelf);

        lobby.onCompleteCombat(status, body);
        Game.Step(5);
        Assert.True(quest.node.activeSelf);
        Game.AssertClean();
    }

    /// <summary>
    /// The last body does have a combat list, but of two rounds whose object and action lists are
    /// empty, and it must start nothing either.
    /// </summary>
    [Theory]
    [InlineData("Forbidden")]
    [InlineData("[1,2]")]
    [InlineData("{\"player_war\":{\"score\":3}}")]
    [InlineData("{\"combat\":[{\"seq\":1,\"is_win\":true,\"object\":[],\"action\":[]},{\"seq\":2,\"is_win\":true,\"object\":[],\"action\":[]}]}")]
    public void A_replay_reply_without_its_log_starts_nothing_whatever_its_body(string body)
    {
        Start(_ => { });
        BQUIWindow_FieldPopUp_PVPHistory_history.OnCompleteReplay(new c_arena_battle_history(), body);
        BQUIWindow_FieldPopUp_WarHistory_history.OnCompleteReplay(new c_war_battle_history(), body);
        Game.Step(60);
        Assert.False(BQUICommonUI.Instance!.CannotUseBackButton());
        Game.AssertClean();
    }
}
