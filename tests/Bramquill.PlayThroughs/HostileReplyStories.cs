/*
 * Runs the client against a server whose replies are altered on the way, either as parsed JSON
 * through DamagedRunReplyStories.Damage or as raw bytes through FirstReply. Where the damage stops
 * a page from reading, the story expects the retry box, takes the retry and counts two replies.
 * Where the page still reads but holds an odd order or an extreme number, it expects play to go
 * on. A counter that limits the damage to the first reply leaves a later fetch good.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Shell;
using Bramquill.Server;

namespace Bramquill.PlayThroughs;

/// <summary>Replies rewritten on the way by a hostile proxy: what does not read fails visibly, and the player goes on.</summary>
public sealed class HostileReplyStories
{
    private static BQGameData Data => BQGameData.Instance;

    [Fact]
    public void A_heroine_request_page_that_does_not_read_during_a_new_players_start_offers_a_retry_that_reaches_the_intro()
    {
        var pages = 0;
        using var world = new StandInWorld(StandInAccountMode.Normal, DamagedRunReplyStories.Damage("heroine/HeroineRequestInfo", reply =>
        {
            // Replies are handled on the server's threads, hence the interlocked count. Reply 1 is
            // damaged; reply 2, which answers the retry, passes as it was.
            if (Interlocked.Increment(ref pages) == 1)
            {
                reply["player_heroine_request"]!["request_list"] = "1,x";
            }
        }));
        RetryReachesTheIntro(world, () => pages);
    }

    [Fact]
    public void A_heroine_request_page_cut_short_during_a_new_players_start_offers_a_retry_that_reaches_the_intro()
    {
        // The count sits in a one-element array because the async lambda in FirstReply has to
        // write it, and such a lambda cannot capture a ref parameter.
        var pages = new int[1];
        using var world = new StandInWorld(StandInAccountMode.Normal, FirstReply("heroine/HeroineRequestInfo", pages, bytes => bytes[..(bytes.Length / 2)]));
        RetryReachesTheIntro(world, () => pages[0]);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("a player that is no object")]
    public void Player_data_that_does_not_read_offers_a_retry_that_reaches_the_field(string damage)
    {
        var pages = new int[1];
        using var world = new StandInWorld(StandInAccountMode.Veteran, FirstReply("main/PlayerData", pages, bytes =>
        {
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            // Points just behind "player":, at the opening brace, so that {"player":{"id":1}}
            // becomes {"player":7,"x":{"id":1}}. That is still well-formed JSON, unlike the half
            // page, and fails on its type alone.
            var at = text.IndexOf("\"player\":{", StringComparison.Ordinal) + "\"player\":".Length;
            return damage == "cut short" ? bytes[..(bytes.Length / 2)] : System.Text.Encoding.UTF8.GetBytes(text[..at] + "7,\"x\":" + text[at..]);
        }));
        var game = world.Boot();
        game.Tolerated.Add("Reply of main/PlayerData does not read");
        game.Tap(BQUITitle.TapText);

        game.Expect("다시 시도해주세요.");
        game.Tap("재시도");
        StandInWorld.ReachField(game, tap: false);
        // One damaged reply and the one the retry fetched; a third would mean that the client had
        // asked again by itself.
        Assert.Equal(2, pages[0]);
        game.AssertClean();
    }

    /// <summary>
    /// The first reply of <paramref name="suffix"/> damaged as raw bytes, yet sent whole as far as its length says;
    /// <paramref name="seen"/> counts the replies.
    /// </summary>
    private static Func<Microsoft.AspNetCore.Http.HttpContext, Microsoft.AspNetCore.Http.RequestDelegate, Task> FirstReply(string suffix, int[] seen, Func<byte[], byte[]> damage) => async (http, next) =>
    {
        if (!(http.Request.Path.Value ?? string.Empty).EndsWith(suffix, StringComparison.Ordinal))
        {
            await next(http);
            return;
        }

        // The reply is held back until it is complete, since the damage works on the full byte
        // array. Requests for other paths have already gone on untouched.
        var bytes = await Bramquill.Driver.Monkey.HeldReply.HandleAsync(http, next);
        await Bramquill.Driver.Monkey.HeldReply.SendAsync(http, Interlocked.Increment(ref seen[0]) == 1 ? damage(bytes) : bytes);
    };

    /// <summary>A new player's start meets the retry box once, and its retry reaches the intro.</summary>
    private static void RetryReachesTheIntro(StandInWorld world, Func<int> pages)
    {
        var game = world.Boot();
        game.Tolerated.Add("Reply of heroine/HeroineRequestInfo does not read");
        game.Tap(BQUITitle.TapText);

        game.Expect("다시 시도해주세요.");
        game.Tap("재시도");
        StandInWorld.SkipIntro(game);
        Assert.Equal(2, pages());
        game.AssertClean();
    }

    [Fact]
    public void An_intro_whose_talk_comes_before_its_fade_in_shows_the_talk_and_lets_the_player_on_and_out()
    {
        // A talk's order rewritten on the way, so that it runs first, while the new scene is still black.
        const string moved = "클랜장님이 지휘해 주세요.";
        using var world = new StandInWorld(StandInAccountMode.Normal, DamagedRunReplyStories.Damage("model/Detail", reply =>
        {
            foreach (var line in reply["script_model"]?.AsArray() ?? [])
            {
                if (line!["script"]!.GetValue<string>().Contains(moved, StringComparison.Ordinal))
                {
                    // The other lines keep their place, so a number below theirs is enough to
                    // bring this one to the front.
                    line["seq"] = -1;
                }
            }
        }));
        var game = world.Boot();
        game.Tap(BQUITitle.TapText);
        game.Expect(moved);
        var intro = Bramquill.Client.Tutorial.BQTutorialIntroManager.Instance!;
        Assert.Equal(0, intro.CurrentLine);

        // The first tap completes a text that is still being typed, the second dismisses the
        // finished talk.
        game.Tap("GO_talks");
        game.Tap("GO_talks");
        Assert.True(game.StepUntil(() => intro.CurrentLine >= 3));
        StandInWorld.SkipIntro(game);
        game.AssertClean();
    }

    [Fact]
    public void A_purchase_time_past_every_date_still_opens_the_food_box()
    {
        var pages = 0;
        using var world = new StandInWorld(StandInAccountMode.Veteran, DamagedRunReplyStories.Damage("main/PlayerData", reply =>
        {
            // With the impossible time in the first page alone, the value found after the box has
            // opened tells whether the player data was fetched again.
            if (Interlocked.Increment(ref pages) == 1)
            {
                reply["player"]!["supply_at"] = long.MaxValue;
                reply["player"]!["supply_count"] = 0;
            }
        }));
        var game = world.Boot();
        StandInWorld.ReachField(game);
        Assert.Equal(long.MaxValue, Data.PlayerData.Player.supply_at);

        // Not bought today, as far as any date can tell: the day's count is fetched again and the box opens.
        game.Tap("Counter_food");
        game.Expect(BQUIField.FoodTitle);
        Assert.NotEqual(long.MaxValue, Data.PlayerData.Player.supply_at);
        game.AssertClean();
    }

    [Fact]
    public void An_arena_fight_whose_league_mark_is_past_every_width_still_starts()
    {
        // The mark is long.MaxValue plus one. It is parsed from text so that it goes out as a
        // plain JSON number which no long can hold.
        using var world = new StandInWorld(StandInAccountMode.Veteran, DamagedRunReplyStories.Damage("arena/ArenaCombat", reply =>
            reply["checked_score"] = System.Text.Json.Nodes.JsonNode.Parse("9223372036854775808")));
        var game = world.Boot();
        StandInWorld.ReachField(game);
        game.Tap("Button_PVP");
        var lobby = Bramquill.Client.Modes.BQUIWindow_Field_PVP.Instance!;
        Assert.True(game.StepUntil(lobby.IsShowing));
        StandInWorld.WaitForQuiet(game);

        game.Tap("Button_combat");
        Assert.True(game.StepUntil(() => Bramquill.Client.Modes.BQUIArena.Instance is { IsRunning: true }));
        game.AssertClean();
    }
}
