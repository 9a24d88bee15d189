using System.Globalization;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Storage;

namespace Bramquill.Server.Hosting;

/// <summary>One request being handled: its form, its account and player, and the save it may change.</summary>
internal sealed class GameRequest(GameWorld world, SaveTransaction save, IReadOnlyDictionary<string, string> form, string? uid)
{
    private PlayerState? state;
    private string? loadedJson;

    public GameWorld World { get; } = world;

    public SaveTransaction Save { get; } = save;

    public ModelTables Tables => World.Tables;

    public TableFacts Facts => World.Facts;

    public Random Random => World.Random;

    public long Now { get; } = world.Clock.Unix();

    /// <summary>The device account of the session; null before login.</summary>
    public string? Uid { get; } = uid;

    /// <summary>A session token to hand out with this reply.</summary>
    public string? NewSessionToken { get; set; }

    public bool HasPlayer => Uid is not null && Save.AccountPlayer(Uid) is not null;

    /// <summary>The session's player, loaded once and saved when the request succeeds.</summary>
    public PlayerState State => state ??= Load();

    /// <summary>Replaces the player this request works on (login, reset); it is saved whole.</summary>
    public void UsePlayer(PlayerState player)
    {
        state = player;
        loadedJson = null;
    }

    /// <summary>Writes the player back when the request changed it.</summary>
    public void SaveChanges()
    {
        if (state is not null && StateJson.Write(state) is var json && json != loadedJson)
        {
            Save.SavePlayer(state, json);
        }
    }

    public string Text(string name) =>
        form.TryGetValue(name, out string? value) ? value : throw Refusal.Because("missing_" + name);

    public string TextOr(string name, string fallback) => form.GetValueOrDefault(name, fallback);

    public int Int(string name) =>
        int.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Refusal.Because("invalid_" + name);

    public bool Bool(string name) => Text(name) switch
    {
        var s when s.Equals("true", StringComparison.OrdinalIgnoreCase) => true,
        var s when s.Equals("false", StringComparison.OrdinalIgnoreCase) => false,
        _ => throw Refusal.Because("invalid_" + name),
    };

    public static void Require(bool condition, string key)
    {
        if (!condition)
        {
            throw Refusal.Because(key);
        }
    }

    private PlayerState Load()
    {
        int id = Save.AccountPlayer(Uid ?? throw Refusal.Because("no_session")) ?? throw Refusal.Because("no_player");
        (PlayerState loaded, loadedJson) = Save.LoadPlayer(id);
        return loaded;
    }
}
