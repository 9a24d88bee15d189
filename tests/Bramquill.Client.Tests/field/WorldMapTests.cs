/*
 * Checks the world map: the flag, banner or spot each dungeon record produces, the footprints
 * between them, the scroll position and the space kept free beside the hub's buttons.
 * EliteDungeons and Dungeons turn tuples into JSON records, then create and initialise the map,
 * after which tests read its entry points. The hub test takes the map out of a full BQUIField
 * instead. Footprint spacing, flag colour and flag pictures are tested as pure functions.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Records;
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Field;

public sealed class WorldMapTests : WidgetTest
{
    private BQUIField_WorldMap map = null!;

    [Fact]
    public void Recorded_dungeons_show_flags_or_banners_the_next_one_its_spot_and_the_map_scrolls_to_the_last()
    {
        // Tuples are id, state and treasure grade. Four dungeons have state 1 and fly flags, the
        // fifth has state 0 and shows the attacking banner, and the sixth has no record and shows
        // as the coming spot.
        Dungeons((1, 1, 0), (2, 1, 1), (3, 1, 2), (4, 1, 3), (5, 0, 0));
        var entries = map.m_ListEntryPoint;
        Assert.All(entries.Take(4), e => Assert.True(e.node.activeSelf && e.m_bAnimation && e.m_Button_Entry.IsInteractable));
        Assert.Equal([1, 2, 3, 4], entries.Take(4).Select(e => e.m_nAnimType));
        Assert.Equal((true, false), (entries[4].node.activeSelf, entries[4].m_bAnimation));
        Assert.Same(map.m_Sprite_banner_attacking, entries[4].m_Image_Entry.sprite);
        Assert.Same(map.m_Sprite_banner_spot, entries[5].m_Image_Entry.sprite);
        Assert.False(entries[5].m_Button_Entry.IsInteractable);
        Assert.All(entries.Skip(6), e => Assert.False(e.node.activeSelf));

        var content = map.m_ScrollRect.content!;
        // The map scrolls to the last recorded dungeon, not to the spot after it.
        Assert.Equal(BQUIField_WorldMap.ScrollFor(entries[4].node.anchoredPosition.Y, content.sizeDelta.Y), content.anchoredPosition.Y);
        Assert.Contains(entries[3].m_listFootprints, f => f.activeSelf);
        Assert.Empty(entries[5].m_listFootprints);
    }

    [Fact]
    public void Without_records_the_map_rests_at_its_foot_and_only_the_first_spot_shows()
    {
        // No record has an id above 20, so the normal grade is chosen; the map stays at scroll 0
        // and the first entry's node is inactive.
        EliteDungeons();
        Assert.Equal(0, map.m_ScrollRect.content!.anchoredPosition.Y);
        Assert.Equal([false], map.m_ListEntryPoint.Take(1).Select(e => e.node.activeSelf));
    }

    [Fact]
    public void An_elite_flag_shows_its_missions_and_any_other_treasure_grade_flies_the_first_colour()
    {
        // Dungeon 21 is the elite one at the first spot.
        EliteDungeons((21, 1, 7, true, false, true));
        var entry = map.m_ListEntryPoint[0];
        Assert.True(map.m_GO_EliteGrade.activeSelf);
        // Grade 7 is not a known treasure grade, so the elite flag falls back to its first colour,
        // 5.
        Assert.Equal(5, entry.m_nAnimType);
        Assert.Equal(
            [Color.white, new Color(0, 0, 0, 0.5f), Color.white],
            new[] { entry.m_Image_Mission_Star_1, entry.m_Image_Mission_Star_2, entry.m_Image_Mission_Star_3 }.Select(s => s.color));
        Game.Step(3);
        Assert.Contains("ui_flag2/flag5_", entry.m_Image_Entry.sprite!.name, StringComparison.Ordinal);
    }

    [Fact]
    public void A_spot_left_without_a_model_takes_its_footprints_with_it()
    {
        Dungeons((1, 1, 0), (2, 1, 0));
        var second = map.m_ListEntryPoint[1];
        Assert.NotEmpty(second.m_listFootprints);
        // A copy is needed because InitializeEntryPoint empties the entry's own list, and the old
        // nodes must still be reachable to see that they were destroyed.
        var steps = second.m_listFootprints.ToList();

        // The other grade has no dungeon at this spot: nothing of the first grade's path may stay drawn.
        second.InitializeEntryPoint(null);
        Assert.False(second.node.activeSelf);
        Assert.Empty(second.m_listFootprints);
        Assert.All(steps, s => Assert.True(s.IsDestroyed));
    }

    [Fact]
    public void No_landmark_or_flag_reaches_under_the_hubs_button_columns_at_any_scroll()
    {
        BQUIField field = null!;
        // Twenty dungeons with state 1 put an animated flag on each entry, the fullest map of this
        // grade.
        var all = string.Join(",", Enumerable.Range(1, 20).Select(id => $"{{\"dungeon_id\":{id},\"state\":1,\"last_floor\":1}}"));
        Start(_ =>
        {
            Data.PlayerData.SetMainPlayerData_dungeon_list(JsonValues.Parse("[" + all + "]"));
            field = BQUIField.Create(UILayers.Get(SceneManager.Active!, eUILayer.Screens));
            field.node.SetActive(true);
        });
        map = field.m_WorldMap;
        map.InitializeWorldMap();
        Game.Step(3);

        // The map only scrolls up and down, so across is all that matters.
        var columns = new[] { "LeftEvents", "LeftModes", "RightMenu" }
            .SelectMany(c => field.node.FindDeep(c)!.Children)
            .Select(b => CaptionNeeds.CanvasRect(b))
            .ToList();
        // Pins the number of buttons found, so that an empty column cannot let the overlap check
        // pass with nothing to compare.
        Assert.Equal(10, columns.Count);
        foreach (var entry in map.m_ListEntryPoint)
        {
            Assert.True(entry.m_bAnimation, entry.node.name);
            // The flag picture is measured apart from its node because it may be wider or sit off
            // centre.
            foreach (var part in new[] { entry.node, entry.m_Image_Entry.node })
            {
                var r = CaptionNeeds.CanvasRect(part);
                // Clear means ending at or before a button's left edge or starting at or after its
                // right edge; touching is allowed.
                Assert.All(columns, c => Assert.True(r.xMax <= c.xMin || r.xMin >= c.xMax, $"{part.name} of {entry.node.name} spans {r.xMin}..{r.xMax}"));
            }
        }
    }

    /// <summary>
    /// Each row is path length, expected distances and sides, with a step of 5 and blanks of 8 at
    /// both ends. Length 36 leaves 20, so four gaps and five prints from 8 to 28. Length 21 leaves
    /// exactly 5 and gets none, while 21.5 leaves 5.5 and gets two prints that far apart.
    /// </summary>
    public static TheoryData<float, float[], bool[]> Paths => new()
    {
        { 36, [8, 13, 18, 23, 28], [true, false, true, false, true] },
        { 21, [], [] },
        { 21.5f, [8, 13.5f], [true, false] },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Footprints_spread_evenly_between_the_blanks_left_and_right_in_turn(float length, float[] at, bool[] left)
    {
        var steps = BQUIField_WorldMap_EntryPoint.FootprintDistances(length, 5, 8, 8);
        Assert.Equal(at, steps.Select(s => s.Distance));
        Assert.Equal(left, steps.Select(s => s.Left));
    }

    /// <summary>
    /// Normal grades 0 to 3 give flags 1 to 4 and elite ones start at 5, so elite grade 2 gives 7.
    /// A grade outside the range takes the first flag of its kind: 7 gives 1, and elite -1 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(3, false, 4)]
    [InlineData(7, false, 1)]
    [InlineData(-1, true, 5)]
    [InlineData(2, true, 7)]
    public void The_flag_colour_follows_the_treasure_grade(int grade, bool elite, int flag) =>
        Assert.Equal(flag, BQUIField_WorldMap_EntryPoint.FlagType(grade, elite));

    /// <summary>
    /// Picture numbers start at 001: 0.05 s times 24 is 1.2, hence the second picture, 0.99 s gives
    /// 23.76 and the last, and a full second wraps to the first.
    /// </summary>
    [Theory]
    [InlineData(0, "flag3_001")]
    [InlineData(0.05f, "flag3_002")]
    [InlineData(1.0f, "flag3_001")]
    [InlineData(0.99f, "flag3_024")]
    public void The_flag_loops_through_24_pictures_a_second(float time, string name) =>
        Assert.Equal(name, BQUIField_WorldMap_EntryPoint.FlagSpriteName(3, time));

    /// <summary>
    /// Serves both grades: any id above 20 switches the shown grade to elite. The grade and records
    /// are set before the map is created, and the final frame lets the map settle before it is
    /// read.
    /// </summary>
    private void EliteDungeons(params (int Id, int State, int Treasure, bool M1, bool M2, bool M3)[] records)
    {
        var json = "[" + string.Join(",", records.Select(r =>
            $"{{\"dungeon_id\":{r.Id},\"state\":{r.State},\"last_floor\":1,\"treasure_grade\":{r.Treasure},\"mission1\":{B(r.M1)},\"mission2\":{B(r.M2)},\"mission3\":{B(r.M3)}}}")) + "]";
        Start(_ =>
        {
            Data.ClientConfig.GetPlayerData().m_nShowingDungeonGrade = records.Any(r => r.Id > 20) ? 1 : 0;
            Data.PlayerData.SetMainPlayerData_dungeon_list(JsonValues.Parse(json));
            map = BQUIField_WorldMap.Create();
        });
        map.InitializeWorldMap();
        Game.Step();
    }

    private void Dungeons(params (int Id, int State, int Treasure)[] records) =>
        EliteDungeons([.. records.Select(r => (r.Id, r.State, r.Treasure, false, false, false))]);

    /// <summary>
    /// JSON wants lowercase literals, whereas a bool put straight into a string would print True or
    /// False.
    /// </summary>
    private static string B(bool b) => b ? "true" : "false";
}
