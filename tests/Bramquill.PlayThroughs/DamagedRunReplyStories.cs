/*
 * Alters the server's run replies on their way to the game and checks that the fault is logged,
 * the party gets a turn and the run stays in progress. Damage builds the wrapper that edits a
 * reply, and each story gives it its own edit. DungeonPlayer then walks and fights through the
 * screen, while Errors gathers what the game logs. Each story calls Errors after entering the
 * dungeon, so its list covers only the part under test.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Bramquill.Driver;
using Bramquill.Driver.Tour;
using Bramquill.Engine;
using Microsoft.AspNetCore.Http;
using static Bramquill.Client.Records.BQServerDataType_CombatData;
using static Bramquill.Client.State.BQGameData_DungeonData;

namespace Bramquill.PlayThroughs;

/// <summary>Run replies that the server got wrong still leave the party a turn: the fault is logged and the run goes on.</summary>
public sealed partial class DamagedRunReplyStories
{
    private static BQGameData_DungeonData Store => BQGameData.Instance.DungeonData;

    /// <summary>Lets <paramref name="edit"/> change the reply of each request whose path ends with <paramref name="suffix"/>.</summary>
    internal static Func<HttpContext, RequestDelegate, Task> Damage(string suffix, Action<JsonObject> edit) => async (http, next) =>
    {
        // The path only has to contain the suffix, so "dungeon/" takes in moves and acts alike,
        // while "dungeon/Move" picks out moves.
        if (!(http.Request.Path.Value ?? string.Empty).Contains(suffix, StringComparison.Ordinal))
        {
            await next(http);
            return;
        }

        var bytes = await Bramquill.Driver.Monkey.HeldReply.HandleAsync(http, next);
        // Only a 200 reply with an object under "response" is edited; others go out with the bytes
        // they came with. A 200 body that is not JSON makes the parse throw.
        if (http.Response.StatusCode == StatusCodes.Status200OK && JsonNode.Parse(bytes) is JsonObject { } wrapper && wrapper["response"] is JsonObject reply)
        {
            edit(reply);
            bytes = Encoding.UTF8.GetBytes("{\"response\":" + reply.ToJsonString() + "}");
        }

        await Bramquill.Driver.Monkey.HeldReply.SendAsync(http, bytes);
    };

    /// <summary>Every error line the game logs from now on.</summary>
    private static List<string> Errors()
    {
        var lines = new List<string>();
        // Lines logged before this subscription are not in the list, and warnings and lower levels
        // are left out.
        Debug.MessageReceived += (level, message, _) =>
        {
            if (level >= LogLevel.Error)
            {
                lines.Add(message);
            }
        };
        return lines;
    }

    [Fact]
    public void A_move_reply_in_a_state_no_move_expects_is_logged_and_the_party_gets_its_next_turn_in_the_new_room()
    {
        var damaged = 0;
        using var world = new StandInWorld(wrap: Damage("dungeon/Move", reply =>
        {
            // Only the first move reply is changed. Later ones pass untouched, which lets the
            // story check that the game recovers.
            if (Interlocked.Increment(ref damaged) == 1)
            {
                reply["run"]!["state"] = "resting";
            }
        }));
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        var errors = Errors();
        game.Tolerated.Add("dungeon move reply with the run state resting");
        var from = Store.RunFloor.position;

        player.Walk(false);
        player.WaitForTurn();
        Assert.Equal("dungeon move reply with the run state resting", Assert.Single(errors));
        Assert.NotEqual(from, Store.RunFloor.position);
        var here = DungeonPlayer.Here;
        var buttons = DungeonPlayer.Screen.m_MoveButtons;
        Assert.Equal(here.CanDo_battle(), buttons.m_Button_battle.node.activeSelf);
        Assert.Equal(here.CanDo_action(), buttons.m_Button_action.node.activeSelf);
        // The way up is offered only if the room has such a door and does not first demand an
        // action, so the button must follow both conditions.
        Assert.Equal(!here.CannotMoveUntilDoAction() && here.HaveDoor_up(), buttons.m_Button_up.node.activeSelf);
        Assert.True(DungeonPlayer.Screen.m_MiniMap.m_Image_current.node.activeInHierarchy);

        // The next replies are sound again and the run goes on as ever.
        player.PlayTurn(false);
        player.WaitForTurn();
        Assert.Equal("progress", Store.Run.state);
        player.Play(() => Store.ListDungeonNode.Count(n => n.m_bVisited) >= 4, 60);
        // Asked again after Play, so the story fails if Play returned before four rooms were
        // visited.
        Assert.True(Store.ListDungeonNode.Count(n => n.m_bVisited) >= 4);
        Assert.Single(errors);
        game.AssertClean();
    }

    [Fact]
    public void Shrines_and_traps_of_unknown_kinds_are_logged_and_the_run_goes_on_past_them()
    {
        // Every shrine and trap of every floor names a kind no table has.
        using var world = new StandInWorld(wrap: Damage("dungeon/", reply =>
        {
            // Replies with no floor, or with missing or empty data2, are left alone.
            if (reply["run_floor"]?["data2"]?.GetValue<string>() is { Length: > 0 } data2)
            {
                var text = Encoding.UTF8.GetString(Convert.FromBase64String(data2));
                // data2 is Base64 over UTF-8 text. Each whole run of digits becomes one 9999, so a
                // text like "12,7" would turn into "9999,9999" with its separators kept.
                reply["run_floor"]!["data2"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(Digits().Replace(text, "9999")));
            }
        }));
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        var errors = Errors();
        game.Tolerated.Add("shrine model not found : 9999");
        game.Tolerated.Add("trap model not found : 9999");

        player.Seek = n => n.m_mark is eDungeonMark.Trap or eDungeonMark.Shrine;
        player.Play(() => player.Acted.Contains(eDungeonMark.Trap) && player.Acted.Contains(eDungeonMark.Shrine), 400, toExit: true);
        Assert.Contains(eDungeonMark.Shrine, player.Acted);
        Assert.Contains(eDungeonMark.Trap, player.Acted);
        player.WaitForTurn();
        Assert.Contains("shrine model not found : 9999", errors);
        Assert.Contains("trap model not found : 9999", errors);
        // Other errors would show that the unknown kinds had upset something else, so each line
        // must be one of the two expected sorts.
        Assert.All(errors, e => Assert.EndsWith("not found : 9999", e, StringComparison.Ordinal));
        Assert.Equal("progress", Store.Run.state);
        game.AssertClean();
    }

    [Fact]
    public void A_fight_reply_whose_log_lacks_its_fighters_is_logged_and_the_party_can_fight_again()
    {
        var damaged = 0;
        using var world = new StandInWorld(wrap: Damage("dungeon/Act", reply =>
        {
            // The test for combat comes first, so replies without a fight do not use up the count
            // and the first real fight is the damaged one.
            if (reply["combat"] is JsonObject combat && Interlocked.Increment(ref damaged) == 1)
            {
                combat.Remove("object");
            }
        }));
        var game = world.Boot();
        StandInWorld.ReachField(game);
        var player = new DungeonPlayer(game);
        player.EnterFirstDungeon();
        var errors = Errors();
        game.Tolerated.Add(c_combat.DamagedLog);

        player.Seek = n => n.CanDo_battle();
        player.Play(() => DungeonPlayer.Here.CanDo_battle(), 60);
        // The story taps the battle button itself instead of leaving it to Play. The damaged fight
        // therefore stays out of player.Fights, which must be exactly 1 after the next, whole one.
        game.Tap(DungeonHudLayout.BattleText);
        player.WaitForTurn();
        Assert.StartsWith(c_combat.DamagedLog, Assert.Single(errors), StringComparison.Ordinal);
        // The fight still counts as fought although its log could not be shown: the room no longer
        // offers a battle.
        Assert.False(DungeonPlayer.Here.CanDo_battle());

        // The next fight's reply is whole: it plays to its end and the run goes on.
        player.Play(() => player.Fights > 0, 60);
        Assert.Equal(1, player.Fights);
        Assert.Equal("progress", Store.Run.state);
        Assert.Single(errors);
        game.AssertClean();
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
