/*
 * Runs the client's start-up from login to filled stores against a server started inside the test.
 * LogInAndLoad asks the login server for the game address, logs in to both servers and loads the
 * tables; Run then performs one further request and waits for it. The constructor copies the
 * tables to a temporary directory, so a test can alter one and restart the server to see what the
 * client downloads again. Outcomes are read from the stores and from the client's log.
 */
using System.Text.Json.Nodes;
using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;
using Bramquill.Server;

namespace Bramquill.Client.Tests.State;

/// <summary>The start-up against the stand-in server over real HTTP: login, the tables and their cache, the stores.</summary>
public sealed class StartUpOverHttpTests : IDisposable
{
    /// <summary>
    /// A fresh GUID keeps tests apart, and working on copies means that ChangeTable does not touch
    /// the tables beside the test build.
    /// </summary>
    private readonly string tablesDir = Path.Combine(Path.GetTempPath(), "bq-tables-" + Guid.NewGuid().ToString("N"));
    private readonly string serverDir = Path.Combine(Path.GetTempPath(), "bq-save-" + Guid.NewGuid().ToString("N"));

    public StartUpOverHttpTests()
    {
        Directory.CreateDirectory(tablesDir);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tables"), "*.json"))
        {
            File.Copy(file, Path.Combine(tablesDir, Path.GetFileName(file)));
        }
    }

    [Fact]
    public async Task Tables_download_once_then_come_from_the_cache_until_one_changes()
    {
        using var t = new StoreTest();
        // The block disposes this server before the next one starts. The client fixture outlives
        // both, so its cached table files carry over.
        await using (var server = await StartServer())
        {
            t.LoginUrl = server.LoginUrl.ToString();
            t.Restart();
            LogInAndLoad(t);
            Assert.Equal(16, t.Count("get model/Detail : "));
            Assert.Equal(16, Enumerable.Range(0, 16).Count(n => File.Exists(BQGameData_ModelData.GetModelFilePath(n))));
            Assert.Empty(t.Errors);

            t.Restart();
            LogInAndLoad(t);
            // After the restart the log counts from nothing again: no downloads, 16 matching
            // checksums and no saves. The hero table is filled all the same, so it came from the
            // cached files.
            Assert.Equal(0, t.Count("get model/Detail : "));
            Assert.Equal(16, t.Count("checksum same for "));
            Assert.Equal(0, t.Count("save model data : "));
            Assert.NotEmpty(StoreTest.Root.ModelData.ListModel_Hero);
        }

        var shopFile = BQGameData_ModelData.GetModelFilePath((int)BQGameData_ModelData.eModel.shop);
        // The bytes must be read before the second load, which overwrites this file.
        var oldShopBytes = File.ReadAllBytes(shopFile);
        ChangeTable("shop");
        await using (var server = await StartServer())
        {
            t.LoginUrl = server.LoginUrl.ToString();
            t.Restart();
            LogInAndLoad(t);
            // One changed table gives one download and one save; the rest still match their cached
            // copies.
            Assert.Equal(["get model/Detail : shop"], t.Log.Select(l => l.Message).Where(m => m.StartsWith("get model/Detail", StringComparison.Ordinal)));
            Assert.Equal(1, t.Count("save model data : "));
            Assert.NotEqual(oldShopBytes, File.ReadAllBytes(shopFile));
            Assert.Empty(t.Errors);
        }
    }

    [Fact]
    public async Task The_start_up_chain_fills_the_stores()
    {
        using var t = new StoreTest();
        await using var server = await StartServer();
        t.LoginUrl = server.LoginUrl.ToString();
        t.Restart();
        LogInAndLoad(t);
        var root = StoreTest.Root;

        Run(root.DoGetInAppData);
        Run(root.DoGetMainPlayerData);
        Run(root.DoGetHeroineData);
        Run(root.DoGetHeroineRequestInfo);
        Run(root.DoGetNoticeData);
        Run(root.DoGetUrgentNoticeData);
        Run(root.DoGetLabyrinthPage);
        Run(root.DoGetQuestPage);

        var player = root.PlayerData;
        Assert.True(player.Player.id > 0);
        Assert.NotEqual(string.Empty, player.Player.name);
        Assert.NotEmpty(player.ListHero);
        Assert.All(player.ListHero, h => Assert.NotNull(h.GetHeroModel()));
        Assert.Equal(7, player.ListDeploy.Count);
        Assert.NotEmpty(player.ListDungeon);
        // Compares the list with a sorted copy of itself, so the check holds whatever dungeons the
        // account has.
        Assert.Equal(player.ListDungeon.OrderBy(d => d.dungeon_id).Select(d => d.dungeon_id), player.ListDungeon.Select(d => d.dungeon_id));
        Assert.NotNull(player.FindQuest("main", 1));
        Assert.NotEmpty(player.ListHeroine);
        Assert.True(root.MarketData.HaveListInappProduct);
        Assert.Contains("InitializePurchasing", t.Ui.Calls);
        Assert.NotEmpty(root.NoticeData.ListNotice);
        Assert.NotEmpty(root.NoticeData.ListTip);
        Assert.False(root.NoticeData.NeedRefresh_Notice());
        Assert.True(root.LabyrinthData.LabyrinthSeason.id > 0);
        Assert.True(root.HeroineRequestData.PlayerHeroineRequest.next_request_at > 0);
        Assert.Contains(player.Player.level, t.Ui.ClanLevels);
        Assert.Empty(t.Errors);
        Assert.Empty(t.Net.Boxes);
    }

