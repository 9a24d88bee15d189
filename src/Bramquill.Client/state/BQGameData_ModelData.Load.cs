/*
 * Drives a full load of the model tables. LoadModelData resets the state and asks for the table
 * list; its reply fills m_listModel, tries the cache for each table and starts getModelDetail.
 * That method requests one missing table and returns, and the reply handler stores the text and
 * calls it again until none is left. An error in the list or in a table ends in failLoad, which
 * offers a retry from the start. Each request remembers m_nLoadGeneration, so replies belonging to
 * an abandoned load are dropped.
 */
using System.Text.Json;
using Bramquill.Engine;
using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.State;

// The load: the table list, the cache, the downloads one at a time, and the offer to retry when one fails.
public sealed partial class BQGameData_ModelData
{
    public void LoadModelData(completeDelegate loadCompleted)
    {
        ArgumentNullException.ThrowIfNull(loadCompleted);

        m_loadCompleted = loadCompleted;
        LoadProgress = 0;
        m_fLoadingMax = c_nTableCount;
        m_nCurrentLoadingCount = 0;
        m_listModelJson.Clear();
        m_listModel.Clear();
        m_nCurrentDetailIdx = 0;
        m_listModel_Skill.Clear();
        m_listModel_Monster.Clear();
        m_listModel_Script.Clear();
        m_bDataLoaded = false;
        // Raising the number cuts off requests still under way: if load 5 is waiting when load 6
        // starts, the reply to 5 no longer matches and cannot touch the new lists.
        var nGeneration = ++m_nLoadGeneration;
        BQNetwork_Packet_0101_model_List.AddSendPacket((nErrorCode, strData) =>
        {
            if (nGeneration == m_nLoadGeneration)
            {
                onComplete_model_List(nErrorCode, strData);
            }
        });
    }

    private void onComplete_model_List(int nErrorCode, string strData)
    {
        if (nErrorCode != 200)
        {
            failLoad($"model/List answered {nErrorCode}");
            return;
        }

        if (!ReplyJson.TryParse(strData, out var jo) || jo.Field("model").ValueKind != JsonValueKind.Array)
        {
            failLoad("model/List : the table list is not readable");
            return;
        }

        foreach (var element in jo.Field("model").EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                failLoad("model/List : the table list is not readable");
                return;
            }

            var model = BQServerDataType.CreateFromJSON<c_model>(element);
            m_listModel.Add(model);
            // An unknown key is only logged, so a table added on the server does not stop the
            // load.
            if (!TryGetModel(model.key, out _))
            {
                Debug.LogError("Unknown model : " + model.key);
            }
        }

        // Runs only once the list is complete, because each cached file is checked against the
        // checksum in m_listModel.
        for (var t = 0; t < c_nTableCount; t++)
        {
            loadModelDataFromFile(t);
        }

        var nMissing = m_listModelJson.Count(m => m.m_strJson.Length == 0);
        // Each missing table counts once more for its download: 40 tables with 3 missing would
        // give 43 steps.
        m_fLoadingMax = c_nTableCount + nMissing;
        m_nCurrentDetailIdx = 0;
        getModelDetail();
    }

    private void getModelDetail()
    {
        while (m_nCurrentDetailIdx < c_nTableCount)
        {
            var eKey = (eModel)m_nCurrentDetailIdx;
            // Empty text is the mark of a table that the cache could not supply.
            if (findModelJson(eKey).m_strJson.Length > 0)
            {
                Debug.Log("skip model/Detail : " + eKey);
                m_nCurrentDetailIdx++;
                continue;
            }

            Debug.Log("get model/Detail : " + eKey);
            var nGeneration = m_nLoadGeneration;
            BQNetwork_Packet_0102_model_Detail.AddSendPacket(
                (nErrorCode, strData) =>
                {
                    if (nGeneration == m_nLoadGeneration)
                    {
                        onComplete_model_Detail(eKey, nErrorCode, strData);
                    }
                },
                eKey.ToString());
            // Leaves the loop with the index still on this table; onComplete_model_Detail moves it
            // on, which keeps downloads one at a time.
            return;
        }

        onComplete_model_Detail_All();
    }

    private void onComplete_model_Detail(eModel eKey, int nErrorCode, string strData)
    {
        // A refusal is no table: nothing of this load is cached, and the player may try again.
        if (nErrorCode != 200 || strData.Length == 0)
        {
            failLoad($"model/Detail {eKey} answered {nErrorCode}");
            return;
        }

        var modelJson = findModelJson(eKey);
        modelJson.m_strJson = strData;
        // Marks the text as downloaded, unlike tables that came from the cache and need no saving.
        modelJson.m_bNeedSave = true;
        m_nCurrentDetailIdx++;

        // Taken before the walk, which may start the worker that takes the others.
        addLoadingProgess();
        getModelDetail();
    }

    /// <summary>Nothing of this load is kept or cached; the player retries the whole load or quits.</summary>
    private void failLoad(string strReason)
    {
        Debug.LogError("LoadModelData failed : " + strReason);
        // Makes replies still on their way stale while the message box is open, before any retry
        // begins.
        m_nLoadGeneration++;
        m_listModelJson.Clear();
        // Held in a local so that the retry passes on the callback of this load, whatever the
        // field holds by then.
        var loadCompleted = m_loadCompleted;
        NetworkUI.Current.ShowMessageBox(
            "재시도",
            "게임 데이터를 받지 못했습니다.\n\n다시 시도해주세요.",
            () =>
            {
                if (loadCompleted != null)
                {
                    LoadModelData(loadCompleted);
                }
            },
            () => NetworkUI.Current.ForceQuit(),
            "재시도",
            "종료");
    }
}
