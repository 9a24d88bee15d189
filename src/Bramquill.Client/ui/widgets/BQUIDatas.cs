/*
 * Serves sprites and evolve colours to the widgets through one current holder. Construct publishes
 * the holder as Instance and points the RecordContext delegates at it; OnDestroy undoes both if no
 * newer holder has taken over. GetSprite answers from its cache first, then from the set AtlasOf
 * maps to the type, and last from a set bound late through SpriteAtlasManager. Reward pictures
 * take another way: they are found by field name through reflection.
 */
using System.Reflection;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// The main scene's holder of sprite sets, evolve colours, reward and rank pictures, with a cached lookup by
/// set and name that cards, slots, rewards and records share. Misses are cached too.
/// </summary>
public sealed partial class BQUIDatas : Component
{
    /// <summary>
    /// Set by the latest holder to be constructed and cleared by that same holder's OnDestroy.
    /// </summary>
    private static BQUIDatas? m_instance;

    public SpriteAtlas? m_SpriteAtlas_Hero;
    public SpriteAtlas? m_SpriteAtlas_UI;
    public SpriteAtlas? m_SpriteAtlas_UI_falg;
    public SpriteAtlas? m_SpriteAtlas_UI_flag2;
    public SpriteAtlas? m_SpriteAtlas_Item;
    public SpriteAtlas? m_SpriteAtlas_SkillIcon;
    public SpriteAtlas? m_SpriteAtlas_Treasure;
    public SpriteAtlas? m_SpriteAtlas_Labyrinth;
    public SpriteAtlas? m_SpriteAtlas_UI_war;
    public SpriteAtlas? m_SpriteAtlas_NumberNormal;
    public SpriteAtlas? m_SpriteAtlas_NumberSkill;
    public SpriteAtlas? m_SpriteAtlas_NumberHeal;

    /// <summary>
    /// Needs at least one entry, since GetColorEvolveDegree falls back to index 0; the single white
    /// serves until Create assigns the palette.
    /// </summary>
    public Color[] m_Color_Evolves = [Color.white];

    public Sprite? m_Sprite_Reward_food;
    public Sprite? m_Sprite_Reward_gold;
    public Sprite? m_Sprite_Reward_cash;
    public Sprite? m_Sprite_Reward_hero_random;
    public Sprite? m_Sprite_Reward_selecthero;
    public Sprite? m_Sprite_Reward_equipment_random;
    public Sprite? m_Sprite_Reward_exp;
    public Sprite? m_Sprite_Reward_honor;
    public Sprite? m_Sprite_Reward_evolveticket;
    public Sprite? m_Sprite_Reward_statopen;
    public Sprite? m_Sprite_Reward_gacha_normal_ticket;
    public Sprite? m_Sprite_Reward_gacha_special_ticket;
    public Sprite? m_Sprite_Reward_labyrinth_ticket;
    public Sprite? m_Sprite_Reward_pvp_ticket;
    public Sprite? m_Sprite_Reward_hero_random_4;
    public Sprite? m_Sprite_Reward_hero_random_45;
    public Sprite? m_Sprite_Reward_hero_random_5;
    public Sprite? m_Sprite_Reward_none;
    public Sprite? m_Sprite_Reward_equipment_shard;
    public Sprite? m_Sprite_Reward_safe_scroll;
    public Sprite? m_Sprite_Reward_transcend_scroll;
    public Sprite? m_Sprite_Reward_expand_scroll;
    public Sprite? m_Sprite_Reward_green_stone;
    public Sprite? m_Sprite_Reward_war_ticket;

    public Sprite?[] m_Sprite_Rank = [];

    /// <summary>
    /// Keyed by type and name joined with a colon, such as "ui:icon_class_warrior"; a null value
    /// records a miss.
    /// </summary>
    public readonly Dictionary<string, Sprite?> m_dictSprite = new(StringComparer.Ordinal);

    /// <summary>The holder of the live scene; none once that scene is gone.</summary>
    public static BQUIDatas? Instance => m_instance == null ? null : m_instance;

