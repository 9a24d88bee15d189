using System.Globalization;
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.Rewards;
using Bramquill.Server.State;

namespace Bramquill.Server.Labyrinth;

/// <summary>
/// The end of a labyrinth run. Every end keeps the gold its fights earned; a clear of the player's floor also
/// pays that floor's reward and opens the next; a loss or a give-up counts a try, which raises the try bonus.
/// </summary>
internal static class LabyrinthEnd
{
    public static void Close(GameRequest r, LabyrinthRunState run, string state)
    {
        run.State = state;
        r.State.Player.RunId = 0;
        r.State.Player.RunType = "";
        var rules = new LabyrinthRules(r.Tables);
        PlayerLabyrinthRecord labyrinth = r.State.Labyrinth;
        bool thisSeason = run.SeasonId == labyrinth.SeasonId;
        var grant = new Grant(r);
        if (run.EarnGold > 0)
        {
            grant.AddAll(string.Create(CultureInfo.InvariantCulture, $"g0*{run.EarnGold}"));
        }

        if (state == "clear" && thisSeason && run.Floor.Number == labyrinth.Floor)
        {
            grant.AddAll(rules.Floor(run.Floor.Number).Text("reward"));
            labyrinth.Floor++;
            labyrinth.TryCount = 0;
            labyrinth.BuffCount = 0;
        }
        else if (state is "defeat" or "giveup" && thisSeason)
        {
            labyrinth.TryCount++;
            labyrinth.BuffCount++;
        }

        run.Reward = grant.ToJson();
    }

    /// <summary>The reply of a run's end: its last records and the reward, whose gold the result windows show.</summary>
    public static JsonObject Reply(GameRequest r, LabyrinthRunState run)
    {
        JsonObject reply = LabyrinthViews.Turn(r, run);
        reply["reward"] = run.Reward?.DeepClone() ?? new JsonObject();
        return reply;
    }
}
