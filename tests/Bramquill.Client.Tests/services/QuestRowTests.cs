/*
 * Checks how a quest row draws itself from a player's quest record and the matching row of the
 * quest model. SetContent looks up the model by quest id, then fills the texts and sets the
 * buttons and marks. When there is no model row, everything is blanked and the buttons are
 * disabled. Rows are reused, so several tests draw twice and check that nothing of the first
 * drawing remains. The last test covers the mapping from main quest ids to analytics events.
 */
using Bramquill.Client.Platform;
using Bramquill.Client.Services;
using Bramquill.Client.Tests.Records;
using Bramquill.Client.Toolkit;
using Bramquill.Client.UI;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;
using c_quest = Bramquill.Client.Records.BQServerDataType_PlayerData.c_quest;


namespace Bramquill.Client.Tests.Services;

public sealed class QuestRowTests
{
    /// <summary>
    /// Builds a daily row with its widgets wired by hand. The soulstone marker is left unset, so a
    /// row must also draw without one.
    /// </summary>
    private static BQUIWindow_Field_Quest_quest Row()
    {
        var row = new Node("Row").AddComponent<BQUIWindow_Field_Quest_quest>();
        row.m_QuestType = BQUIWindow_Field_Quest_quest.eQuestType.daily;
        row.m_Text_Name = new Node("Name").AddComponent<Label>();
        row.m_Text_Desc = new Node("Desc").AddComponent<Label>();
        row.m_Text_Reward = new Node("Amount").AddComponent<Label>();
        row.m_Button_Reward = new Node("Reward").AddComponent<TBXButton>();
        row.m_Button_refresh = new Node("Refresh").AddComponent<TBXButton>();
        row.m_Go_RewardDone = new Node("Done");
        return row;
    }

    [Fact]
    public void A_slot_emptied_by_a_reply_is_drawn_blank_with_its_buttons_dead()
    {
        using var scope = new RecordScope();
        // The title and reward come from this model, found by id 4; the player's record carries
        // only the id and the counts.
        scope.Models.Quest_Model = RecordScope.Read<c_quest_model>(
            "{\"quest\":[{\"type\":\"daily\",\"id\":4,\"title\":\"사냥\",\"content\":\"몬스터를 처치하세요.\",\"reward\":\"g0*100\",\"favorability\":5}],\"const\":{\"daily_quest_count\":3}}");
        c_quest slot = RecordScope.Read<c_quest>("{\"type\":\"daily\",\"slot\":1,\"quest_id\":4,\"condition_count\":3,\"condition_max\":3}");
        BQUIWindow_Field_Quest_quest row = Row();

        row.SetContent(slot);
        Assert.Equal("사냥 (3/3)", row.m_Text_Name!.text);
        // The count has reached its maximum, 3 of 3, so the reward can be taken.
        Assert.NotEqual(TBXButton.eButtonState.Disable, row.m_Button_Reward!.m_ButtonState);

        // The reply empties the slot in place: the same record now holds quest id 0.
        slot.ReadFromJSON(RecordScope.Json("{\"type\":\"daily\",\"slot\":1,\"quest_id\":0,\"condition_count\":0,\"condition_max\":0}"));
        // The row receives the same object as before, so it has to look at the values and cannot
        // tell from the reference that the slot changed.
        row.SetContent(slot);
        Assert.Equal(("", ""), (row.m_Text_Name.text, row.m_Text_Desc!.text));
        Assert.Equal(TBXButton.eButtonState.Disable, row.m_Button_Reward.m_ButtonState);
        Assert.Equal(TBXButton.eButtonState.Disable, row.m_Button_refresh!.m_ButtonState);
        Assert.False(row.m_Go_RewardDone!.activeSelf);
    }

    [Fact]
    public void A_quest_without_its_model_row_is_drawn_blank()
    {
        using var scope = new RecordScope();
        BQUIWindow_Field_Quest_quest row = Row();
        // The old text is there to show that a blank row clears its labels and does not merely
        // skip them.
        row.m_Text_Name!.text = "old";
        // No model row has id 99. The count is complete at 1 of 1, yet the reward button has to
        // stay disabled.
        row.SetContent(RecordScope.Read<c_quest>("{\"type\":\"daily\",\"slot\":2,\"quest_id\":99,\"condition_count\":1,\"condition_max\":1}"));
        Assert.Null(row.m_quest_model);
        Assert.Equal(("", TBXButton.eButtonState.Disable), (row.m_Text_Name.text, row.m_Button_Reward!.m_ButtonState));
    }

    [Fact]
    public void A_hero_piece_reward_shows_its_marker_and_its_amount_after_four_blanks()
    {
        using var scope = new RecordScope();
        scope.Models.Quest_Model = RecordScope.Read<c_quest_model>(
            "{\"quest\":[{\"type\":\"daily\",\"id\":4,\"title\":\"영혼\",\"content\":\"모으세요.\",\"reward\":\"p41*5\"},{\"type\":\"daily\",\"id\":5,\"title\":\"골드\",\"content\":\"모으세요.\",\"reward\":\"g0*1200\"}],\"const\":{\"daily_quest_count\":3}}");
        BQUIWindow_Field_Quest_quest row = Row();
        // Only this test wires the marker, because it checks that it is switched both on and off.
        row.m_Go_RewardSoulstone = new Node("Soul");
        row.SetContent(RecordScope.Read<c_quest>("{\"type\":\"daily\",\"slot\":1,\"quest_id\":4,\"condition_count\":0,\"condition_max\":3}"));
        // The reward "p41*5" shows its amount, 5, behind the blanks, while "g0*1200" below is
        // written as "1,200" without any.
        Assert.Equal(("    5", true), (row.m_Text_Reward!.text, row.m_Go_RewardSoulstone.activeSelf));
        // The same row now gets a gold reward, so the marker from the first drawing must go. A
        // finished quest shows its done mark and hides the refresh button's node altogether, even
        // though is_refreshed is false.
        row.SetContent(RecordScope.Read<c_quest>("{\"type\":\"daily\",\"slot\":1,\"quest_id\":5,\"condition_count\":3,\"condition_max\":3,\"is_done\":true,\"is_refreshed\":false}"));
        Assert.Equal(("1,200", false, true), (row.m_Text_Reward.text, row.m_Go_RewardSoulstone.activeSelf, row.m_Go_RewardDone!.activeSelf));
        Assert.False(row.m_Button_refresh!.node.activeSelf);
    }

    /// <summary>
    /// Ids 1 and 11 are the ends of the range that has events. 0, the id of an emptied slot, and 12
    /// lie just outside and give null, which means no event.
    /// </summary>
    [Theory]
    [InlineData(1, BQAnalytics.eEvent.tutorial_recruit)]
    [InlineData(6, BQAnalytics.eEvent.tutorial_main_heroine)]
    [InlineData(11, BQAnalytics.eEvent.second_dungeon_15f)]
    [InlineData(12, null)]
    [InlineData(0, null)]
    public void A_main_quest_reports_the_event_of_its_own_id_up_to_eleven(int completed, BQAnalytics.eEvent? expected) =>
        Assert.Equal(expected, BQUIWindow_Field_Quest_quest.MainQuestEvent(completed));
}
