/*
 * Holds the hero tables with their cost rows, plus skill and monster rows, and gives the lookups
 * that heroes need. c_hero_model clears its four lists and reads them again, sorting the heroes as
 * soon as their rows are in. A hero stores skill ids and resolves them on demand through
 * RecordContext.Models, caching nothing itself. The lookups by slot, grade and job send values
 * they do not know to a default case instead of throwing.
 */
namespace Bramquill.Client.Records;

public static partial class BQServerDataType_ModelData
{
    public sealed class c_hero_model : BQServerDataType
    {
        public readonly List<c_hero> hero = [];
        public readonly List<c_enhance_cost> enhance_cost = [];
        public readonly List<c_evolve_cost> evolve_cost = [];
        public readonly List<c_skill_power_up_cost> skill_power_up_cost = [];

        public void ClearAllDatas()
        {
            hero.Clear();
            enhance_cost.Clear();
            evolve_cost.Clear();
            skill_power_up_cost.Clear();
        }

        protected override void readFromJSON_sub()
        {
            ClearAllDatas();
            readList(hero, "hero");
            // Sorts in place, so an index into hero is a place in this order, not in the JSON.
            // List.Sort is not stable, but the final comparison by id settles the order of heroes
            // that match in grade and job, as long as their ids differ.
            hero.Sort(c_hero.CompareForList);
            readList(enhance_cost, "enhance_cost");
            readList(evolve_cost, "evolve_cost");
            readList(skill_power_up_cost, "skill_power_up_cost");
        }
    }

