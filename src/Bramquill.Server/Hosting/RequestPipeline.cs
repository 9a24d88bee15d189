/*
 * Admits, runs and answers game commands posted to the loopback address. HandleAsync filters by
 * path, host and method, finds the route, reads the form and then runs Execute under the gate.
 * Execute opens a save transaction, resolves the session, calls the handler and commits; refusals
 * and faults become error outcomes there, and leaving without a commit drops the transaction.
 * WriteAsync sends the outcome once the gate is released, so a slow reader doesn't hold up other
 * requests.
 */
using Bramquill.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Bramquill.Server.Hosting;

/// <summary>
/// Turns one HTTP request into one transaction: requests run one at a time, a refusal or a fault rolls back,
/// and a reply is written only after its changes are on disk.
/// </summary>
internal sealed class RequestPipeline(GameWorld world, SaveFile save, HandlerTable handlers, Action<string> log)
{
    public const string Prefix = "/game/";
    public const string CookieName = "bq_session";

    /// <summary>
    /// Held for the whole of Execute, as requests share the world and the save.
    /// </summary>
    private readonly Lock gate = new();

    public async Task HandleAsync(HttpContext http)
    {
        string path = http.Request.Path.Value ?? "";
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        if (!IsLoopbackHost(http.Request.Host))
        {
            http.Response.StatusCode = StatusCodes.Status421MisdirectedRequest;
            return;
        }

        if (!HttpMethods.IsPost(http.Request.Method))
        {
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }

        Outcome outcome;
        // The path /game/equipment/EquipmentSell looks up equipment/EquipmentSell, and the match
        // is case-sensitive.
        Route? route = handlers.Find(path[Prefix.Length..]);
        if (route is null)
        {
            outcome = Outcome.Error(StatusCodes.Status403Forbidden, "unknown_command");
        }
        else if (await ReadFormAsync(http.Request) is not { } form)
        {
            outcome = Outcome.Error(StatusCodes.Status403Forbidden, "malformed_form");
        }
        else
        {
            string? token = http.Request.Cookies[CookieName];
            // The form is read by now: a lock can't span an await, and a slow upload would block
            // other commands.
            lock (gate)
            {
                outcome = Execute(route, form, token);
            }
        }

        await WriteAsync(http.Response, outcome);
    }

    /// <summary>A page elsewhere that points a name at 127.0.0.1 still sends its own name as the host: refuse it.</summary>
    private static bool IsLoopbackHost(HostString host) =>
        host.Host is "127.0.0.1" or "localhost" or "[::1]";

    private Outcome Execute(Route route, IReadOnlyDictionary<string, string> form, string? token)
    {
        // The inner catch turns refusals into unlogged 403 replies; the outer one logs faults and
        // also covers opening the transaction and looking up the session.
        try
        {
            using var transaction = new SaveTransaction(save);
            string? uid = string.IsNullOrEmpty(token) ? null : transaction.SessionAccount(token);
            if (route.Access != Access.Open && uid is null)
            {
                return Outcome.Error(StatusCodes.Status401Unauthorized, "no_session");
            }

            var request = new GameRequest(world, transaction, form, uid);
            try
            {
                // Applies to Player routes alone; a Session route still reaches its handler, which
                // is how a withdrawn player can be restored.
                if (route.Access == Access.Player && request.HasPlayer && request.State.DeactivateAt > 0)
                {
                    throw Refusal.Because("deactivated_player");
                }

                byte[] reply = route.Handler(request);
                // State changed by the handler has to go into the transaction before the commit; a
                // throw up to here leaves nothing committed.
                request.SaveChanges();

                transaction.Commit();
                return new Outcome(StatusCodes.Status200OK, Wire.Wrap(reply), request.NewSessionToken);
            }
            catch (Refusal refusal)
            {
                return Outcome.Error(StatusCodes.Status403Forbidden, refusal.Key);
            }
        }
        catch (Exception e)
        {
            log($"{route.Command} failed: {e}");
            return Outcome.Error(StatusCodes.Status500InternalServerError, "server_error");
        }
    }

    /// <summary>
    /// Returns null for a malformed form but an empty dictionary when there is no body, so a
    /// command without fields needs no form.
    /// </summary>
    private static async Task<IReadOnlyDictionary<string, string>?> ReadFormAsync(HttpRequest request)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        if (request.ContentLength is 0 || (request.ContentLength is null && !request.HasFormContentType))
        {
            return fields;
        }

        if (!request.HasFormContentType)
        {
            return null;
        }

        try
        {
            IFormCollection form = await request.ReadFormAsync();
            foreach ((string key, Microsoft.Extensions.Primitives.StringValues values) in form)
            {
                // A repeated field such as id=1&id=2 has two values and spoils the whole form, so
                // no handler has to choose between them.
                if (values.Count != 1)
                {
                    return null;
                }

                fields[key] = values[0] ?? "";
            }

            return fields;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or BadHttpRequestException)
        {
            return null;
        }
    }

    private static async Task WriteAsync(HttpResponse response, Outcome outcome)
    {
        response.StatusCode = outcome.Status;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = outcome.Body.Length;
        if (outcome.SessionToken is not null)
        {
            // No expiry is given, so the client keeps the cookie for its own session; HttpOnly
            // hides it from page scripts.
            response.Headers.SetCookie = $"{CookieName}={outcome.SessionToken}; Path=/; HttpOnly; SameSite=Strict";
        }

        await response.Body.WriteAsync(outcome.Body);
    }
}
