/*
 * Checks that an arena league badge already drawn for a known league can be switched to no league:
 * the name label stays up with the unknown-name text, while face and stars go off.
 */
using Bramquill.Client.Modes;
using Bramquill.Client.Tests.Records;
using Bramquill.Client.Tests.UI.Widgets;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Tests.Modes;

public sealed class ArenaLeagueBadgeTests : WidgetTest
{
    [Fact]
    public void An_unknown_league_keeps_the_badge_up_reading_a_question_mark_without_face_or_stars()
    {
        BQUIArenaLeague badge = null!;
        Start(content => badge = Add<BQUIArenaLeague>(content, BQUIArenaLeague.Layout()));

        // Drawing a known league first turns the face and stars on, so the null call below has to
        // switch them off and cannot pass on their starting state.
        badge.ShowArenaLeague(RecordScope.Read<c_league>("""{"id":7,"name":"orc3"}"""));
        Assert.True(badge.m_Image_Pic.node.activeInHierarchy);
        Assert.All(badge.m_ArrayImage_Stars, s => Assert.True(s.node.activeSelf));
        Assert.NotEqual(BQUIArenaLeague.UnknownName, badge.m_Text_LeagueName.text);

        badge.ShowArenaLeague(null);
        Assert.True(badge.m_Text_LeagueName.node.activeInHierarchy);
        Assert.Equal(BQUIArenaLeague.UnknownName, badge.m_Text_LeagueName.text);
        Assert.False(badge.m_Image_Pic.node.activeSelf);
        Assert.All(badge.m_ArrayImage_Stars, s => Assert.False(s.node.activeSelf));
    }
}
