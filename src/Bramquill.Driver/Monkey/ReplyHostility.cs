using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Bramquill.Driver.Monkey;

/// <summary>
/// Rewrites a seeded share of the stand-in's answered replies the way a hostile proxy would: format braces and
/// rich-text tags in strings, numbers past every width, null, lists or objects in place of values, list texts
/// that do not read, and bodies cut short. The request itself is handled and saved as usual.
/// </summary>
public sealed class ReplyHostility(int seed, double share = 0.2)
{
    private static readonly string[] Texts =
    [
        "{0}", "{", "}", "{{}}{1}", "%s%d%n", "<color=red>", "</color>", "<size=900>", "<b>", "</b></size>", "<color=#zz>",
        "\\", "\n\n\n", "", "1,x,3", "a,b", ",", ":", "hp:x", "1:2:3", "ap:1e39,hp:NaN", "9223372036854775808",
        "-1", "99999999999999999999", "1e308", "NaN", "\u0000", "../../../etc", "http://", "가{0}나",
    ];

    private static readonly string[] Numbers =
    [
        "9223372036854775808", "9223372036854775807", "-9223372036854775808", "18446744073709551615",
        "2147483648", "-2147483649", "1e308", "-1e308", "1e-320", "0.5", "-1", "0", "4294967296",
    ];

    private readonly Random random = new(unchecked(seed * 7919) ^ 0x5EED);
    private readonly Lock gate = new();
    private long lastDamageAt = long.MinValue;

    public int Count { get; private set; }

    /// <summary>True within a few seconds of a rewritten reply, when the game may log what it made of it.</summary>
    public bool RecentlyDamaged => Stopwatch.GetElapsedTime(Interlocked.Read(ref lastDamageAt)) < TimeSpan.FromSeconds(8);

    public async Task Wrap(HttpContext http, RequestDelegate next)
    {
        Random? roll;
        lock (gate)
        {
            roll = random.NextDouble() < share ? new Random(random.Next()) : null;
        }

        if (roll == null)
        {
            await next(http);
            return;
        }

        var bytes = await HeldReply.HandleAsync(http, next);
        if (http.Response.StatusCode == StatusCodes.Status200OK && Damage(bytes, roll) is { } damaged)
        {
            lock (gate)
            {
                Count++;
            }

            Interlocked.Exchange(ref lastDamageAt, Stopwatch.GetTimestamp());
            bytes = damaged;
        }

        await HeldReply.SendAsync(http, bytes);
    }

    /// <summary>The reply rewritten in one to three places, or cut; null when it is not JSON.</summary>
    public static byte[]? Damage(byte[] body, Random random)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }

        if (root == null)
        {
            return null;
        }

        var kind = random.Next(10);
        if (kind == 0)
        {
            // A body cut short, yet sent whole as far as the length says.
            return body.AsSpan(0, random.Next(body.Length)).ToArray();
        }

        var places = new List<(JsonNode parent, string? key, int index, JsonNode? value)>();
        Collect(root, places, kind is > 1 and < 5 ? 3 : int.MaxValue);
        if (places.Count == 0)
        {
            return null;
        }

        if (kind == 1)
        {
            // Every text meant to be read gets a brace or a tag: names, titles, messages.
            foreach (var (parent, key, index, value) in places)
            {
                if (value?.GetValueKind() == JsonValueKind.String && IsProse(value.GetValue<string>()))
                {
                    Put(parent, key, index, value.GetValue<string>() + (random.Next(2) == 0 ? "{0}{" : "<b>}</color>"));
                }
            }

            return Encoding.UTF8.GetBytes(root.ToJsonString());
        }

        for (var n = random.Next(1, 4); n > 0; n--)
        {
            var (parent, key, index, value) = places[random.Next(places.Count)];
            Put(parent, key, index, Replace(value, random));
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static void Put(JsonNode parent, string? key, int index, JsonNode? value)
    {
        if (parent is JsonObject o)
        {
            o[key!] = value;
        }
        else
        {
            ((JsonArray)parent)[index] = value;
        }
    }

    /// <summary>A text for people rather than a code, a picture key, a link or a packed list.</summary>
    private static bool IsProse(string text) =>
        text.Length > 0 && !text.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or '/') && text.IndexOfAny([':', ',']) < 0;

    /// <summary>Every value down to <paramref name="depth"/> levels; shallow ones are what a reply's reader leans on.</summary>
    private static void Collect(JsonNode node, List<(JsonNode, string?, int, JsonNode?)> places, int depth)
    {
        if (depth <= 0)
        {
            return;
        }

        switch (node)
        {
            case JsonObject o:
                foreach (var (key, value) in o.ToList())
                {
                    places.Add((o, key, -1, value));
                    if (value != null)
                    {
                        Collect(value, places, depth - 1);
                    }
                }

                break;
            case JsonArray a:
                for (var i = 0; i < a.Count; i++)
                {
                    places.Add((a, null, i, a[i]));
                    if (a[i] is { } item)
                    {
                        Collect(item, places, depth - 1);
                    }
                }

                break;
        }
    }

    private static JsonNode? Replace(JsonNode? value, Random random)
    {
        var kind = value?.GetValueKind();
        var roll = random.Next(10);
        if (kind == JsonValueKind.String && roll < 6)
        {
            var text = Texts[random.Next(Texts.Length)];
            var old = value!.GetValue<string>();
            return random.Next(3) switch { 0 => text, 1 => old + text, _ => text + old };
        }

        if (kind == JsonValueKind.Number && roll < 6)
        {
            return JsonNode.Parse(Numbers[random.Next(Numbers.Length)]);
        }

        return random.Next(7) switch
        {
            0 => null,
            1 => new JsonArray(),
            2 => new JsonObject(),
            3 => new JsonArray(1, "x", null),
            4 => JsonValue.Create(Texts[random.Next(Texts.Length)]),
            5 => JsonNode.Parse(Numbers[random.Next(Numbers.Length)]),
            _ => JsonValue.Create(true),
        };
    }
}
