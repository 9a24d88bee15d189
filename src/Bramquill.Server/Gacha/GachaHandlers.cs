using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Views;

namespace Bramquill.Server.Gacha;

/// <summary>The tavern's state; hiring and refreshing come with the tavern screens.</summary>
internal static class GachaHandlers
{
    public static void Register(HandlerTable t)
    {
        t.Player("gacha/GachaData", GachaData);
        t.Player("gacha/ResetTutorial", ResetTutorial);
        t.Player("gacha/CheckGachaEvent", CheckGachaEvent);
    }

    private static JsonObject GachaData(GameRequest r) => new() { ["player_gacha"] = Records.Gacha(r) };

    /// <summary>
    /// Sent at every start while the first main quest is open: the free hire comes back only while that
    /// quest's hire has not happened, so restarting never yields a second free hero.
    /// </summary>
    private static JsonObject ResetTutorial(GameRequest r)
    {
        var quest = r.State.FindQuest("main", 1);
        if (quest is not null && quest.QuestId == r.World.Quests.FirstMain && quest.ConditionCount < quest.ConditionMax)
        {
            r.World.NewPlayers.OfferTutorialHire(r.State.Gacha);
        }

        return new JsonObject { ["player_gacha"] = Records.Gacha(r) };
    }

    /// <summary>
    /// The calendar's rate-up turn while it runs (between turns its absence clears the client's), and the tavern's
    /// record as of now, so that a tavern opened on a new day offers that day's free hire.
    /// </summary>
    private static JsonObject CheckGachaEvent(GameRequest r)
    {
        var reply = new JsonObject { ["player_gacha"] = Records.Gacha(r) };
        if (Event.RateUpEvent.At(r.Tables, r.Now) is { } rateUp)
        {
            reply["gacha_event"] = rateUp.Record(r.Facts);
        }

        return reply;
    }
}
