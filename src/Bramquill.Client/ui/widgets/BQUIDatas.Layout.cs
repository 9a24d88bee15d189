/*
 * Builds the holder in one pass: Create makes the node and component, opens each sprite set by its
 * art folder, fills the colours and pictures, then attaches the node to the parent. Reward
 * pictures are assigned through the RewardFields reflection map, so field names decide which files
 * are loaded.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUIDatas
{
    /// <summary>
    /// Must equal the prefix RewardFields filters by, because Create cuts this many characters off
    /// each name.
    /// </summary>
    private const string RewardPrefix = "m_Sprite_Reward_";

    /// <summary>Frame colour of each evolve degree, 0 to 5: the grade accents, then a crimson for the highest.</summary>
    public static readonly Color[] EvolveColors =
    [
        ThemeColors.Grade(1), ThemeColors.Grade(2), ThemeColors.Grade(3), ThemeColors.Grade(4), ThemeColors.Grade(5),
        ThemeColors.HighestEvolve,
    ];

    /// <summary>Adds the holder to <paramref name="parent"/> with every set, colour and picture the art ships.</summary>
    public static BQUIDatas Create(Node parent)
    {
        var node = new Node(nameof(BQUIDatas));
        var d = node.AddComponent<BQUIDatas>();
        d.m_SpriteAtlas_Hero = new SpriteAtlas("art/hero");
        d.m_SpriteAtlas_UI = new SpriteAtlas("art/ui");
        d.m_SpriteAtlas_UI_falg = new SpriteAtlas("art/ui_flag");
        d.m_SpriteAtlas_UI_flag2 = new SpriteAtlas("art/ui_flag2");
        d.m_SpriteAtlas_Item = new SpriteAtlas("art/item");
        d.m_SpriteAtlas_SkillIcon = new SpriteAtlas("art/skillicon");
        d.m_SpriteAtlas_Treasure = new SpriteAtlas("art/treasure");
        d.m_SpriteAtlas_Labyrinth = new SpriteAtlas("art/labyrinth");
        d.m_SpriteAtlas_UI_war = new SpriteAtlas("art/ui_war");
        d.m_SpriteAtlas_NumberNormal = new SpriteAtlas("art/number_normal");
        d.m_SpriteAtlas_NumberSkill = new SpriteAtlas("art/number_skill");
        d.m_SpriteAtlas_NumberHeal = new SpriteAtlas("art/number_heal");
        // Copied into a new array, so a change to one holder's colours leaves the shared palette
        // alone.
        d.m_Color_Evolves = [.. EvolveColors];
        foreach (var (name, field) in RewardFields)
        {
            // The field m_Sprite_Reward_gold, for example, loads "art/reward/gold".
            field.SetValue(d, Resources.LoadSprite("art/reward/" + name[RewardPrefix.Length..]));
        }

        // Index 0 holds rank_1, so rank n sits at n - 1.
        d.m_Sprite_Rank = [.. Enumerable.Range(1, 5).Select(i => Resources.LoadSprite("art/rank/rank_" + i))];
        parent.Add(node);
        return d;
    }
}
