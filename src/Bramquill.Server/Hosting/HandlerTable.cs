using System.Text.Json.Nodes;

namespace Bramquill.Server.Hosting;

/// <summary>Who may call a command.</summary>
internal enum Access
{
    /// <summary>Anyone: the login server's commands and the game login.</summary>
    Open,

    /// <summary>A session whose player is active.</summary>
    Player,

    /// <summary>A session, also while its player is withdrawn (restoring it).</summary>
    Session,
}

internal delegate JsonObject Handler(GameRequest request);

/// <summary>A handler whose reply is already exact JSON bytes (a model table).</summary>
internal delegate byte[] RawHandler(GameRequest request);

internal sealed record Route(string Command, Access Access, RawHandler Handler);

/// <summary>Command paths and their handlers; each request area adds its own.</summary>
internal sealed class HandlerTable
{
    private readonly Dictionary<string, Route> routes = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Commands => routes.Keys;

    public void Open(string command, Handler handler) => Add(new Route(command, Access.Open, Json(handler)));

    public void Player(string command, Handler handler) => Add(new Route(command, Access.Player, Json(handler)));

    public void Session(string command, Handler handler) => Add(new Route(command, Access.Session, Json(handler)));

    public void PlayerRaw(string command, RawHandler handler) => Add(new Route(command, Access.Player, handler));

    public Route? Find(string command) => routes.GetValueOrDefault(command);

    private static RawHandler Json(Handler handler) => request => Wire.Compact(handler(request));

    private void Add(Route route)
    {
        if (!routes.TryAdd(route.Command, route))
        {
            throw new InvalidOperationException($"The command {route.Command} is registered twice.");
        }
    }
}
