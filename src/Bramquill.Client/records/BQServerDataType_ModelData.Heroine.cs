/*
 * Holds the heroine tables, with their gifts, treasures, requests and constants, and answers
 * questions about one heroine. c_heroine_model clears its six lists, refills them and reads the
 * constants into an object it keeps. A heroine row copies its plain fields, then builds three
 * option lists from the texts just read. Her treasure and elite treasure have four pieces each,
 * and the piece lookups search the ordinary set before the elite one. Sprites and gift lines come
 * through RecordContext, while the sprite and texture names are worked out from the id alone.
 */
using Bramquill.Engine;
using FloatList = Bramquill.Client.Records.BQClientDataType_TypeValueList<float>;

namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_heroine_model : BQServerDataType
    {
        public readonly List<c_heroine> heroine = [];
        public readonly List<c_favorability> favorability = [];
        public readonly List<c_gift> gift = [];
        public readonly List<c_treasure> treasure = [];
        public readonly List<c_request> request = [];
        public readonly List<c_request_count> request_count = [];
        public readonly c_heroine_const _const = new();

        /// <summary>
        /// _const is not touched, so the constants keep their values after a clear.
        /// </summary>
        public void ClearAllDatas()
        {
            heroine.Clear();
            favorability.Clear();
            gift.Clear();
            treasure.Clear();
            request.Clear();
            request_count.Clear();
        }

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(heroine, "heroine");
            readList(favorability, "favorability");
            readList(gift, "gift");
            readList(treasure, "treasure");
            readList(request, "request");
            readList(request_count, "request_count");
            readRecord(_const, "const");
        }
    }

    public sealed class c_heroine : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public string description = string.Empty;
        public string job = string.Empty;
        public string treasure = string.Empty;
        public int treasure_icon;
        public int treasure_piece1;
        public int treasure_piece2;
        public int treasure_piece3;
        public int treasure_piece4;
        public string treasure_option = string.Empty;
        public string treasure_description_before = string.Empty;
        public string treasure_description_after = string.Empty;
        public string elite_treasure = string.Empty;
        public int elite_treasure_icon;
        public int elite_treasure_piece1;
        public int elite_treasure_piece2;
        public int elite_treasure_piece3;
        public int elite_treasure_piece4;
        public string elite_treasure_option = string.Empty;
        public string elite_treasure_description_before = string.Empty;
        public string elite_treasure_description_after = string.Empty;
        public string hostess_option = string.Empty;
        /// <summary>
        /// Built from null at first, so the three option fields hold an object even before a read.
        /// Later edits to the option texts do not reach them.
        /// </summary>
        public FloatList m_treasure_option = new(null);
        public FloatList m_elite_treasure_option = new(null);
        public FloatList m_hostess_option = new(null);

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref description, "description");
            getField(ref job, "job");
            // In a heroine row this key is a text, while at the top of the model the same key
            // holds the list of c_treasure rows.
            getField(ref treasure, "treasure");
            getField(ref treasure_icon, "treasure_icon");
            getField(ref treasure_piece1, "treasure_piece1");
            getField(ref treasure_piece2, "treasure_piece2");
            getField(ref treasure_piece3, "treasure_piece3");
            getField(ref treasure_piece4, "treasure_piece4");
            getField(ref treasure_option, "treasure_option");
            getField(ref treasure_description_before, "treasure_description_before");
            getField(ref treasure_description_after, "treasure_description_after");
            getField(ref elite_treasure, "elite_treasure");
            getField(ref elite_treasure_icon, "elite_treasure_icon");
            getField(ref elite_treasure_piece1, "elite_treasure_piece1");
            getField(ref elite_treasure_piece2, "elite_treasure_piece2");
            getField(ref elite_treasure_piece3, "elite_treasure_piece3");
            getField(ref elite_treasure_piece4, "elite_treasure_piece4");
            getField(ref elite_treasure_option, "elite_treasure_option");
            getField(ref elite_treasure_description_before, "elite_treasure_description_before");
            getField(ref elite_treasure_description_after, "elite_treasure_description_after");
            getField(ref hostess_option, "hostess_option");
            // The option lists come last because they are built from texts read above; any
            // earlier, they would use the values of the previous read.
            m_treasure_option = new FloatList(treasure_option);
            m_elite_treasure_option = new FloatList(elite_treasure_option);
            m_hostess_option = new FloatList(hostess_option);
        }

        /// <summary>
        /// Builds a new array on each access, so writing into the result does not change the
        /// heroine. The order counts: FindTreasurePieceOrderID turns a position here into the piece
        /// number.
        /// </summary>
        public int[] TreasurePieces => [treasure_piece1, treasure_piece2, treasure_piece3, treasure_piece4];

        public int[] EliteTreasurePieces => [elite_treasure_piece1, elite_treasure_piece2, elite_treasure_piece3, elite_treasure_piece4];

        public Sprite? GetHeroSprite() => RecordContext.GetSprite("hero", getHeroSpriteName());

        /// <summary>
        /// A fixed table from heroine id to hero image. Id 1 and ids not listed get h_096, so a new
        /// heroine shows that image until she has a case here.
        /// </summary>
        public string getHeroSpriteName() => id switch
        {
            2 => "h_089",
            3 => "h_092",
            4 => "h_101",
            5 => "h_082",
            6 => "h_099",
            7 => "h_083",
            8 => "h_085",
            9 => "h_104",
            _ => "h_096",
        };

        /// <summary>
        /// The id is padded to four digits and never cut: 7 gives heroine_0007 and 12345 gives
        /// heroine_12345.
        /// </summary>
        public string GetHeroineTextureName() => $"heroine_{id:0000}";

        /// <summary>1 to 4 for a piece of the treasure, else of the elite treasure; 0 for neither.</summary>
        public int FindTreasurePieceOrderID(int nTreasurePieceID)
        {
            // IndexOf gives -1 for no match, which the final + 1 turns into 0. With pieces 11, 12,
            // 13 and 14, id 13 has index 2 and returns 3.
            var order = Array.IndexOf(TreasurePieces, nTreasurePieceID);
            if (order < 0)
            {
                // The elite set is numbered from 1 again, so the result does not tell which
                // treasure the piece belongs to. An id in both sets counts as an ordinary piece.
                order = Array.IndexOf(EliteTreasurePieces, nTreasurePieceID);
            }

            return order + 1;
        }

        public int GetTreasureIcon(bool bIsEliteTreasure) => bIsEliteTreasure ? elite_treasure_icon : treasure_icon;

        /// <summary>
        /// Searches in the same order as FindTreasurePieceOrderID, so the two agree on a piece
        /// found in both sets. Returns 0 when neither set has the id.
        /// </summary>
        public int GetTreasureIconByPieceID(int nTreasurePieceID)
        {
            if (Array.IndexOf(TreasurePieces, nTreasurePieceID) >= 0)
            {
                return treasure_icon;
            }

            return Array.IndexOf(EliteTreasurePieces, nTreasurePieceID) >= 0 ? elite_treasure_icon : 0;
        }

        /// <summary>A random gift line of this heroine for the gift kind; -1 when she has none.</summary>
        public int GetGiftScriptID(string strGiftType)
        {
            // Script rows for "cash" gifts are looked up under "dia"; other kinds keep their name.
            var lookup = strGiftType == "cash" ? "dia" : strGiftType;
            // Models that are not loaded give an empty list here, so that case ends in -1 as well.
            var rows = RecordContext.Models?.FindScriptModelList_Gift_byHeroineID(id, lookup) ?? [];
            // The count is tested first because indexing an empty list would throw. Next excludes
            // its upper bound, so three rows give index 0, 1 or 2; the result is the id of the
            // row, not its index.
            return rows.Count == 0 ? -1 : rows[Chance.Random.Next(rows.Count)].id;
        }
    }

    public sealed class c_favorability : BQServerDataType
    {
        public int level;
        public string explain = string.Empty;
        public int next_level_favorability;
        public float treasure_bonus;
        public float hostess_bonus;
        public int gift1;
        public int gift2;
        public int gift3;
        public int gift4;

        protected override void readFromJSON_sub()
        {
            getField(ref level, "level");
            getField(ref explain, "explain");
            getField(ref next_level_favorability, "next_level_favorability");
            getField(ref treasure_bonus, "treasure_bonus");
            getField(ref hostess_bonus, "hostess_bonus");
            getField(ref gift1, "gift1");
            getField(ref gift2, "gift2");
            getField(ref gift3, "gift3");
            getField(ref gift4, "gift4");
        }
    }

    public sealed class c_gift : BQServerDataType
    {
        public int id;
        public string type = string.Empty;
        public int cost;
        public int favorability;
        public int icon;
        public string name = string.Empty;
        public string explain = string.Empty;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref type, "type");
            getField(ref cost, "cost");
            getField(ref favorability, "favorability");
            getField(ref icon, "icon");
            getField(ref name, "name");
            getField(ref explain, "explain");
        }
    }

    public sealed class c_treasure : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public int icon;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref icon, "icon");
        }
    }

    /// <summary>
    /// heroine_id and script_id are plain numbers here; the row has no method that resolves them,
    /// so callers do the lookup.
    /// </summary>
    public sealed class c_request : BQServerDataType
    {
        public int id;
        public int heroine_id;
        public string type = string.Empty;
        public int script_id;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref heroine_id, "heroine_id");
            getField(ref type, "type");
            getField(ref script_id, "script_id");
        }
    }

    public sealed class c_request_count : BQServerDataType
    {
        public int count;
        public int max_request;

        protected override void readFromJSON_sub()
        {
            getField(ref count, "count");
            getField(ref max_request, "max_request");
        }
    }

    /// <summary>
    /// readRecord receives the object that c_heroine_model keeps in its readonly _const, so
    /// references to the constants still point at the model's own instance after a reload.
    /// </summary>
    public sealed class c_heroine_const : BQServerDataType
    {
        public int reward;
        public int max_count;
        public int adv_reward;
        public int adv_max_count;
        public float adv_prob;
        public float hostess_prob;
        public int run_exp_mult;

        protected override void readFromJSON_sub()
        {
            getField(ref reward, "reward");
            getField(ref max_count, "max_count");
            getField(ref adv_reward, "adv_reward");
            getField(ref adv_max_count, "adv_max_count");
            getField(ref adv_prob, "adv_prob");
            getField(ref hostess_prob, "hostess_prob");
            getField(ref run_exp_mult, "run_exp_mult");
        }
    }
}
