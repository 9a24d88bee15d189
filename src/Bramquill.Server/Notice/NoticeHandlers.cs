/*
 * Answers the two notice routes with fixed texts built by Entry; the labyrinth flag is the only
 * value taken from the player's state.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;

namespace Bramquill.Server.Notice;

/// <summary>Notices and tips for the field's ticker; urgent notices are never sent.</summary>
internal static class NoticeHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("notice/Notice", Notice);
        t.Player("notice/UrgentNotice", UrgentNotice);
    }

    /// <summary>
    /// The nodes are built anew for each request, because a JsonNode can have only one parent.
    /// </summary>
    private static JsonObject Notice(GameRequest r) => new()
    {
        ["system_notice"] = new JsonArray(Entry(1, "notice", "브람퀼의 세계에 오신 것을 환영합니다. 이 세계는 당신의 기기 안에서만 흐릅니다.")),
        ["tip_notice"] = new JsonArray(
            Entry(2, "tip", "식량은 시간이 지나면 조금씩 다시 차오릅니다."),
            Entry(3, "tip", "장비를 강화하면 기본 능력치가 크게 오릅니다.")),
    };

    /// <summary>
    /// The list is sent empty rather than left out, and the reply also carries the current
    /// labyrinth flag.
    /// </summary>
    private static JsonObject UrgentNotice(GameRequest r) => new()
    {
        ["urgent_notice"] = new JsonArray(),
        ["is_labyrinth_open"] = r.State.IsLabyrinthOpen,
    };

    private static JsonObject Entry(int id, string type, string content) =>
        new() { ["content"] = content, ["id"] = id, ["type"] = type };
}
