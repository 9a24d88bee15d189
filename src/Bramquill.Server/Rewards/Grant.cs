/*
 * Applies rewards to the player's state and remembers what was given so that it can be reported.
 * Add, or AddAll for a text list, changes the state at once, while the private collections note
 * amounts, heroes, items and the names of touched records. ToJson turns those notes into the reply
 * object and reads heroes and records from the state as it stands then, so it belongs after the
 * last reward. One instance serves one request, and further calls add to the same report.
 */
using System.Text.Json.Nodes;
using Bramquill.Server.Hosting;
using Bramquill.Server.Model;
using Bramquill.Server.State;
using Bramquill.Server.Views;

namespace Bramquill.Server.Rewards;

/// <summary>
/// Gives rewards to the request's player and writes the "reward" object that reports them: amounts only as
/// text (the balances travel in "player"), zero amounts left out, touched heroes and new items whole.
/// </summary>
internal sealed class Grant(GameRequest r)
{
    /// <summary>
    /// Totals by reply key, added up over all calls; two rewards of 500 gold are reported as one
    /// 1000.
    /// </summary>
    private readonly Dictionary<string, long> amounts = new(StringComparer.Ordinal);
    /// <summary>
    /// Ids in the order given, repeats included; ToJson removes the repeats.
    /// </summary>
    private readonly List<int> heroes = [];
    private readonly List<EquipmentRecord> items = [];
    /// <summary>
    /// Names of the state records to send whole. A set, since several rewards may touch the same
    /// record.
    /// </summary>
    private readonly HashSet<string> records = new(StringComparer.Ordinal);

    /// <summary>Duplicate heroes become this many soul stones when the tavern rules name none for the grade.</summary>
    public const int DefaultDuplicatePieces = 10;

    public IReadOnlyList<int> Heroes => heroes;

    public IReadOnlyList<EquipmentRecord> Items => items;

    /// <summary>Gives every reward of a text list such as "g0*500,H12*1"; empty pieces are skipped.</summary>
    public Grant AddAll(string texts)
    {
        foreach (string text in texts.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Add(RewardText.Parse(text));
        }

        return this;
    }

    /// <summary>
    /// The kind letter picks the case, and case matters: 'g' is gold and 'G' green stone.
    /// Currencies go straight to their balance, while heroes and items are given one at a time.
    /// </summary>
    public Grant Add(RewardText reward)
    {
        PlayerState state = r.State;
        int n = reward.Amount;
        switch (reward.Kind)
        {
            case 'f': state.Player.Food += n; Count("food", n); break;
            case 'g': state.Player.Gold += n; Count("gold", n); break;
            case '$': state.Player.Cash += n; Count("cash", n); break;
            case 'o': state.Player.Honor += n; Count("honor", n); break;
            case 'v': state.Player.EvolveTicket += n; Count("evolve_ticket", n); break;
            case 'G': state.Player.GreenStone += n; Count("green_stone", n); break;
            case 'x': Exp(n); break;
            case 'y': state.Materials.EquipShard += n; Material("equip_shard", n); break;
            case 'q': state.Materials.SafeScroll += n; Material("safe_scroll", n); break;
            case 'Q': state.Materials.TranscendScroll += n; Material("transcend_scroll", n); break;
            case 'X': state.Materials.ExpandScroll += n; Material("expand_scroll", n); break;
            case 'r': state.Gacha.RefreshCount += n; Count("refresh_ticket", n); records.Add("player_gacha"); break;
            case 'R': state.Gacha.SpecialRefreshTicket += n; Count("special_refresh_ticket", n); records.Add("player_gacha"); break;
            // Ticket count is not noted as an amount here; the whole labyrinth record in the reply
            // carries it.
            case 'l': state.Labyrinth.Ticket += n; records.Add("player_labyrinth"); break;
            case 'a': state.Arena.Ticket += n; Count("arena_ticket", n); records.Add("player_arena"); break;
            case 'w': state.War.Ticket += n; Count("war_ticket", n); records.Add("player_war"); break;
            // Given singly so that each copy sees the one before: two of a hero not yet owned make
            // one new hero and one duplicate turned into soul stones.
            case 'H': Repeat(n, () => Hero(reward.Id)); break;
            // The draw is inside the action, so each repetition picks its own hero.
            case 'h': Repeat(n, () => Hero(RandomHero(reward.Id))); break;
            case 's': Repeat(n, () => Hero(reward.Id)); break;
            case 'p': Pieces(reward.Id, n); break;
            case 'E': Repeat(n, () => Item(reward.Id)); break;
            case 'e': Repeat(n, () => Item(RandomItem(reward.Id))); break;
            // Throws instead of skipping, so a new kind letter needs a case above before any
            // reward text may use it.
            default: throw new FormatException($"The reward kind '{reward.Kind}' is unknown.");
        }

        return this;
    }

