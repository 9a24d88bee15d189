/*
 * Holds, as one static array, the expected layout of the game's data tables, so that a layout can
 * be looked up as data instead of being written out in each check. An entry is identified by Model
 * and Part together, because part names such as "const", "level" and "league" recur under
 * different models with different keys. IsList tells whether the keys belong to the rows of a list
 * or to one single object. The key lists are plain strings, so the compiler notices neither a
 * misspelt key nor a wrong kind letter. A change to a table's columns therefore has to be made
 * here by hand too.
 */
namespace Bramquill.Server.Tests.Tables;

/// <summary>
/// The shape the client reads: for each table and each list or object under its root, the keys with their kinds
/// (i int, l 64-bit int, f number, s text). "" is the root itself for the three list tables.
/// </summary>
internal static class TableShapes
{
    /// <summary>
    /// Keys is a run of name:kind pairs parted by single spaces: ("attend", "attend_const", false,
    /// "start_attend_id:i") stands for one object with a single int key. Where a string is joined
    /// from pieces, each piece but the last ends in a space; without it two pairs would fuse, as in
    /// "treasure_option:streasure_description_before:s". A kind holds for its own entry only: image
    /// is text in the hero list but an int in the dungeon list. Take IsList from the flag, not from
    /// the part name, since "intro" is a single object just like the "const" parts. Names keep
    /// their exact spelling and case, as legendSellShard does among the underscored ones.
    /// </summary>
    public static readonly (string Model, string Part, bool IsList, string Keys)[] All =
    [
        ("hero", "hero", true, "id:i job:s name:s image:s grade:i ingredient_hero:i attack_type:s attack_effect:s skill1:i skill2:i skill3:i skill4:i skill5:i hp:f atk:f def:f speed:f"),
        ("hero", "enhance_cost", true, "enhance:i cost:i"),
        ("hero", "evolve_cost", true, "evolve:i piece3:i piece4:i piece5:i ticket4:i ticket5:i"),
        ("hero", "skill_power_up_cost", true, "level:i enhance_required:i cost_grade1:i cost_grade2:i cost_grade3:i cost_grade4:i cost_grade5:i"),
        ("dungeon", "dungeon", true, "id:i name:s image:i type:s req_food:i floor_way:s exp:i treasure:i heroine_unlock:i quick_gold:i position:i mission1:i mission2:i mission3:i"),
        ("dungeon", "shrine", true, "id:i name:s effect:s buff_string:s value:i explanation:s fx:s"),
        ("dungeon", "trap", true, "id:i name:s effect:s debuff_string:s value:i explanation:s"),
        ("dungeon", "mission", true, "id:i description:s"),
        ("dungeon", "intro", false, "hero:s size_x:i size_y:i start_pos:i map:s data1:s data2:s battle_monster:s battle_boss:s item_chest:i item_boss:i"),
        ("dungeon", "const", false, "quick_run_item:i quick_run_item_premium:i campfire_value:f campfire_food:i run_away_prob:f run_away_food:i adv_food:i"),
        ("monster", "", true, "id:i name:s image:s regist_p:f regist_m:f skill1:i skill2:i"),
        ("equipment", "equipment", true, "id:i name:s icon:s grade:i level:i part:s type:s base_option:s additional_option:s special_option:s quest_id:i"),
        ("equipment", "job_available", true, "type:s job:s"),
        ("equipment", "grade", true, "grade:i reinforce_count:i cost_weight:i reinforce_cost_weight:i safe_reinforce_cost:i"),
        ("equipment", "level", true, "level:i sell_cost:i reinforce_cost:i"),
        ("equipment", "reinforce", true, "reinforce:i hero_sell_shard:i legendSellShard:i"),
        ("equipment", "const", false, "mult_per_reinforce:f cost_inc_per_reinforce:f max_safe_reinforce:i reinforce_prob:f max_transcend:i transcend_gold_multiplier:f expand_value:i"),
        ("gacha", "gacha", true, "grade:i cost:i"),
        ("gacha", "const", false, "refresh_cost:i max_refresh_count:i normal_mileage:i special_mileage:i mileage_max:i five_grade_hire_chance:f ticket_refresh_sec:i"),
        ("player", "backpack", true, "upgrade:i size:i expand_cost:i"),
        ("player", "level", true, "level:i exp:i max_food:i max_enhance:i"),
        ("player", "const", false, "supply_food:i supply_max_count:i supply_cost:i max_inventory:i food_refresh_sec:i link_reward:s change_name_cost:i bonus_exp_level:i bonus_exp_rate:f"),
        ("heroine", "heroine", true,
            "id:i name:s description:s job:s treasure:s treasure_icon:i treasure_piece1:i treasure_piece2:i treasure_piece3:i treasure_piece4:i treasure_option:s "
            + "treasure_description_before:s treasure_description_after:s elite_treasure:s elite_treasure_icon:i elite_treasure_piece1:i elite_treasure_piece2:i "
            + "elite_treasure_piece3:i elite_treasure_piece4:i elite_treasure_option:s elite_treasure_description_before:s elite_treasure_description_after:s hostess_option:s"),
        ("heroine", "favorability", true, "level:i explain:s next_level_favorability:i treasure_bonus:f hostess_bonus:f gift1:i gift2:i gift3:i gift4:i"),
        ("heroine", "gift", true, "id:i type:s cost:i favorability:i icon:i name:s explain:s"),
        ("heroine", "treasure", true, "id:i name:s icon:i"),
        ("heroine", "request", true, "id:i heroine_id:i type:s script_id:i"),
        ("heroine", "request_count", true, "count:i max_request:i"),
        ("heroine", "const", false, "reward:i max_count:i adv_reward:i adv_max_count:i adv_prob:f hostess_prob:f run_exp_mult:i"),
        ("skill", "", true, "id:i name:s explanation:s icon:s value:f level_diff:f buff_turn:i buff_accumulate:i"),
        ("quest", "quest", true, "type:s id:i heroine_id:i title:s content:s reward:s favorability:i next_quest:i start_script:i dungeon_script:i end_script:i"),
        ("quest", "const", false, "daily_quest_count:i"),
        ("arena", "league", true, "id:i name:s min_rank:i max_rank:i score:i next_season_score:i win_reward:s season_reward1:s season_reward2:s"),
        ("arena", "const", false, "max_ticket:i ticket_refresh_sec:i max_cash_ticket:i defence_defeat_score:i attack_win_score:i cash_start_cost:i"),
        ("script", "", true, "id:i type:s seq:i heroine_id:i face_type:s script:s"),
        ("labyrinth", "labyrinth", true, "floor:i length:i monster_level:i reward:s description:s image:s regist:i"),
        ("labyrinth", "const", false, "max_ticket:i ticket_refresh_sec:i max_cash_ticket:i cash_start_cost:i buff_rate:f"),
        ("shop", "shop_const", false, "honor_product_count:i green_stone_product_count:i max_ticket_count:i ticket_tick:i refresh_cost:i"),
        ("shop", "shop_product", true, "id:i shop_type:s monthly_limit:i cost_type:s cost:i reward_item:s"),
        ("market", "market_product", true,
            "id:i market_type:s seq:i type:i key:s icon_image:s product_desc_id:i cost_type:s cash_item_key:s food:i gold:i interview_ticket:i safe_scroll:i transcend_scroll:i"),
        ("market", "mileage_product", true, "id:i mileage:i icon_image:s product_desc_id:i reward_mail:i"),
        ("attend", "attend", true, "id:i day:i reward:s next_attend_id:i mail_content_id:i"),
        ("attend", "attend_const", false, "start_attend_id:i"),
        ("war", "league", true, "id:i name:s min_rank:i max_rank:i score:i season_reward1:s season_reward2:s max_cell:i max_range:i cell_occupy_sec:l"),
        ("war", "cell", true, "id:i name:s description:s reward:s image:s"),
        ("war", "const", false,
            "max_ticket:i ticket_refresh_sec:i max_cash_ticket:i cash_ticket_cost:i max_harvest:i harvest_refresh_sec:i base_harvest:i stone_per_cell:i "
            + "attack_win_score:i perfect_attack_win_score:i defence_defeat_score:i perfect_defence_defeat_score:i size_x:i size_y:i"),
    ];
}
