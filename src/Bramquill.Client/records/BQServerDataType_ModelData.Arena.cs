/*
 * Reads the arena's model table: the leagues, with rewards parsed from text, and one set of
 * constants. Each read empties the league list, refills it and sorts it, so it does not build on
 * earlier contents. A league also answers questions for display: which season reward is of a given
 * kind, and which face and name belong to its key.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_arena_model : BQServerDataType
    {
        /// <summary>
        /// Highest id first after a read. The list object itself stays the same.
        /// </summary>
        public readonly List<c_league> league = [];
        public readonly c_arena_const _const = new();

        /// <summary>
        /// Empties the leagues only; _const keeps its values until the next read.
        /// </summary>
        public void ClearAllDatas() => league.Clear();

        protected override void readFromJSON_sub()
        {
            // Without this, leagues missing from the new table would stay in the list.
            ClearAllDatas();
            readList(league, "league");
            // Comparing b with a gives descending order: ids 1, 2, 3 become 3, 2, 1.
            league.Sort((a, b) => b.id.CompareTo(a.id));
            readRecord(_const, "const");
        }
    }

    public sealed class c_league : BQServerDataType
    {
        /// <summary>
        /// Keyed by the league name without its last character. The "goblin" entry must stay,
        /// because it is the fallback for unknown races and its lookup would throw if it were gone.
        /// </summary>
        private static readonly Dictionary<string, (string Face, string Name)> Races = new()
        {
            ["goblin"] = ("h_102", "고블린"),
            ["kobold"] = ("h_081", "코볼트"),
            ["orc"] = ("h_080", "오크"),
            ["troll"] = ("h_098", "트롤"),
            ["human"] = ("h_083", "인간"),
            ["elf"] = ("h_096", "엘프"),
            ["werewolf"] = ("h_100", "웨어울프"),
            ["ogre"] = ("h_073", "오우거"),
            ["asmodian"] = ("h_079", "마족"),
        };

        public int id;
        public string name = string.Empty;
        public int min_rank;
        public int max_rank;
        public int score;
        public int next_season_score;
        public string win_reward = string.Empty;
        public string season_reward1 = string.Empty;
        public string season_reward2 = string.Empty;
        public BQClientDataType_Reward m_Reward_win = new(null);
        public BQClientDataType_Reward m_Reward_season_1 = new(null);
        public BQClientDataType_Reward m_Reward_season_2 = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref min_rank, "min_rank");
            getField(ref max_rank, "max_rank");
            getField(ref score, "score");
            getField(ref next_season_score, "next_season_score");
            getField(ref win_reward, "win_reward");
            getField(ref season_reward1, "season_reward1");
            getField(ref season_reward2, "season_reward2");
            m_Reward_win = new BQClientDataType_Reward(win_reward);
            m_Reward_season_1 = new BQClientDataType_Reward(season_reward1);
            m_Reward_season_2 = new BQClientDataType_Reward(season_reward2);
        }

        /// <summary>
        /// Gems are the cash kind among reward types. Null means neither season reward is of that
        /// kind.
        /// </summary>
        public BQClientDataType_Reward? GetSeasonReward_gem() =>
            SeasonReward(m_Reward_season_1, m_Reward_season_2, BQClientDataType_Reward.eType.cash);

        public BQClientDataType_Reward? GetSeasonReward_honor() =>
            SeasonReward(m_Reward_season_1, m_Reward_season_2, BQClientDataType_Reward.eType.honor);

        /// <summary>The race's face and Korean name from the league key, with its stars as I, II or III.</summary>
        public void GetLeagueFaceAndName(out int nStarCount, out string strFace, out string strName)
        {
            // An empty key draws as the first race instead of throwing.
            var race = name.Length > 0 ? name[..^1] : string.Empty;
            // The last character is the star digit and is cut from the race: "orc2" gives "orc"
            // and 2 stars. It is cut even if it is no digit, so "orc" alone looks up "or" and
            // falls back to the goblin entry with 0 stars.
            nStarCount = name.Length > 0 && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : 0;
            (strFace, strName) = Races.TryGetValue(race, out var found) ? found : Races["goblin"];
            // Other counts add nothing to the name, though nStarCount still returns them: a key
            // ending in 5 yields 5 and the bare name.
            strName += nStarCount switch
            {
                1 => " I",
                2 => " II",
                3 => " III",
                _ => string.Empty,
            };
        }

        /// <summary>
        /// Checks the rewards in order, so the first wins if both are of the kind. They come in as
        /// arguments, so a caller can pass rewards that belong to no league.
        /// </summary>
        internal static BQClientDataType_Reward? SeasonReward(
            BQClientDataType_Reward first, BQClientDataType_Reward second, BQClientDataType_Reward.eType kind)
        {
            if (first.RewardType == kind)
            {
                return first;
            }

            return second.RewardType == kind ? second : null;
        }
    }

    public sealed class c_arena_const : BQServerDataType
    {
        public int max_ticket;
        public int ticket_refresh_sec;
        public int max_cash_ticket;
        public int defence_defeat_score;
        public int attack_win_score;
        public int cash_start_cost;

        protected override void readFromJSON_sub()
        {
            getField(ref max_ticket, "max_ticket");
            getField(ref ticket_refresh_sec, "ticket_refresh_sec");
            getField(ref max_cash_ticket, "max_cash_ticket");
            getField(ref defence_defeat_score, "defence_defeat_score");
            getField(ref attack_win_score, "attack_win_score");
            getField(ref cash_start_cost, "cash_start_cost");
        }
    }
}
