/*
 * Turns the JSON texts of a load into typed tables and puts them in place as one set.
 * onComplete_model_Detail_All starts a thread that parses into a private ParsedTables, so the live
 * tables stay untouched meanwhile. A tween delay then carries the outcome to the main thread,
 * where a result from a replaced load is dropped, a fault goes to failLoad and a full set goes to
 * onModelDataParsed. The completion callback comes last, once tables, cache files and maxima are
 * done.
 */
using System.Text.Json;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.State;

// The parse on the worker thread, and the continuation on the main thread that publishes, caches and completes.
public sealed partial class BQGameData_ModelData
{
    /// <summary>
    /// A table left out here is not parsed, and its slot would be published empty. The loop stops
    /// at the first fault, so the order also decides which bad table gets reported.
    /// </summary>
    private static readonly eModel[] c_aParseOrder =
    [
        eModel.player, eModel.hero, eModel.dungeon, eModel.skill, eModel.monster, eModel.equipment, eModel.gacha,
        eModel.heroine, eModel.quest, eModel.script, eModel.arena, eModel.labyrinth, eModel.shop, eModel.market,
        eModel.attend, eModel.war,
    ];

    /// <summary>What the worker built; the main thread puts it in place.</summary>
    private sealed class ParsedTables
    {
        public c_hero_model? hero;
        public c_equipment_model? equipment;
        public c_player_model? player;
        public c_heroine_model? heroine;
        public c_dungeon_model? dungeon;
        public c_quest_model? quest;
        public c_gacha_model? gacha;
        public c_arena_model? arena;
        public c_labyrinth_model? labyrinth;
        public c_shop_model? shop;
        public c_market_model? market;
        public c_attend_model? attend;
        public c_war_model? war;
        public readonly List<c_skill_model> skill = [];
        public readonly List<c_monster_model> monster = [];
        public readonly List<c_script_model> script = [];
    }

    private void onComplete_model_Detail_All()
    {
        // ClearAllDatas raises m_nLoadGeneration, so the number is taken now and compared again
        // when the result comes back.
        var nGeneration = m_nLoadGeneration;
        // The worker gets its own dictionary because the main thread may clear m_listModelJson
        // while it runs. A key listed twice would throw here.
        var texts = m_listModelJson.ToDictionary(m => m.m_eKey, m => m.m_strJson);

        // Taken here, on the main thread: the worker must never be the one to create the manager.
        var tweens = TBXTweenManager.Instance;
        // A background thread does not keep the process alive if the player quits during the
        // parse.
        var worker = new Thread(() => onComplete_model_Detail_All_process(nGeneration, texts, tweens))
        {
            IsBackground = true,
            Name = "model tables",
        };
        worker.Start();
    }

    private void onComplete_model_Detail_All_process(int nGeneration, Dictionary<eModel, string> texts, TBXTweenManager tweens)
    {
        var parsed = new ParsedTables();
        string? strError = null;
        eModel eFailed = eModel.MAX;
        foreach (var eKey in c_aParseOrder)
        {
            try
            {
                // The text is looked up inside the try, so a table missing from the dictionary
                // fails the load just as unreadable JSON does.
                parseTable(parsed, eKey, texts[eKey]);
            }
            catch (Exception e)
            {
                // Any fault here would end the process from this thread; it becomes the load's failure instead.
                strError = $"{eKey} : {e.Message}";
                eFailed = eKey;
                break;
            }

            addLoadingProgess();
        }

        tweens.CreateDelay(0.01f, () =>
        {
            // If the load began at generation 3 and ClearAllDatas has since made it 4, the result
            // is dropped silently, without publishing, failure or callback.
            if (nGeneration != m_nLoadGeneration)
            {
                return;
            }

            if (strError != null)
            {
                // Done before failLoad, so the unreadable file is out of the way before a retry
                // can pick it up.
                forgetCachedCopy(eFailed);
                failLoad("a table does not read : " + strError);
                return;
            }

            onModelDataParsed(parsed);
        });
    }

