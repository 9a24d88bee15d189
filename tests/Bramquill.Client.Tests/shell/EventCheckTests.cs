/*
 * Checks how BQGameMain.OnEvent sorts a server reply: it takes the error name that means "no
 * event" and two callbacks, and returns the handler for status and body.
 */
using System.Text.Json;
using Bramquill.Client.Shell;

namespace Bramquill.Client.Tests.Shell;

public sealed class EventCheckTests
{
    [Theory]
    [InlineData(200, "{\"day_event\":{}}", "stored")]
    [InlineData(403, "no_time_event", "none")]
    [InlineData(403, "no_day_event", "")]
    [InlineData(403, "invalid_session", "")]
    [InlineData(500, "no_time_event", "")]
    [InlineData(200, "not json", "")]
    public void Only_a_readable_200_is_stored_and_only_a_403_naming_the_event_records_its_absence(int status, string reply, string expected)
    {
        // Stays empty when neither callback runs, which is the expected outcome for other errors
        // and unreadable bodies.
        var seen = string.Empty;
        var complete = BQGameMain.OnEvent("no_time_event", (JsonElement _) => seen = "stored", () => seen = "none");
        complete(status, reply);
        Assert.Equal(expected, seen);
    }
}