    /// <summary>Clan experience; each level reached refills food to the new level's cap.</summary>
    public void Exp(int amount)
    {
        PlayerRecord player = r.State.Player;
        player.Exp += amount;
        Count("exp", amount);
        // Sorted by level, though each step below looks its row up by level number.
        JsonObject[] levels = [.. r.Tables["player"].Root.List("level").OrderBy(l => l.Int("level"))];
        bool raised = false;
        // Experience is never subtracted, so a row's exp is a running total. With 100 for level 1,
        // 300 for level 2 and -1 for level 3, a player at level 1 going from 90 to 340 rises to 3
        // and stops there. A negative exp or a missing next level ends the climb.
        while (levels.FirstOrDefault(l => l.Int("level") == player.Level) is { } row
            && row.Long("exp") >= 0 && player.Exp >= row.Long("exp")
            && levels.Any(l => l.Int("level") == player.Level + 1))
        {
            player.Level++;
            raised = true;
        }

        if (raised)
        {
            player.IsLevelUp = true;
            // Runs before the refill is measured, so MaxFood and Food are read as it leaves them.
            Counters.SettleFood(player, r.Facts, r.Now);
            // One refill covers all levels gained. Food already above the cap is kept, and the
            // refill of 0 is then left out of the report.
            int refill = Math.Max(0, player.MaxFood - player.Food);
            player.Food += refill;
            Count("food", refill);
        }
    }

    /// <summary>The "reward" object; the records it names go inside it.</summary>
    public JsonObject ToJson()
    {
        var json = new JsonObject();
        // Totals are tested, not single rewards, so a key vanishes only when its sum is 0.
        foreach ((string key, long amount) in amounts.Where(a => a.Value != 0))
        {
            json[key] = amount;
        }

        if (heroes.Count > 0)
        {
            // Single needs exactly one record per hero id. Hero and Pieces each leave a record in
            // the state before noting the id, and a second record for the same hero would make
            // this throw.
            json["hero_list"] = new JsonArray([.. heroes.Distinct().Select(id => (JsonNode)Records.Hero(r, r.State.Heroes.Single(h => h.HeroId == id)))]);
        }

        if (items.Count > 0)
        {
            json["equipment_list"] = new JsonArray([.. items.Select(i => Wire.Node(i))]);
        }

        foreach (string record in records)
        {
            // Each name put into the set by Add or Material needs an arm here; one without it
            // throws.
            json[record] = record switch
            {
                "player_equipment" => Records.Materials(r),
                "player_gacha" => Records.Gacha(r),
                "player_labyrinth" => Wire.Node(r.State.Labyrinth),
                "player_arena" => Wire.Node(r.State.Arena),
                "player_war" => Wire.Node(r.State.War),
                _ => throw new InvalidOperationException($"No record is called {record}."),
            };
        }

        return json;
    }

    private void Count(string key, long amount) => amounts[key] = amounts.GetValueOrDefault(key) + amount;

