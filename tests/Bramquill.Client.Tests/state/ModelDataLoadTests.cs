/*
 * Tests how the sixteen game tables are fetched from a test server, cached on disk and checked for
 * changes. A load asks for the list, takes unchanged tables from the cache and downloads the
 * others. The tests damage that path at different points, through server faults, broken cache
 * files and blocked writes, and then look at the dialogs, logs, requests and files. Restart
 * separates one session from the next, so that a later load has to rely on the cache files.
 */
using System.Text.Json.Nodes;
using Bramquill.Client.State;
using Bramquill.Client.Tests.Net;
using static Bramquill.Client.State.BQGameData_ModelData;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.State;

public sealed class ModelDataLoadTests
{
    /// <summary>
    /// Built by casting 0 to 15, so a further table would be missing from the per-file checks until
    /// the range is widened.
    /// </summary>
    private static readonly eModel[] All = [.. Enumerable.Range(0, 16).Select(n => (eModel)n)];

    // The refusals carry texts that would read as a list or a table, so only their status tells them apart.
    private static readonly Dictionary<string, Func<Received, Reply?>> Faults = new()
    {
        { "list refused", r => r.Path.EndsWith("model/List", StringComparison.Ordinal) ? Reply.Text(403, "{\"response\":{\"model\":[]}}") : null },
        { "list unreadable", r => r.Path.EndsWith("model/List", StringComparison.Ordinal) ? TableServer.Wrap("{\"models\":[]}") : null },
        { "a table refused", r => r.Body == "key=quest" ? Reply.Text(403, "{\"response\":" + QuestTable + "}") : null },
        { "a table that does not read", r => r.Body == "key=monster" ? TableServer.Wrap("{\"monster_model\":5}") : null },
        { "a table without its root key", r => r.Body == "key=war" ? TableServer.Wrap("{\"war\":{}}") : null },
    };

