/*
 * Loads the war tables from JSON: leagues, map cells and a record of constants. Reading
 * c_war_model empties both lists, fills the leagues and sorts them from highest id to lowest, then
 * reads the cells in array order and the constants. League and cell rows build their reward
 * objects from the reward texts at the end of their own reads. A league also answers questions
 * about itself: its season rewards by kind, picked through c_league, and its display name, looked
 * up in a fixed table of lands.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_war_model : BQServerDataType
    {
        public readonly List<c_war_league> league = [];
        public readonly List<c_cell> cell = [];
        public readonly c_war_const _const = new();

        /// <summary>
        /// Covers the two lists only; _const keeps what it held.
        /// </summary>
        public void ClearAllDatas()
        {
            league.Clear();
            cell.Clear();
        }

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(league, "league");
            // Highest id first: ids 1, 3, 2 become 3, 2, 1. Code that takes the first league or
            // walks the list depends on this order, and it has to run after readList, which adds
            // rows in array order.
            league.Sort((a, b) => b.id.CompareTo(a.id));
            readList(cell, "cell");
            readRecord(_const, "const");
        }
    }

    public sealed class c_war_league : BQServerDataType
    {
        /// <summary>
        /// Key is the part of a league's name before its tier number, Name the text shown, and
        /// Count the number of tiers the land has. A Count above the length of Numerals would let
        /// GetLeagueName index past the end of that array.
        /// </summary>
        private static readonly (string Key, string Name, int Count)[] Lands =
        [
            ("tutorial", "튜토리얼", 4), ("brotherland", "형제의땅", 4), ("garia", "가리아", 4),
            ("wintergarden", "윈터가든", 4), ("eia", "에이아", 4), ("gloriousland", "영광의땅", 7),
        ];

        /// <summary>
        /// Indexed by tier minus one; its seven entries match the largest Count in Lands.
        /// </summary>
        private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

        public int id;
        public string name = string.Empty;
        public int min_rank;
        public int max_rank;
        public int score;
        public string season_reward1 = string.Empty;
        public string season_reward2 = string.Empty;
        public int max_cell;
        public int max_range;
        public long cell_occupy_sec;
        public BQClientDataType_Reward m_Reward_season_1 = new(null);
        public BQClientDataType_Reward m_Reward_season_2 = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref min_rank, "min_rank");
            getField(ref max_rank, "max_rank");
            getField(ref score, "score");
            getField(ref season_reward1, "season_reward1");
            getField(ref season_reward2, "season_reward2");
            getField(ref max_cell, "max_cell");
            getField(ref max_range, "max_range");
            getField(ref cell_occupy_sec, "cell_occupy_sec");
            // Both objects are built from the strings read above, so they have to come after those
            // reads and do not follow later changes to the strings.
            m_Reward_season_1 = new BQClientDataType_Reward(season_reward1);
            m_Reward_season_2 = new BQClientDataType_Reward(season_reward2);
        }

        /// <summary>
        /// Passes both season rewards to c_league.SeasonReward and asks for the cash kind. The
        /// result may be null, so callers have to check it. Before the first read the two rewards
        /// are the objects built from null.
        /// </summary>
        public BQClientDataType_Reward? GetSeasonReward_gem() =>
            c_league.SeasonReward(m_Reward_season_1, m_Reward_season_2, BQClientDataType_Reward.eType.cash);

        /// <summary>
        /// Same lookup as for gems, asking for the green_stone kind; it may also return null.
        /// </summary>
        public BQClientDataType_Reward? GetSeasonReward_greenstone() =>
            c_league.SeasonReward(m_Reward_season_1, m_Reward_season_2, BQClientDataType_Reward.eType.green_stone);

        /// <summary>The land's Korean name with its tier numeral; a key outside the known lands is shown as it is.</summary>
        public string GetLeagueName()
        {
            foreach (var (key, land, count) in Lands)
            {
                // Tiers start at 1. "eia3" matches the key "eia" with tier 3 and gives "에이아III",
                // and "gloriousland7" gives "영광의땅VII". "eia5" goes past that land's four tiers,
                // matches nothing and is returned unchanged.
                for (var tier = 1; tier <= count; tier++)
                {
                    // The whole name has to match, case included, so "Eia3" or "eia03" falls
                    // through to the raw name.
                    if (name == key + tier)
                    {
                        return land + Numerals[tier - 1];
                    }
                }
            }

            return name;
        }
    }

    public sealed class c_cell : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public string description = string.Empty;
        public string reward = string.Empty;
        public string image = string.Empty;
        public BQClientDataType_Reward m_Reward = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref description, "description");
            getField(ref reward, "reward");
            getField(ref image, "image");
            // Built last, from the reward text just read.
            m_Reward = new BQClientDataType_Reward(reward);
        }
    }

    public sealed class c_war_const : BQServerDataType
    {
        public int max_ticket;
        public int ticket_refresh_sec;
        public int max_cash_ticket;
        public int cash_ticket_cost;
        public int max_harvest;
        public int harvest_refresh_sec;
        public int base_harvest;
        public int stone_per_cell;
        public int attack_win_score;
        public int perfect_attack_win_score;
        public int defence_defeat_score;
        public int perfect_defence_defeat_score;
        public int size_x;
        public int size_y;

        protected override void readFromJSON_sub()
        {
            getField(ref max_ticket, "max_ticket");
            getField(ref ticket_refresh_sec, "ticket_refresh_sec");
            getField(ref max_cash_ticket, "max_cash_ticket");
            getField(ref cash_ticket_cost, "cash_ticket_cost");
            getField(ref max_harvest, "max_harvest");
            getField(ref harvest_refresh_sec, "harvest_refresh_sec");
            getField(ref base_harvest, "base_harvest");
            getField(ref stone_per_cell, "stone_per_cell");
            getField(ref attack_win_score, "attack_win_score");
            getField(ref perfect_attack_win_score, "perfect_attack_win_score");
            getField(ref defence_defeat_score, "defence_defeat_score");
            getField(ref perfect_defence_defeat_score, "perfect_defence_defeat_score");
            getField(ref size_x, "size_x");
            getField(ref size_y, "size_y");
        }
    }
}
