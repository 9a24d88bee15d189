/*
 * Checks how server replies become dungeon rooms, heroes, items and effects. Read serialises a
 * floor, with optional further top-level keys, and passes it to a fresh BQGameData_DungeonData, so
 * most cases start from an empty store. Maps and explore bits travel as base64 bytes and room data
 * as base64 text, which B64 and Text produce. Errors wraps a read to collect what it logs, since
 * bad pieces are reported and skipped rather than thrown. The labyrinth case also touches the
 * shared dungeon data and puts its flags back.
 */
using System.Text;
using System.Text.Json;
using Bramquill.Client.State;
using Bramquill.Engine;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class FloorStoreTests
{
    private static string B64(params byte[] bytes) => Convert.ToBase64String(bytes);

    private static string Text(string s) => Convert.ToBase64String(Encoding.UTF8.GetBytes(s));

    private static BQGameData_DungeonData Read(object floor, object? more = null)
    {
        var store = new BQGameData_DungeonData();
        var json = new Dictionary<string, object> { ["run_floor"] = floor };
        // Extra keys are merged only when they come as a dictionary; a key named run_floor there
        // would replace the floor.
        if (more is Dictionary<string, object> extra)
        {
            foreach (var (k, v) in extra)
            {
                json[k] = v;
            }
        }

        store.SetRunDatas(JsonDocument.Parse(JsonSerializer.Serialize(json)).RootElement);
        return store;
    }

    /// <summary>
    /// Returns the messages logged at exactly Error level while act runs. The handler is removed in
    /// finally because the event is static: left in place after a throw, it would go on collecting
    /// messages from later code.
    /// </summary>
    internal static List<string> Errors(Action act)
    {
        var lines = new List<string>();
        void On(LogLevel level, string message, string stack)
        {
            if (level == LogLevel.Error)
            {
                lines.Add(message);
            }
        }

        Debug.MessageReceived += On;
        try
        {
            act();
        }
        finally
        {
            Debug.MessageReceived -= On;
        }

        return lines;
    }

    [Fact]
    public void Cells_codes_doors_marks_and_explore_bits_read_as_the_floor_says()
    {
        var map = new byte[6];
        // The high four bits of a cell hold its mark and the low four its doors, so 0x38 is mark
        // 3, a monster, with door bit 8, the right one.
        map[1] = (3 << 4) | 8;
        map[4] = (1 << 4) | 2;
        // Explore holds two bits per cell from the lowest up: visited, then actioned. 0x0E is
        // binary 1110, so cell 0 reads 10 (actioned only), cell 1 reads 11 (both) and cell 2 has
        // nothing set.
        var store = Read(new { size_x = 3, size_y = 2, position = 4, map = B64(map), explore = B64(0x0E) });
        // A position is row * 10 + column, not the index in the list: on a floor 3 wide, index 3
        // becomes 10.
        Assert.Equal(new[] { 0, 1, 2, 10, 11, 12 }, store.ListDungeonNode.Select(n => n.m_nPos));
        Assert.Equal(eDungeonMark.Monster, store.ListDungeonNode[1].m_mark);
        Assert.True(store.ListDungeonNode[1].HaveDoor_right());
        Assert.Equal((false, true), (store.ListDungeonNode[0].m_bVisited, store.ListDungeonNode[0].m_bActioned));
        Assert.Equal((true, true), (store.ListDungeonNode[1].m_bVisited, store.ListDungeonNode[1].m_bActioned));
        Assert.False(store.ListDungeonNode[2].m_bVisited);

        // A height of 0 means a square floor, and the width is written back as the height.
        var square = Read(new { size_x = 4, size_y = 0 });
        Assert.Equal(16, square.ListDungeonNode.Count);
        Assert.Equal(4, square.RunFloor.size_y);

        // Without explore bits only the room the party stands in counts as visited: index 4 on a
        // width of 3 is row 1, column 1, hence 11.
        var fresh = Read(new { size_x = 3, size_y = 3, position = 4 });
        Assert.Equal(new[] { 11 }, fresh.ListDungeonNode.Where(n => n.m_bVisited).Select(n => n.m_nPos));
    }

    [Fact]
    public void Data_entries_go_to_the_rooms_of_their_mark_in_order_and_bad_pieces_are_logged_and_skipped()
    {
        var map = new byte[10];
        map[2] = 3 << 4;
        map[7] = 3 << 4;
        map[9] = 8 << 4;
        BQGameData_DungeonData store = null!;
        // A blank separates marks, a comma separates rooms and a colon separates ids within one
        // room. M12,13:14 therefore gives the first monster room 12 and the second 13 and 14,
        // while B99 goes to the boss room.
        var errors = Errors(() => store = Read(new { size_x = 5, size_y = 2, map = B64(map), data = Text("M12,13:14 B99") }));
        Assert.Empty(errors);
        Assert.Equal(new[] { 12 }, store.ListDungeonNode[2].m_aDataID);
        Assert.Equal(new[] { 13, 14 }, store.ListDungeonNode[7].m_aDataID);
        Assert.Equal(new[] { 99 }, store.ListDungeonNode[9].m_aDataID);

        // Three entries for two monster rooms: the surplus one is logged along with the number
        // used.
        errors = Errors(() => store = Read(new { size_x = 5, size_y = 2, map = B64(map), data = Text("M1,2,3") }));
        Assert.Equal("run_floor data value count error : M1,2,3    used : 2", Assert.Single(errors));

        // One entry for two rooms is logged as well, and the room left over keeps null instead of
        // an empty array.
        errors = Errors(() => store = Read(new { size_x = 5, size_y = 2, map = B64(map), data = Text("M1") }));
        Assert.Equal("run_floor data value count error : M1", Assert.Single(errors));
        Assert.Null(store.ListDungeonNode[7].m_aDataID);

        // Surplus map bytes, a doubled blank, an unknown letter and entries that are not integers.
        var longMap = map.Concat(new byte[] { 0x44, 0x44 }).ToArray();
        // In M7:x,8 only the x is dropped; 7 stays with the first room and 8 still reaches the
        // second.
        errors = Errors(() => store = Read(new { size_x = 5, size_y = 2, map = B64(longMap), data = Text("X5  M7:x,8 B9"), data2 = Text("Q1") }));
        Assert.Equal(10, store.ListDungeonNode.Count);
        Assert.Equal(new[] { 7 }, store.ListDungeonNode[2].m_aDataID);
        Assert.Equal(new[] { 8 }, store.ListDungeonNode[7].m_aDataID);
        Assert.Equal(new[] { 9 }, store.ListDungeonNode[9].m_aDataID);
        Assert.Contains(errors, e => e.StartsWith("run_floor map", StringComparison.Ordinal));
        Assert.Contains("run_floor data type error : X5", errors);
        Assert.Contains("run_floor data2 type error : Q1", errors);
        Assert.Contains(errors, e => e.Contains("M7:x,8", StringComparison.Ordinal));

        // An empty entry leaves its room without ids; the next room still gets its own.
        errors = Errors(() => store = Read(new { size_x = 5, size_y = 2, map = B64(map), data = Text("M,8") }));
        Assert.Null(store.ListDungeonNode[2].m_aDataID);
        Assert.Equal(new[] { 8 }, store.ListDungeonNode[7].m_aDataID);
        Assert.Equal("run_floor data value error : M,8", Assert.Single(errors));
    }

    [Fact]
    public void Boss_rules_follow_the_floor_and_a_labyrinth_room_never_sees_the_dungeon_floor_flags()
    {
        var map = new byte[] { 8 << 4, 3 << 4 };
        var store = Read(new { size_x = 2, size_y = 1, map = B64(map), boss_cleared = false });
        var boss = store.ListDungeonNode[0];
        Assert.True(boss.CanDo_battle());
        Assert.False(boss.CanDo_action());
        Assert.False(boss.CanDo_evade());
        Assert.True(store.ListDungeonNode[1].CanDo_evade());

        // A beaten boss room changes from a battle to an action, and running away rules out battle
        // in the monster room.
        store = Read(new { size_x = 2, size_y = 1, map = B64(map), boss_cleared = true, run_away = true });
        Assert.False(store.ListDungeonNode[0].CanDo_battle());
        Assert.True(store.ListDungeonNode[0].CanDo_action());
        Assert.False(store.ListDungeonNode[1].CanDo_battle());

        // The last dungeon run left its boss beaten and its escape taken: the labyrinth's rooms see neither.
        var dungeon = BQGameData.Instance.DungeonData;
        dungeon.setRunDatas_run_floor(JsonDocument.Parse("""{"boss_cleared":true,"run_away":true}""").RootElement);
        try
        {
            var labyrinth = new BQGameData_LabyrinthData();
            labyrinth.SetRunDatas(JsonDocument.Parse(JsonSerializer.Serialize(new { labyrinth = new { length = 2, position = 0, map = B64(map) } })).RootElement);
            // The labyrinth is one room wide, so each further room begins a new row and positions
            // go 0, 10.
            Assert.Equal(new[] { 0, 10 }, labyrinth.ListDungeonNode.Select(n => n.m_nPos));
            Assert.True(labyrinth.ListDungeonNode[0].CanDo_battle());
            Assert.False(labyrinth.ListDungeonNode[0].CanDo_action());
            Assert.True(labyrinth.ListDungeonNode[1].CanDo_battle());
            Assert.False(labyrinth.ListDungeonNode[1].CanDo_evade());

            // A beaten labyrinth boss (its room actioned) leaves nothing to open or fight.
            labyrinth.SetRunDatas(JsonDocument.Parse(JsonSerializer.Serialize(new { labyrinth = new { length = 2, position = 0, map = B64(map), explore = B64(0x03) } })).RootElement);
            Assert.False(labyrinth.ListDungeonNode[0].CanDo_battle());
            Assert.False(labyrinth.ListDungeonNode[0].CanDo_action());
        }
        finally
        {
            dungeon.setRunDatas_run_floor(JsonDocument.Parse("""{"boss_cleared":false,"run_away":false}""").RootElement);
        }
    }

    [Fact]
    public void Heroes_items_and_effects_merge_and_an_empty_effect_list_clears_them()
    {
        var store = Read(new { size_x = 1, size_y = 1 }, new Dictionary<string, object>
        {
            ["run_hero"] = new { slot = 2, hero_id = 7, stat = new { }, final_stat = new { }, buff = Array.Empty<object>() },
            ["run_hero_list"] = new[] { new { slot = 1, hero_id = 5, stat = new { }, final_stat = new { }, buff = Array.Empty<object>() } },
            ["run_equipment_list"] = new object[] { new { id = 40, hero_id = 0 }, new { id = 12, hero_id = 0 }, new { id = 50, hero_id = 7 }, new { id = 31, hero_id = 0, is_discarded = true } },
            ["run_effect"] = new[] { new { source = "shrine", id = 1, type = "buff", left_turn = 3 } },
        });
        // Hero 7 from run_hero is the only one left, although the same reply lists hero 5 in
        // run_hero_list.
        Assert.Equal(7, Assert.Single(store.ListRunHero).hero_id);
        // Items 40 and 12 count. Item 50 is worn by hero 7 and item 31 is discarded.
        Assert.Equal(2, store.CarriedCount());
        Assert.Single(store.ListRunEffect);

        // A missing key means no change, so the effect stays; only an explicit empty list clears
        // it.
        store.SetRunDatas(JsonDocument.Parse("{}").RootElement);
        Assert.Single(store.ListRunEffect);
        store.SetRunDatas(JsonDocument.Parse("{\"run_effect\":[]}").RootElement);
        Assert.Empty(store.ListRunEffect);
    }
}