    /// <summary>
    /// Declared after the dictionary that uses it. This works because the lambda there reads the
    /// field only when a request arrives, after the static fields have been set.
    /// </summary>
    private static readonly string QuestTable = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "tables", "quest.json"));

    /// <summary>
    /// The cases are passed by name, and the test looks the delegate up in Faults.
    /// </summary>
    public static TheoryData<string> Failures => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_load_caches_nothing_and_offers_to_retry_or_quit(string name)
    {
        using var t = new TablesTest();
        t.Server.Fault = Faults[name];

        Assert.False(t.Load(), name);
        // A refusal first opens network error boxes of its own. They have to be confirmed before
        // the retry or quit box can be examined.
        while (t.T.Net.Open is { Title: "Network Error 403" })
        {
            t.T.Net.Press("확인");
        }

        TablesTest.Settle();
        var box = t.T.Net.Open;
        Assert.NotNull(box);
        Assert.Equal(("재시도", "종료"), (box.Ok, box.Cancel));
        Assert.False(TablesTest.Root.IsModelDataLoaded());
        // Holds for every table, including those the server delivered correctly: one failure keeps
        // the whole set off the disk.
        Assert.All(All, m => Assert.False(File.Exists(TablesTest.FilePath(m))));

        // Returning null lets the server answer normally, so the retry below can succeed.
        t.Server.Fault = _ => null;
        t.T.Net.Press("재시도");
        // The retry starts from the button, not from Load, so the test has to keep things running
        // until the tables are in.
        NetTest.RunUntil(TablesTest.Root.IsModelDataLoaded);
        Assert.All(All, m => Assert.True(File.Exists(TablesTest.FilePath(m))));
        Assert.Empty(Directory.GetFiles(t.T.DataDir, "*.tmp"));
    }

    [Fact]
    public void Quit_on_a_failed_load_ends_the_game()
    {
        using var t = new TablesTest();
        t.Server.Fault = r => r.Body == "key=hero" ? Reply.Text(403, "{\"response\":\"x\"}") : null;
        t.Load();
        NetTest.RunUntil(() => t.T.Net.Open is { Ok: "재시도" });
        t.T.Net.Press("종료");
        Assert.Equal(1, t.T.Net.Quits);
    }

    [Fact]
    public void A_load_reads_every_table_sorts_the_scripts_and_sets_the_maxima()
    {
        using var t = new TablesTest();
        var scripts = (JsonArray)t.Server.Tables["script"]["script_model"]!;
        foreach (var seq in new[] { 3, 1, 2 })
        {
            // Each line is inserted at the front, so 3, 1, 2 ends up as 2, 1, 3 ahead of all other
            // scripts. The load has to sort by id and then by seq to bring them out as 1, 2, 3.
            scripts.Insert(0, new JsonObject { ["id"] = 99999, ["type"] = "quest", ["seq"] = seq, ["heroine_id"] = 0, ["face_type"] = "", ["script"] = "줄 " + seq });
        }

        Assert.True(t.Load());
        var models = TablesTest.Root.ModelData;
        // The maximum is one step per table plus one per download. With an empty cache that is 16
        // + 16 = 32.
        Assert.Equal(16, models.LoadingMax - 16);
        Assert.Equal(1f, models.LoadProgress);
        Assert.Equal(["줄 1", "줄 2", "줄 3"], models.ListModel_Script.Where(s => s.id == 99999).Select(s => s.script));
        Assert.Equal(models.ListModel_Script.OrderBy(s => s.id).ThenBy(s => s.seq), models.ListModel_Script);
        Assert.True(models.HeroEvolve_Max > 0);
        Assert.True(models.HeroEnhance_Max > 0);
        Assert.True(models.HeroineFavorability_Max > models.HeroineFavorability_Min);
        Assert.All(
            new object?[] { models.Player_Model, models.Hero_Model, models.Dungeon_Model, models.Equipment_Model, models.Gacha_Model, models.Heroine_Model, models.Quest_Model, models.Arena_Model, models.Labyrinth_Model, models.Shop_Model, models.Market_Model, models.Attend_Model, models.War_Model },
            Assert.NotNull);
        Assert.All(new[] { models.ListModel_Skill.Count, models.ListModel_Monster.Count }, n => Assert.True(n > 0));

        models.ClearAllDatas();
        Assert.False(TablesTest.Root.IsModelDataLoaded());
        Assert.Empty(models.ListModel_Script);
        // Clearing drops the tables but leaves this maximum at its last value.
        Assert.True(models.HeroEvolve_Max > 0);
    }

    [Fact]
    public void Damaged_or_stale_cache_files_are_downloaded_again()
    {
        using var t = new TablesTest();
        Assert.True(t.Load());

        // Five tables are spoiled in different ways: a replaced file, a wrong first header byte, a
        // reversed body behind an intact 8-byte header, a missing file, and a server table that
        // has changed since it was cached.
        File.WriteAllBytes(TablesTest.FilePath(eModel.hero), new byte[87]);
        var header = File.ReadAllBytes(TablesTest.FilePath(eModel.dungeon));
        header[0] = (byte)'X';
        File.WriteAllBytes(TablesTest.FilePath(eModel.dungeon), header);
        var body = File.ReadAllBytes(TablesTest.FilePath(eModel.monster));
        Array.Reverse(body, 8, body.Length - 8);
        File.WriteAllBytes(TablesTest.FilePath(eModel.monster), body);
        File.Delete(TablesTest.FilePath(eModel.skill));
        t.Server.Tables["shop"]["shop_model"]!["revision"] = 2;

        t.Restart();
        Assert.True(t.Load());
        // The first sixteen keys belong to the first load. Only the five spoiled tables may
        // follow.
        Assert.Equal(["hero", "dungeon", "monster", "skill", "shop"], t.Server.DetailKeys.Skip(16));
        // Sixteen tables plus five downloads.
        Assert.Equal(21f, TablesTest.Root.ModelData.LoadingMax);
        Assert.Contains("loadModelDataFromFile data0001.dat Error : Header check error", t.T.Errors);
        Assert.DoesNotContain(t.T.Log, l => l.Message.Contains("data0000.dat", StringComparison.Ordinal) && !l.Message.StartsWith("save", StringComparison.Ordinal));
        // The s- part is the checksum of the server's present text and the c- part that of the
        // cached one, which PreviousShop rebuilds.
        Assert.Contains(t.T.Log, l => l.Message == "checksum different for shop : s-" + TableServer.Checksum(t.Server.TableText("shop")) + "  c-" + TableServer.Checksum(PreviousShop(t)));

        t.Restart();
        Assert.True(t.Load());
        // Skips 16 + 5 earlier downloads. Nothing may follow, which shows that the repaired files
        // were written and accepted.
        Assert.Empty(t.Server.DetailKeys.Skip(21));
        Assert.Equal(16f, TablesTest.Root.ModelData.LoadingMax);
    }

    /// <summary>
    /// A folder placed at the temporary name or at the final name makes writing the quest file fail
    /// at that path.
    /// </summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void A_cache_file_that_cannot_be_written_is_logged_once_and_the_load_completes(string folderAt)
    {
        using var t = new TablesTest();
        var quest = TablesTest.FilePath(eModel.quest);
        Directory.CreateDirectory(quest + folderAt);

        Assert.True(t.Load());
        // The second load meets the same obstacle again, yet the log must still hold a single
        // error for that file.
        TablesTest.Root.ModelData.ClearAllDatas();
        Assert.True(t.Load());
        Assert.Single(t.T.Errors, e => e.StartsWith("save model data failed : data0008.dat", StringComparison.Ordinal));
        Assert.False(File.Exists(quest));
        // Only the blocking folder may be left, so a failed write must not leave its temporary
        // file behind.
        Assert.Equal([quest + folderAt], Directory.GetFileSystemEntries(t.T.DataDir, Path.GetFileName(quest) + "*"));
        Assert.True(File.Exists(TablesTest.FilePath(eModel.arena)));
    }

    [Fact]
    public void The_change_check_answers_false_at_once_and_true_only_after_a_change()
    {
        using var t = new TablesTest();
        Assert.True(t.Load());
        var answers = new List<bool>();

        TablesTest.Root.CheckModelDataChanged(answers.Add);
        TablesTest.Settle();
        Assert.Equal([false], answers);

        // A real change brings two calls: false straight away and true once the difference is
        // found. Callers must expect the callback to run twice.
        t.Server.Tables["attend"]["attend_model"]!["revision"] = 2;
        answers.Clear();
        TablesTest.Root.CheckModelDataChanged(answers.Add);
        TablesTest.Settle();
        Assert.Equal([false, true], answers);

        t.Server.Tables["attend"]["attend_model"]!.AsObject().Remove("revision");
        // With no tables in memory the answers are again false and then true.
        TablesTest.Root.ModelData.ClearAllDatas();
        answers.Clear();
        TablesTest.Root.CheckModelDataChanged(answers.Add);
        TablesTest.Settle();
        Assert.Equal([false, true], answers);
    }

    private static string PreviousShop(TablesTest t)
    {
        // Works on a clone, so the server keeps its revised table. Removing the one key leaves the
        // order of the rest alone, which the checksum of the text depends on.
        var node = t.Server.Tables["shop"].DeepClone();
        node["shop_model"]!.AsObject().Remove("revision");
        return node.ToJsonString();
    }
}