    private static void parseTable(ParsedTables parsed, eModel eKey, string strJson)
    {
        // The enum name forms the key, for example hero gives "hero_model", so renaming a member
        // changes what is read.
        var root = JsonValues.Parse(strJson).Field(eKey + "_model");
        switch (eKey)
        {
            case eModel.hero: parsed.hero = BQServerDataType.CreateFromJSON<c_hero_model>(root); break;
            case eModel.dungeon: parsed.dungeon = BQServerDataType.CreateFromJSON<c_dungeon_model>(root); break;
            case eModel.equipment: parsed.equipment = BQServerDataType.CreateFromJSON<c_equipment_model>(root); break;
            case eModel.gacha: parsed.gacha = BQServerDataType.CreateFromJSON<c_gacha_model>(root); break;
            case eModel.player: parsed.player = BQServerDataType.CreateFromJSON<c_player_model>(root); break;
            case eModel.heroine: parsed.heroine = BQServerDataType.CreateFromJSON<c_heroine_model>(root); break;
            case eModel.quest: parsed.quest = BQServerDataType.CreateFromJSON<c_quest_model>(root); break;
            case eModel.arena: parsed.arena = BQServerDataType.CreateFromJSON<c_arena_model>(root); break;
            case eModel.labyrinth: parsed.labyrinth = BQServerDataType.CreateFromJSON<c_labyrinth_model>(root); break;
            case eModel.shop: parsed.shop = BQServerDataType.CreateFromJSON<c_shop_model>(root); break;
            case eModel.market: parsed.market = BQServerDataType.CreateFromJSON<c_market_model>(root); break;
            case eModel.attend: parsed.attend = BQServerDataType.CreateFromJSON<c_attend_model>(root); break;
            case eModel.war: parsed.war = BQServerDataType.CreateFromJSON<c_war_model>(root); break;
            case eModel.skill: BQServerDataType.MakeListFromJSON(parsed.skill, root); break;
            case eModel.monster: BQServerDataType.MakeListFromJSON(parsed.monster, root); break;
            case eModel.script:
                BQServerDataType.MakeListFromJSON(parsed.script, root);
                // ToList must finish before Clear, since the ordering is lazy and would otherwise
                // read an emptied list. The gift lookup returns its lines in this order.
                var sorted = parsed.script.OrderBy(s => s.id).ThenBy(s => s.seq).ToList();
                parsed.script.Clear();
                parsed.script.AddRange(sorted);
                break;
            default:
                // Thrown inside the worker's try, so a key added to c_aParseOrder without a case
                // here fails the load.
                throw new InvalidOperationException("No table " + eKey);
        }
    }

    private void onModelDataParsed(ParsedTables parsed)
    {
        m_hero_model = parsed.hero;
        m_equipment_model = parsed.equipment;
        m_player_model = parsed.player;
        m_heroine_model = parsed.heroine;
        m_dungeon_model = parsed.dungeon;
        m_quest_model = parsed.quest;
        m_gacha_model = parsed.gacha;
        m_arena_model = parsed.arena;
        m_labyrinth_model = parsed.labyrinth;
        m_shop_model = parsed.shop;
        m_market_model = parsed.market;
        m_attend_model = parsed.attend;
        m_war_model = parsed.war;
        Refill(m_listModel_Skill, parsed.skill);
        Refill(m_listModel_Monster, parsed.monster);
        Refill(m_listModel_Script, parsed.script);

        // Saving waits until the whole set has parsed, so a text that failed to parse does not
        // reach the cache. It must also come before the texts are blanked below.
        foreach (var modelJson in m_listModelJson.Where(m => m.m_bNeedSave).OrderBy(m => m.m_eKey))
        {
            saveModelDataToFile(modelJson);
        }

        // Starting from 0 gives 0 for an empty list, where Max would throw; the favorability rows
        // use Max and Min and so need their Count check.
        HeroEvolve_Max = m_hero_model!.evolve_cost.Aggregate(0, (max, row) => Math.Max(max, row.evolve));
        HeroEnhance_Max = m_hero_model.enhance_cost.Aggregate(0, (max, row) => Math.Max(max, row.enhance));
        var favorability = m_heroine_model!.favorability;
        if (favorability.Count > 0)
        {
            HeroineFavorability_Max = favorability.Max(row => row.level);
            HeroineFavorability_Min = favorability.Min(row => row.level);
        }

        // Set before the callback at the end, so code run from it already sees DataLoaded as true.
        m_bDataLoaded = true;
        foreach (var modelJson in m_listModelJson)
        {
            modelJson.m_strJson = string.Empty;
        }

        m_listModelJson.Clear();
        m_loadCompleted?.Invoke();
    }

    /// <summary>A cached table that no longer reads is downloaded on the retry rather than read again.</summary>
    private void forgetCachedCopy(eModel eKey)
    {
        // Only an entry with m_bNeedSave false goes on to the delete, as its text was not waiting
        // to be saved. A missing entry or a fresh download leaves the file alone.
        if (m_listModelJson.Find(m => m.m_eKey == eKey) is not { m_bNeedSave: false })
        {
            return;
        }

        // A failed delete is only logged, so the caller still reaches failLoad and reports the
        // real fault.
        try
        {
            File.Delete(GetModelFilePath((int)eKey));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"forget cached {eKey} failed : {e.Message}");
        }
    }

    /// <summary>
    /// Keeps the list object, so references to it stay valid. The two arguments must be different
    /// lists, or Clear would empty both.
    /// </summary>
    private static void Refill<T>(List<T> list, List<T> rows)
    {
        list.Clear();
        list.AddRange(rows);
    }
}
