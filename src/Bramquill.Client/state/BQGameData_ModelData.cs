using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.State;

/// <summary>
/// The sixteen model tables: listed by the server with a checksum each, taken from the file cache while the
/// checksum matches, downloaded one at a time otherwise, parsed on a worker thread and handed back to the
/// main thread through a tween delay.
/// </summary>
public sealed partial class BQGameData_ModelData : IModelLookups
{
    /// <summary>The tables; the name is the key on the wire, the value the number of the cache file.</summary>
    public enum eModel
    {
        hero = 0,
        dungeon = 1,
        monster = 2,
        equipment = 3,
        gacha = 4,
        player = 5,
        heroine = 6,
        skill = 7,
        quest = 8,
        arena = 9,
        script = 10,
        labyrinth = 11,
        shop = 12,
        market = 13,
        attend = 14,
        war = 15,
        MAX = 16,
    }

    public delegate void completeDelegate();

    /// <summary>One table on its way through a load.</summary>
    public sealed class cModelJson
    {
        public eModel m_eKey;
        public string m_strJson = string.Empty;
        public bool m_bNeedSave;
    }

    private const int c_nTableCount = (int)eModel.MAX;

    private readonly List<c_model> m_listModel = [];
    private readonly List<cModelJson> m_listModelJson = [];
    private int m_nCurrentDetailIdx;

    private c_hero_model? m_hero_model;
    private c_equipment_model? m_equipment_model;
    private c_player_model? m_player_model;
    private c_heroine_model? m_heroine_model;
    private c_dungeon_model? m_dungeon_model;
    private c_quest_model? m_quest_model;
    private c_gacha_model? m_gacha_model;
    private c_arena_model? m_arena_model;
    private c_labyrinth_model? m_labyrinth_model;
    private c_shop_model? m_shop_model;
    private c_market_model? m_market_model;
    private c_attend_model? m_attend_model;
    private c_war_model? m_war_model;
    private readonly List<c_skill_model> m_listModel_Skill = [];
    private readonly List<c_monster_model> m_listModel_Monster = [];
    private readonly List<c_script_model> m_listModel_Script = [];

    private completeDelegate? m_loadCompleted;
    private bool m_bDataLoaded;
    private float m_fLoadingMax = c_nTableCount;
    private int m_nCurrentLoadingCount;
    private float m_fLoadProgress;

    // A retried or restarted load must not take replies meant for the one it replaced.
    private int m_nLoadGeneration;

    public bool DataLoaded => m_bDataLoaded;

    /// <summary>The loading fraction 0 to 1; written by the worker, read by the loading bar every frame.</summary>
    public float LoadProgress
    {
        get => Volatile.Read(ref m_fLoadProgress);
        set => Volatile.Write(ref m_fLoadProgress, value);
    }

    /// <summary>The table list of the last load; <see cref="CheckModelDataChanged"/> compares against it.</summary>
    public IReadOnlyList<c_model> ListModel => m_listModel;

    public float LoadingMax => m_fLoadingMax;

    public void ResetLoadingProgress() => LoadProgress = 0;

    public static string GetModelFileName(int t) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "data{0:0000}.dat", t);

    public static string GetModelFilePath(int t) => Path.Combine(Application.persistentDataPath, GetModelFileName(t));

    /// <summary>Empties every table and the table list; the maxima, the progress and the files stay.</summary>
    public void ClearAllDatas()
    {
        m_nLoadGeneration++;
        m_listModel.Clear();
        m_listModelJson.Clear();
        m_nCurrentDetailIdx = 0;
        m_hero_model?.ClearAllDatas();
        m_equipment_model?.ClearAllDatas();
        m_player_model?.ClearAllDatas();
        m_heroine_model?.ClearAllDatas();
        m_dungeon_model?.ClearAllDatas();
        m_quest_model?.ClearAllDatas();
        m_gacha_model?.ClearAllDatas();
        m_arena_model?.ClearAllDatas();
        m_labyrinth_model?.ClearAllDatas();
        m_shop_model?.ClearAllDatas();
        m_market_model?.ClearAllDatas();
        m_attend_model?.ClearAllDatas();
        m_war_model?.ClearAllDatas();
        m_listModel_Skill.Clear();
        m_listModel_Monster.Clear();
        m_listModel_Script.Clear();
        m_bDataLoaded = false;
    }

    /// <summary>Asks the server for its table list; a second call, with true, follows only when a table changed.</summary>
    public void CheckModelDataChanged(Action<bool> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        BQNetwork_Packet_0101_model_List.AddSendPacket((nErrorCode, strData) =>
        {
            if (nErrorCode == 200 && HasChanged(strData))
            {
                onComplete(true);
            }
        });
        onComplete(false);
    }

    private bool HasChanged(string strData)
    {
        if (!ReplyJson.TryParse(strData, out var jo) || jo.Field("model").ValueKind != System.Text.Json.JsonValueKind.Array)
        {
            Debug.LogError("CheckModelDataChanged : the table list is not readable");
            return false;
        }

        foreach (var element in jo.Field("model").EnumerateArray())
        {
            if (element.ValueKind != System.Text.Json.JsonValueKind.Object)
            {
                continue;
            }

            var model = BQServerDataType.CreateFromJSON<c_model>(element);
            var known = m_listModel.Find(m => m.key == model.key);
            if (known == null || known.checksum != model.checksum)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One loading step; the worker and the main thread both take them.</summary>
    private void addLoadingProgess()
    {
        var nCount = Interlocked.Increment(ref m_nCurrentLoadingCount);
        LoadProgress = Math.Clamp(nCount / m_fLoadingMax, 0f, 1f);
    }

    private cModelJson findModelJson(eModel eKey) => m_listModelJson.Find(m => m.m_eKey == eKey)
        ?? throw new InvalidOperationException($"No table entry for {eKey} in this load");

    private static bool TryGetModel(string strKey, out eModel eKey) =>
        Enum.TryParse(strKey, ignoreCase: false, out eKey) && eKey is >= 0 and < eModel.MAX && strKey == eKey.ToString();

    private static byte[] getModelDataAesKey() => ClientSettings.Current.ModelDataAesKey;

    private static byte[] getModelDataAesIV() => ClientSettings.Current.ModelDataAesIV;

    private static TBXCrypto Crypto => TBXCrypto.Instance;
}
