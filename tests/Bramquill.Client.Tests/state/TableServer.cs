using System.Text;
using System.Text.Json.Nodes;
using Bramquill.Client.Tests.Net;
using Bramquill.Client.Toolkit;
using static Bramquill.Client.Tests.Net.TestServer;

namespace Bramquill.Client.Tests.State;

/// <summary>
/// A scripted game server that serves the shipped tables with their checksums, and whatever else a test
/// puts in <see cref="Pages"/>. <see cref="Fault"/> answers first when it returns a reply.
/// </summary>
internal sealed class TableServer : IDisposable
{
    public static readonly string[] Names =
    [
        "hero", "dungeon", "monster", "equipment", "gacha", "player", "heroine", "skill",
        "quest", "arena", "script", "labyrinth", "shop", "market", "attend", "war",
    ];

    private readonly TestServer server = new();

    public TableServer()
    {
        foreach (var name in Names)
        {
            Tables[name] = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "tables", name + ".json")))!;
        }

        server.Handler = Answer;
    }

    /// <summary>The tables as served; a test may edit them before the request.</summary>
    public Dictionary<string, JsonNode> Tables { get; } = [];

    /// <summary>Replies by path without "/game/": the text inside the wrapper.</summary>
    public Dictionary<string, string> Pages { get; } = [];

    public Func<Received, Reply?> Fault { get; set; } = _ => null;

    public string Base => server.Base;

    public IEnumerable<Received> Requests => server.Requests;

    public IEnumerable<string> DetailKeys =>
        server.Requests.Where(r => r.Path == "/game/model/Detail").Select(r => Uri.UnescapeDataString(r.Body["key=".Length..]));

    public static long Checksum(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return bytes.Length < 2 ? -1 : TBXCrypto.Instance.Adler32_Bytes(bytes, 1, bytes.Length - 2);
    }

    public string TableText(string name) => Tables[name].ToJsonString();

    private Reply Answer(Received request)
    {
        if (Fault(request) is { } fault)
        {
            return fault;
        }

        var path = request.Path["/game/".Length..];
        return path switch
        {
            "model/List" => Wrap(new JsonObject
            {
                ["model"] = new JsonArray([.. Names.Select(n => (JsonNode)new JsonObject { ["key"] = n, ["checksum"] = Checksum(TableText(n)) })]),
            }.ToJsonString()),
            "model/Detail" => Wrap(TableText(Uri.UnescapeDataString(request.Body["key=".Length..]))),
            _ => Wrap(Pages.GetValueOrDefault(path, "{}")),
        };
    }

    public static Reply Wrap(string text) => Reply.Text(200, "{\"response\":" + text + "}");

    public void Dispose() => server.Dispose();
}
