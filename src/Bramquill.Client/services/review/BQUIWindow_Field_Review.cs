using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// Asks for a store rating after a win in the second dungeon: once below floor 15 and once from floor 15 on,
/// and never again once the player went to the store page. The stored step only grows.
/// </summary>
public sealed partial class BQUIWindow_Field_Review : BQUIwindow
{
    /// <summary>Stored once the store page was opened: no prompt ever again.</summary>
    public const int ReviewedStep = 999;

    public const int DungeonId = 2;
    public const int LateFloor = 15;
    public const string DecoKey = "art/Deco/reviewdeco";

    public Image m_RawImage_deco = null!;
    public int m_nNeedShow_step;
    public Sprite? m_texture_deco;

    private static BQGameData Data => BQGameData.Instance;

    public void InitializeRateReview() => m_nNeedShow_step = 0;

    public bool NeedShow() => m_nNeedShow_step > 0;

    /// <summary>After a win: the step that is due, judged by the run's dungeon and floor and the stored step.</summary>
    public void CheckNeedShow_fromDungeonWin()
    {
        var stored = Data.ClientConfig.RateReviewStep;
        m_nNeedShow_step = 0;
        if (Data.DungeonData.Run.dungeon_id != DungeonId)
        {
            return;
        }

        if (Data.DungeonData.RunFloor.floor < LateFloor)
        {
            m_nNeedShow_step = stored <= 0 ? 1 : 0;
        }
        else
        {
            m_nNeedShow_step = stored <= 1 ? 2 : 0;
        }
    }

    /// <summary>Remembers that the player went, then opens the store page through the checked opener.</summary>
    public void OnButtonClick_Review(Node sender)
    {
        Data.ClientConfig.ChangeRateReviewStep(ReviewedStep);
        BQUILinkOpener.OpenServerLink(Data.PlayerData.StoreURL);
        HideWindow();
    }

    protected override void onStartWindow()
    {
        m_texture_deco = Resources.Exists(DecoKey) ? Resources.LoadSprite(DecoKey) : null;
        m_RawImage_deco.sprite = m_texture_deco;
        m_RawImage_deco.node.SetActive(m_texture_deco != null);
    }

    /// <summary>However it closed: the picture goes, and a declined prompt records its step
    /// (the stored step never goes down, and a store visit is kept for good).</summary>
    protected override void onEndWindow()
    {
        m_RawImage_deco.node.SetActive(false);
        m_RawImage_deco.sprite = null;
        if (m_texture_deco != null)
        {
            m_texture_deco = null;
            Resources.UnloadSprite(DecoKey);
        }

        var stored = Data.ClientConfig.RateReviewStep;
        if (m_nNeedShow_step < ReviewedStep && stored < ReviewedStep && m_nNeedShow_step > stored)
        {
            Data.ClientConfig.ChangeRateReviewStep(m_nNeedShow_step);
        }

        m_nNeedShow_step = 0;
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }
}