    [Fact]
    public async Task A_new_player_runs_the_whole_chain_and_has_the_tavern_tutorial_reset()
    {
        using var t = new StoreTest();
        // This account mode gives a player with an empty name who is on main quest 1, which is the
        // case that triggers the tavern tutorial reset.
        await using var server = await StartServer(StandInAccountMode.Normal);
        t.LoginUrl = server.LoginUrl.ToString();
        t.Restart();
        LogInAndLoad(t);
        var root = StoreTest.Root;

        Run(root.DoGetInAppData);
        Run(root.DoGetMainPlayerData);
        Run(root.DoGetHeroineData);
        Run(root.DoGetHeroineRequestInfo);
        Run(root.DoGetNoticeData);
        Run(root.DoGetLabyrinthPage);

        Assert.Equal(string.Empty, root.PlayerData.Player.name);
        Assert.Equal(1, root.PlayerData.FindQuest("main", 1)!.quest_id);
        // The test does not ask for the reset; it happens within the player data request.
        Assert.Equal(1, t.Count("gacha tutorial reset"));
        Assert.Empty(t.Errors);
        Assert.Empty(t.Net.Boxes);
    }

    /// <summary>
    /// Returns when the request's callback has run, so calls made in a row do not overlap.
    /// </summary>
    private static void Run(Action<BQGameData.completeDelegate> request)
    {
        var done = false;
        request(() => done = true);
        NetTest.RunUntil(() => done);
    }

    /// <summary>The login sequence as the title runs it, then the tables.</summary>
    private static void LogInAndLoad(StoreTest t)
    {
        string? gameUrl = null;
        // The game address has to be known before the game login below. It is taken from the first
        // entry of the server array in the reply.
        BQNetwork_Packet_0051_LoginServer_Check.AddSendPacket((_, strData) =>
            gameUrl = StoreTest.Json(strData).Field("server")[0].Field("game_url").GetString());
        NetTest.RunUntil(() => gameUrl != null);
        BQNetwork_http.Instance.SetGameServerUrl(gameUrl!);

        // Zero means no reply yet. A failure code ends the wait as well, so the assertion after it
        // reports the code and not a timeout.
        var nLogin = 0;
        BQNetwork_Packet_0052_LoginServer_Login.AddSendPacket(1, (nCode, _) => nLogin = nCode);
        NetTest.RunUntil(() => nLogin != 0);
        Assert.Equal(200, nLogin);

        var root = StoreTest.Root;
        root.InitializeGameData();
        var nGameLogin = 0;
        root.DoLogIn((nCode, _) => nGameLogin = nCode);
        NetTest.RunUntil(() => nGameLogin != 0);
        Assert.Equal(200, nGameLogin);
        Assert.True(root.IsLoggedIn());

        var loaded = false;
        root.LoadModelData(() => loaded = true);
        // Given a longer limit because a first run downloads 16 tables.
        NetTest.RunUntil(() => loaded, seconds: 30);
        Assert.True(root.IsModelDataLoaded());
        Assert.Equal(1f, root.ModelData.LoadProgress);
        // Just marks the parameter as used; the steps above work through static state.
        _ = t;
    }

    /// <summary>
    /// A second server in the same test gets the same directories, so it serves the tables as
    /// ChangeTable left them.
    /// </summary>
    private Task<StandInServer> StartServer(StandInAccountMode mode = StandInAccountMode.Veteran) => StandInServer.StartAsync(new StandInServerOptions
    {
        DataDir = serverDir,
        TablesDir = tablesDir,
        AccountMode = mode,
        Seed = 7,
    });

    private void ChangeTable(string name)
    {
        var path = Path.Combine(tablesDir, name + ".json");
        var doc = JsonNode.Parse(File.ReadAllText(path))!;
        // Setting one extra field changes the file's content, and with it the checksum, while the
        // table's rows stay as they were. The name_model object must exist in the file, or this
        // line throws.
        doc[name + "_model"]!["revision"] = 2;
        File.WriteAllText(path, doc.ToJsonString());
    }

    public void Dispose()
    {
        foreach (var dir in new[] { tablesDir, serverDir })
        {
            try
            {
                // A directory that was not created raises DirectoryNotFoundException, which is an
                // IOException, so it is passed over and the other directory is still handled.
                Directory.Delete(dir, true);
            }
            catch (IOException)
            {
            }
        }
    }
}
