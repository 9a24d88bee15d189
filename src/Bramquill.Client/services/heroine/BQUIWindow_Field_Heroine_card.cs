/*
 * Shows one heroine in the gallery strip and reports clicks on her. InitializeHeroine binds the
 * card to a model and index, then ResetPlayerData looks up the player's record, which may be null
 * and decides between the normal and darkened face. The gallery owns the selection: a click passes
 * it this card's index, and ShowHeroineCards_selected draws the outcome.
 */
using System.Numerics;
using HeroineModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine;
using HeroineRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.Services;

/// <summary>One heroine's card in the gallery strip: her face, darkened until she is met, and her request mark.</summary>
public sealed class BQUIWindow_Field_Heroine_card : Component
{
    public Image m_Image_face = null!;
    public TBXButton m_Button = null!;
    public Node m_Transform_Scale = null!;
    public Image m_Image_Request_Notice = null!;
    public HeroineModel m_heroine_model = null!;
    /// <summary>
    /// Null means she has not been met; readers must allow for that.
    /// </summary>
    public HeroineRecord? m_heroine_playerdata;
    public int m_nHeroineIdx;
    public float m_fUnselectedScale = 0.6f;

    internal Node? unmet;
    internal Image? unmetGhost;

    public bool HaveRequest { get; set; }

    /// <summary>
    /// The pattern also fails on a null record, so an unmet heroine is never the hostess.
    /// </summary>
    public bool IsHostess => m_heroine_playerdata is { is_hostess: true };

    public HeroineModel HeroineModel => m_heroine_model;

    public HeroineRecord? HeroinePlayerData => m_heroine_playerdata;

    public void InitializeHeroine(HeroineModel model, int nIdx)
    {
        m_heroine_model = model;
        m_nHeroineIdx = nIdx;
        m_Image_face.sprite = model.GetHeroSprite();
        // The ghost is optional; when present it copies the face, so both show the same heroine.
        if (unmetGhost != null)
        {
            unmetGhost.sprite = m_Image_face.sprite;
        }

        // Must follow the model assignment above, since the lookup uses the model's id.
        ResetPlayerData();
        HaveRequest = false;
        m_Image_Request_Notice.node.SetActive(false);
    }

    /// <summary>Looks the record up again: a heroine met while the window was closed gets hers now.</summary>
    public void ResetPlayerData()
    {
        m_heroine_playerdata = BQGameData.Instance.PlayerData.FindHeroine(m_heroine_model.id);
        // Black tints the same sprite to a silhouette, so meeting her needs only a colour change,
        // not another picture.
        m_Image_face.color = m_heroine_playerdata != null ? Color.white : Color.black;
        unmet?.SetActive(m_heroine_playerdata == null);
    }

    public void ShowHeroineCards_selected(bool bSelected, bool bAnimate)
    {
        m_Button.SetButtonNormalOn(!bSelected);
        // The start is the opposite state's scale, not the node's current one: selecting runs from
        // 0.6 to 1, deselecting from 1 to 0.6.
        var from = bSelected ? m_fUnselectedScale : 1;
        var to = bSelected ? 1 : m_fUnselectedScale;
        if (bAnimate)
        {
            TBXTweenManager.Instance.MakeAutoScale(m_Transform_Scale, new Vector3(from, from, 1), new Vector3(to, to, 1), 0.1f, TBXTween.eInterpType.easeInOutQuad);
        }
        else
        {
            // The running tween is cleared before the scale is set; otherwise it could overwrite
            // the value on a later frame.
            TBXTweenManager.Instance.ClearAutoScale(m_Transform_Scale, 1);
            m_Transform_Scale.localScale = new Vector3(to, to, 1);
        }
    }

    /// <summary>Selects this card in the gallery that holds it.</summary>
    public void OnButtonClick_heroine(Node sender) =>
        node.GetComponentInParent<BQUIWindow_Field_Heroine>()?.ChangeSelectedHeroine(m_nHeroineIdx);
}