    public Sprite? GetSprite(string? strType, string strName)
    {
        var key = strType + ":" + strName;
        // Testing for the key, not for a null value, is what lets a cached miss return without
        // another search.
        if (m_dictSprite.TryGetValue(key, out var cached))
        {
            return cached;
        }

        var atlas = AtlasOf(strType);
        if (atlas == null && !string.IsNullOrEmpty(strType))
        {
            // A set the holder does not reference is asked for; one bound late serves the lookups after this.
            var type = strType;
            // Listeners run inside this call, so one that answers at once has filled lateAtlases
            // before the next line reads it.
            SpriteAtlasManager.Request(type, bound => lateAtlases[type] = bound);
            atlas = lateAtlases.GetValueOrDefault(type);
        }

        var sprite = atlas?.GetSprite(strName);
        m_dictSprite[key] = sprite;
        return sprite;
    }

    /// <summary>
    /// Sets received through the bind callback, by tag; a second bind of the same tag replaces the
    /// first.
    /// </summary>
    private readonly Dictionary<string, SpriteAtlas> lateAtlases = new(StringComparer.Ordinal);

    /// <summary>
    /// The late-binding request of a set: the holder references its sets directly, so it only notes the tag
    /// and never answers.
    /// </summary>
    public void RequestAtlas(string tag, Action<SpriteAtlas> callback) => Debug.Log("RequestAtlas : " + tag);

    /// <summary>
    /// Paired with OnDisable: the event is static and would otherwise keep a disabled holder
    /// referenced and called.
    /// </summary>
    protected override void OnEnable() => SpriteAtlasManager.atlasRequested += RequestAtlas;

    protected override void OnDisable() => SpriteAtlasManager.atlasRequested -= RequestAtlas;

    /// <summary>
    /// An index outside the array takes the first colour: with the six of EvolveColors, 5 gives the
    /// highest, while -1 and 6 both give the first.
    /// </summary>
    public Color GetColorEvolveDegree(int idxEvolve) =>
        idxEvolve >= 0 && idxEvolve < m_Color_Evolves.Length ? m_Color_Evolves[idxEvolve] : m_Color_Evolves[0];

    /// <summary>A reward picture by the name of its field, as the reward value names it.</summary>
    public Sprite? GetRewardSprite(string strField) =>
        RewardFields.TryGetValue(strField, out var field) ? (Sprite?)field.GetValue(this) : null;

    /// <summary>
    /// Built once by reflection from the public Sprite fields with the reward prefix, so a new
    /// reward picture needs just a field named that way. The match is case-sensitive, and renaming
    /// a field changes both its lookup name and the file Create loads.
    /// </summary>
    private static readonly Dictionary<string, FieldInfo> RewardFields = typeof(BQUIDatas)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => f.FieldType == typeof(Sprite) && f.Name.StartsWith("m_Sprite_Reward_", StringComparison.Ordinal))
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>
    /// Maps the tags callers use to the sets; an unknown tag, or a known one whose field is unset,
    /// gives null and sends GetSprite on to the late request.
    /// </summary>
    private SpriteAtlas? AtlasOf(string? strType) => strType switch
    {
        "hero" => m_SpriteAtlas_Hero,
        "ui" => m_SpriteAtlas_UI,
        "ui_flag" => m_SpriteAtlas_UI_falg,
        "ui_flag2" => m_SpriteAtlas_UI_flag2,
        "item" => m_SpriteAtlas_Item,
        "skillicon" => m_SpriteAtlas_SkillIcon,
        "treasure" => m_SpriteAtlas_Treasure,
        "labyrinth" => m_SpriteAtlas_Labyrinth,
        "number_normal" => m_SpriteAtlas_NumberNormal,
        "number_skill" => m_SpriteAtlas_NumberSkill,
        "number_heal" => m_SpriteAtlas_NumberHeal,
        "ui_war" => m_SpriteAtlas_UI_war,
        _ => null,
    };

    protected override void Construct()
    {
        m_instance = this;
        // Both delegates go through Instance and don't capture this holder, so they follow
        // whichever holder is current.
        RecordContext.GetSprite = (type, name) => Instance?.GetSprite(type, name);
        RecordContext.GetRewardSprite = field => Instance?.GetRewardSprite(field);
    }

    protected override void OnDestroy()
    {
        // Removing a handler that OnDisable has already removed does nothing, so the order of the
        // two calls doesn't matter.
        SpriteAtlasManager.atlasRequested -= RequestAtlas;
        // When a new holder is constructed before the old one is destroyed, the old one must leave
        // the new instance and delegates in place.
        if (!ReferenceEquals(m_instance, this))
        {
            return;
        }

        m_instance = null;
        // Delegates that return null replace the live ones, so a record can still call them with
        // no holder present.
        RecordContext.GetSprite = (_, _) => null;
        RecordContext.GetRewardSprite = _ => null;
    }
}