    private void Material(string key, int amount)
    {
        Count(key, amount);
        records.Add("player_equipment");
    }

    /// <summary>
    /// A count of zero or less does nothing.
    /// </summary>
    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
        {
            action();
        }
    }

    /// <summary>A hero not yet held joins; one already held turns into soul stones.</summary>
    private void Hero(int heroId)
    {
        // Looked up before any change, so an unknown id leaves no record behind; the model also
        // gives the grade for duplicates.
        JsonObject model = r.Facts.Hero(heroId) ?? throw new InvalidOperationException($"Hero {heroId} is not in the hero table.");
        HeroRecord? held = r.State.Heroes.Find(h => h.HeroId == heroId);
        if (held is null)
        {
            r.State.Heroes.Add(new HeroRecord { HeroId = heroId, Enhance = 1, CreateAt = r.Now });
        }
        else if (held.Enhance < 1)
        {
            // The record existed only to hold soul stones. It becomes an owned hero, keeps those
            // stones and takes now as its creation time.
            held.Enhance = 1;
            held.CreateAt = r.Now;
        }
        else
        {
            // Only an owned hero reaches this branch, and the stones depend on the model's grade,
            // not on the hero's growth.
            held.Piece += DuplicatePieces(model.Int("grade"));
        }

        heroes.Add(heroId);
    }

    private void Pieces(int heroId, int amount)
    {
        _ = r.Facts.Hero(heroId) ?? throw new InvalidOperationException($"Hero {heroId} is not in the hero table.");
        HeroRecord? held = r.State.Heroes.Find(h => h.HeroId == heroId);
        if (held is null)
        {
            // Enhance is not set here, so the record can hold stones without making the hero
            // owned.
            held = new HeroRecord { HeroId = heroId, CreateAt = r.Now };
            r.State.Heroes.Add(held);
        }

        held.Piece += amount;
        heroes.Add(heroId);
    }

    private void Item(int modelId)
    {
        _ = r.Facts.EquipmentModel(modelId) ?? throw new InvalidOperationException($"Equipment {modelId} is not in the equipment table.");
        items.Add(r.State.AddEquipment(modelId));
    }

    /// <summary>
    /// Grades are keys in text form. The default applies both when the tavern rule is missing and
    /// when it has no entry for the grade.
    /// </summary>
    private int DuplicatePieces(int grade) =>
        r.Tables.Rule("tavern")?["duplicate_pieces"].Int(grade.ToString(System.Globalization.CultureInfo.InvariantCulture), DefaultDuplicatePieces)
        ?? DefaultDuplicatePieces;

    /// <summary>A ticket's hero: id 4 or 5 draws that grade, 45 either, any other id any grade.</summary>
    private int RandomHero(int ticket)
    {
        int[] grades = ticket switch { 4 => [4], 5 => [5], 45 => [4, 5], _ => [1, 2, 3, 4, 5] };
        JsonObject[] pool = [.. r.Facts.Heroes.Where(h => grades.Contains(h.Int("grade")))];
        // The draw is even over heroes, not over grades: with six of grade 4 and two of grade 5,
        // ticket 45 gives grade 5 in 2 of 8 cases. An empty pool throws, as there is nothing to
        // index.
        return pool.Length == 0
            ? throw new InvalidOperationException($"No hero fits the ticket {ticket}.")
            : pool[r.Random.Next(pool.Length)].Int("id");
    }

    /// <summary>A random item of the grade the reward names.</summary>
    private int RandomItem(int grade)
    {
        // Only an exact grade match enters the pool; unlike hero tickets, no value stands for
        // several grades.
        JsonObject[] pool = [.. r.Facts.Equipment.Where(e => e.Int("grade") == grade)];
        return pool.Length == 0
            ? throw new InvalidOperationException($"No equipment has grade {grade}.")
            : pool[r.Random.Next(pool.Length)].Int("id");
    }
}