    public sealed class c_hero : BQServerDataType
    {
        public int id;
        public string job = string.Empty;
        public string name = string.Empty;
        public string image = string.Empty;
        public int grade;
        public int ingredient_hero;
        public string attack_type = string.Empty;
        public string attack_effect = string.Empty;
        public int skill1;
        public int skill2;
        public int skill3;
        public int skill4;
        public int skill5;
        public float hp;
        public float atk;
        public float def;
        public float speed;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref job, "job");
            getField(ref name, "name");
            getField(ref image, "image");
            getField(ref grade, "grade");
            getField(ref ingredient_hero, "ingredient_hero");
            getField(ref attack_type, "attack_type");
            getField(ref attack_effect, "attack_effect");
            getField(ref skill1, "skill1");
            getField(ref skill2, "skill2");
            getField(ref skill3, "skill3");
            getField(ref skill4, "skill4");
            getField(ref skill5, "skill5");
            getField(ref hp, "hp");
            getField(ref atk, "atk");
            getField(ref def, "def");
            getField(ref speed, "speed");
        }

        /// <summary>
        /// Turns four job keys into Korean text. A key that is not listed, or is written in another
        /// case, comes back unchanged, and null stays null.
        /// </summary>
        public static string? GetLocalizedJobString(string? strJob) => strJob switch
        {
            "warrior" => "전사",
            "swordman" => "검사",
            "assassin" => "암살자",
            "mage" => "마법사",
            _ => strJob,
        };

        /// <summary>
        /// The fallback covers a null job; an unknown one shows its raw key.
        /// </summary>
        public string GetJobString() => GetLocalizedJobString(job) ?? string.Empty;

        /// <summary>
        /// Warrior has no case of its own and shares 0 with unknown jobs, so CompareForList ranks
        /// them last within a grade, mixed by id. A new job needs a number here to get its own
        /// place.
        /// </summary>
        public int GetJobNumberForSorting() => job switch
        {
            "swordman" => 1,
            "assassin" => 2,
            "mage" => 3,
            _ => 0,
        };

        /// <summary>
        /// Looks up the row by the id in skill1. The result is null when the models are not loaded,
        /// so callers must check. The four methods below do the same for their slots.
        /// </summary>
        public c_skill_model? GetSkillModel_1() => RecordContext.Models?.FindSkillModel(skill1);

        public c_skill_model? GetSkillModel_2() => RecordContext.Models?.FindSkillModel(skill2);

        public c_skill_model? GetSkillModel_3() => RecordContext.Models?.FindSkillModel(skill3);

        public c_skill_model? GetSkillModel_4() => RecordContext.Models?.FindSkillModel(skill4);

        public c_skill_model? GetSkillModel_5() => RecordContext.Models?.FindSkillModel(skill5);

        /// <summary>
        /// nSkill is a slot counted from 1, not a skill id. Numbers out of range fall to the
        /// nearest end: 7 gives the fifth skill, 0 and -1 the first.
        /// </summary>
        public c_skill_model? GetSkillModel(int nSkill) => nSkill switch
        {
            > 4 => GetSkillModel_5(),
            4 => GetSkillModel_4(),
            3 => GetSkillModel_3(),
            2 => GetSkillModel_2(),
            _ => GetSkillModel_1(),
        };

        /// <summary>Lower grade first; then mage, assassin, swordman, warrior; then lower id.</summary>
        public static int CompareForList(c_hero a, c_hero b)
        {
            if (a.grade != b.grade)
            {
                return a.grade.CompareTo(b.grade);
            }

            // The operands are swapped to put the higher job number first. With a mage (3) as a
            // and a swordman (1) as b, 1.CompareTo(3) is negative, so the mage comes before the
            // swordman.
            var jobs = b.GetJobNumberForSorting().CompareTo(a.GetJobNumberForSorting());
            return jobs != 0 ? jobs : a.id.CompareTo(b.id);
        }
    }

    public sealed class c_enhance_cost : BQServerDataType
    {
        public int enhance;
        public int cost;

        protected override void readFromJSON_sub()
        {
            getField(ref enhance, "enhance");
            getField(ref cost, "cost");
        }
    }

    public sealed class c_evolve_cost : BQServerDataType
    {
        public int evolve;
        public int piece3;
        public int piece4;
        public int piece5;
        public int ticket4;
        public int ticket5;

        protected override void readFromJSON_sub()
        {
            getField(ref evolve, "evolve");
            getField(ref piece3, "piece3");
            getField(ref piece4, "piece4");
            getField(ref piece5, "piece5");
            getField(ref ticket4, "ticket4");
            getField(ref ticket5, "ticket5");
        }
    }

    public sealed class c_skill_power_up_cost : BQServerDataType
    {
        public int level;
        public int enhance_required;
        public int cost_grade1;
        public int cost_grade2;
        public int cost_grade3;
        public int cost_grade4;
        public int cost_grade5;

        protected override void readFromJSON_sub()
        {
            getField(ref level, "level");
            getField(ref enhance_required, "enhance_required");
            getField(ref cost_grade1, "cost_grade1");
            getField(ref cost_grade2, "cost_grade2");
            getField(ref cost_grade3, "cost_grade3");
            getField(ref cost_grade4, "cost_grade4");
            getField(ref cost_grade5, "cost_grade5");
        }

        /// <summary>
        /// Picks the cost column for the grade. Anything outside 2 to 5 is charged as grade 1, so 0
        /// and 6 both return cost_grade1.
        /// </summary>
        public int GetCostByGrade(int nGrade) => nGrade switch
        {
            2 => cost_grade2,
            3 => cost_grade3,
            4 => cost_grade4,
            5 => cost_grade5,
            _ => cost_grade1,
        };
    }

    /// <summary>
    /// These rows are not among the lists of c_hero_model; a hero gets them by id through
    /// FindSkillModel on the shared models.
    /// </summary>
    public sealed class c_skill_model : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public string explanation = string.Empty;
        public string icon = string.Empty;
        public float value;
        public float level_diff;
        public int buff_turn;
        public int buff_accumulate;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref explanation, "explanation");
            getField(ref icon, "icon");
            getField(ref value, "value");
            getField(ref level_diff, "level_diff");
            getField(ref buff_turn, "buff_turn");
            getField(ref buff_accumulate, "buff_accumulate");
        }
    }

    /// <summary>
    /// Carries two skill ids where a hero has five, and has no lookup methods, so a caller must
    /// resolve skill1 and skill2 itself.
    /// </summary>
    public sealed class c_monster_model : BQServerDataType
    {
        public int id;
        public string name = string.Empty;
        public string image = string.Empty;
        public float regist_p;
        public float regist_m;
        public int skill1;
        public int skill2;

        protected override void readFromJSON_sub()
        {
            getField(ref id, "id");
            getField(ref name, "name");
            getField(ref image, "image");
            getField(ref regist_p, "regist_p");
            getField(ref regist_m, "regist_m");
            getField(ref skill1, "skill1");
            getField(ref skill2, "skill2");
        }
    }
}
