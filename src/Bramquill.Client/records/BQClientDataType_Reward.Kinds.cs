/*
 * Holds the per-kind tables behind a reward: its letter in the text form, its display name, how
 * its amount is written and which sprite field shows it. The letter map is shared by the whole
 * process and filled from Letters by whichever lookup comes first, so it needs no set-up call, and
 * its readers and its refill take the same lock. The name, count and sprite tables are pure
 * switches that the instance methods fall back on for kinds not drawn from a model.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Records;

// The reward kinds: letter, name, how the amount shows, icon.
public sealed partial class BQClientDataType_Reward
{
    /// <summary>
    /// Both lookups call StaticMakeRewardDictionary while already holding this lock, which works
    /// because a C# lock can be re-entered by its own thread. Clearing and refilling under it keeps
    /// other threads from seeing a half-filled map.
    /// </summary>
    private static readonly object DictionaryGate = new();
    private static readonly Dictionary<eType, char> g_dicRewardTypChar = [];

    public enum eType
    {
        /// <summary>
        /// Must stay first: its value 0 is what m_rewardType keeps when the constructor returns
        /// before parsing.
        /// </summary>
        none,
        food,
        gold,
        cash,
        hero,
        hero_random,
        piece,
        selecthero,
        equipment,
        equipment_random,
        exp,
        honor,
        evolve_ticket,
        gacha_normal_ticket,
        gacha_special_ticket,
        labyrinth_ticket,
        pvp_ticket,
        equip_shard,
        safe_scroll,
        transcend_scroll,
        expand_scroll,
        green_stone,
        war_ticket,
        MAX,
    }

    /// <summary>
    /// Case matters: 'H' is hero while 'h' is hero_random. Each letter must stay unique, because
    /// the lookup by letter returns the first kind that matches. The kinds none and MAX have no
    /// entry.
    /// </summary>
    private static readonly (eType Type, char Letter)[] Letters =
    [
        (eType.food, 'f'), (eType.gold, 'g'), (eType.cash, '$'), (eType.hero, 'H'), (eType.hero_random, 'h'),
        (eType.piece, 'p'), (eType.selecthero, 's'), (eType.equipment, 'E'), (eType.equipment_random, 'e'),
        (eType.exp, 'x'), (eType.honor, 'o'), (eType.evolve_ticket, 'v'), (eType.gacha_normal_ticket, 'r'),
        (eType.gacha_special_ticket, 'R'), (eType.labyrinth_ticket, 'l'), (eType.pvp_ticket, 'a'),
        (eType.equip_shard, 'y'), (eType.safe_scroll, 'q'), (eType.transcend_scroll, 'Q'),
        (eType.expand_scroll, 'X'), (eType.green_stone, 'G'), (eType.war_ticket, 'w'),
    ];

    /// <summary>Refills the letter map with the 22 kinds that have a letter.</summary>
    public static void StaticMakeRewardDictionary()
    {
        lock (DictionaryGate)
        {
            g_dicRewardTypChar.Clear();
            foreach (var (type, letter) in Letters)
            {
                g_dicRewardTypChar[type] = letter;
            }
        }
    }

    /// <summary>
    /// The map is keyed by kind, so this direction scans its values. A letter that no kind uses
    /// logs an error and reads as none.
    /// </summary>
    public static eType StaticGetRewardTypeFromChar(char c)
    {
        lock (DictionaryGate)
        {
            if (g_dicRewardTypChar.Count == 0)
            {
                StaticMakeRewardDictionary();
            }

            foreach (var (type, letter) in g_dicRewardTypChar)
            {
                if (letter == c)
                {
                    return type;
                }
            }
        }

        Debug.LogError("GetRewardTypeFromChar Error : " + c);
        return eType.none;
    }

    /// <summary>
    /// A kind without a letter logs an error and yields 'g', the letter of gold.
    /// </summary>
    public static char StaticGetRewardChar(eType type)
    {
        lock (DictionaryGate)
        {
            if (g_dicRewardTypChar.Count == 0)
            {
                StaticMakeRewardDictionary();
            }

            if (g_dicRewardTypChar.TryGetValue(type, out var letter))
            {
                return letter;
            }
        }

        Debug.LogError("GetRewardChar Error : " + type);
        return 'g';
    }

    /// <summary>
    /// Chooses the suffix in GetRewardDescription: true writes a counted form, false a plus sign. A
    /// kind not listed here gets the plus sign, as gacha_special_ticket does.
    /// </summary>
    private static bool ShowsCount(eType type) => type is eType.none or eType.hero or eType.hero_random or eType.piece
        or eType.selecthero or eType.equipment or eType.equipment_random or eType.evolve_ticket
        or eType.gacha_normal_ticket or eType.MAX;

    /// <summary>
    /// GetRewardName handles hero, hero_random, piece and equipment before it comes here, so they
    /// have no case; they, none and MAX would give an empty name.
    /// </summary>
    private static string KindName(eType type) => type switch
    {
        eType.food => "식량",
        eType.gold => "골드",
        eType.cash => "다이아몬드",
        eType.selecthero => "영웅 선택권",
        eType.equipment_random => "장비",
        eType.exp => "경험치",
        eType.honor => "명예코인",
        eType.evolve_ticket => "진화석",
        eType.gacha_normal_ticket => "영웅 모집티켓",
        eType.gacha_special_ticket => "특별모집권",
        eType.labyrinth_ticket => "미궁 입장권",
        eType.pvp_ticket => "PVP 입장권",
        eType.equip_shard => "마력의 결정",
        eType.safe_scroll => "안전강화 주문서",
        eType.transcend_scroll => "초월강화 주문서",
        eType.expand_scroll => "추가강화 주문서",
        eType.green_stone => "그린스톤",
        eType.war_ticket => "뿔피리",
        _ => string.Empty,
    };

    /// <summary>
    /// The text is the key passed to RecordContext.GetRewardSprite. It can't be built from the enum
    /// name, since some differ: evolve_ticket maps to evolveticket and equip_shard to
    /// equipment_shard.
    /// </summary>
    private static string KindSpriteField(eType type) => type switch
    {
        eType.food => "m_Sprite_Reward_food",
        eType.gold => "m_Sprite_Reward_gold",
        eType.cash => "m_Sprite_Reward_cash",
        eType.selecthero => "m_Sprite_Reward_selecthero",
        eType.equipment_random => "m_Sprite_Reward_equipment_random",
        eType.exp => "m_Sprite_Reward_exp",
        eType.honor => "m_Sprite_Reward_honor",
        eType.evolve_ticket => "m_Sprite_Reward_evolveticket",
        eType.gacha_normal_ticket => "m_Sprite_Reward_gacha_normal_ticket",
        eType.gacha_special_ticket => "m_Sprite_Reward_gacha_special_ticket",
        eType.labyrinth_ticket => "m_Sprite_Reward_labyrinth_ticket",
        eType.pvp_ticket => "m_Sprite_Reward_pvp_ticket",
        eType.equip_shard => "m_Sprite_Reward_equipment_shard",
        eType.safe_scroll => "m_Sprite_Reward_safe_scroll",
        eType.transcend_scroll => "m_Sprite_Reward_transcend_scroll",
        eType.expand_scroll => "m_Sprite_Reward_expand_scroll",
        eType.green_stone => "m_Sprite_Reward_green_stone",
        eType.war_ticket => "m_Sprite_Reward_war_ticket",
        _ => "m_Sprite_Reward_none",
    };
}
