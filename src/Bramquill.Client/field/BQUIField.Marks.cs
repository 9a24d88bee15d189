/*
 * Turns the town screen's animated marks on and off: the experience bonus, the event glow and the
 * token event button. Each mark's own active flag serves as its state, so the event switches do
 * nothing when already in the wanted position. Hiding a glow also clears its tweens, whereas the
 * token button fades through its canvas group.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public const string TokenEventTick = "tokenEventButton";

    public static bool IsInBonusEXP()
    {
        var model = Data.ModelData.Player_Model;
        // The limit level itself still has the bonus: with a limit of 20, level 20 counts and 21
        // does not. Without a player model there is none.
        return model != null && Data.PlayerData.Player.level <= model._const.bonus_exp_level;
    }

    /// <summary>While the clan is young its experience is boosted, and the mark breathes.</summary>
    public void CheckShowBonusEXP()
    {
        if (!node.activeSelf)
        {
            return;
        }

        if (!IsInBonusEXP())
        {
            hideBonusExp();
            return;
        }

        m_Image_BonusEXP.node.SetActive(true);
        // One breath takes two seconds, from transparent to half opacity and back, and then
        // repeats.
        var tween = TBXTweenManager.Instance.MakeUIAutoColor(m_Image_BonusEXP, new Color(1, 1, 1, 0), new Color(1, 1, 1, 0.5f), 1, true, null);
        tween.m_Tween.AddTween(new Color(1, 1, 1, 0), 1, true);
    }

    public void TurnOn_EventShadow()
    {
        var glow = m_Image_Event_shadow.node;
        if (glow.activeSelf)
        {
            return;
        }

        glow.SetActive(true);
        var scale = TBXTweenManager.Instance.MakeAutoScale_withRepeat(glow, 1, 2, 1, true, TBXTween.eInterpType.easeInQuad);
        // Holds the full size for two seconds after the growth of one, giving a cycle of three.
        // The colour steps below add up to the same, 0.1 + 0.9 + 2, so the glow stays invisible
        // during the hold and both loops remain in step.
        scale.AddTween_from_to(new Vector3(2, 2, 1), new Vector3(2, 2, 1), 2, TBXTween.eInterpType.linear, true);
        var color = TBXTweenManager.Instance.MakeUIAutoColor(m_Image_Event_shadow, new Color(1, 1, 1, 0), Color.white, 0.1f, true, null);
        color.m_Tween.AddTween(new Color(1, 1, 1, 0), 0.9f, true);
        color.m_Tween.AddTween(new Color(1, 1, 1, 0), 2, true);
    }

    public void TurnOff_EventShadow()
    {
        var glow = m_Image_Event_shadow.node;
        if (!glow.activeSelf)
        {
            return;
        }

        glow.SetActive(false);
        TBXTweenManager.Instance.ClearAutoScale(glow, 1);
        TBXTweenManager.Instance.ClearUIAutoColor(m_Image_Event_shadow);
    }

    public void TurnOn_TokenEvent()
    {
        if (m_GO_TokenEvent.activeSelf)
        {
            return;
        }

        m_GO_TokenEvent.SetActive(true);
        // The button is activated before the fade so that the rising alpha can be seen; the ratio
        // is used directly as the alpha.
        TBXTweenManager.Instance.CreateTick(TokenEventTick, 0.2f, ratio => m_CanvasGroup_TokenEvent.alpha = ratio);
    }

    public void TurnOff_TokenEvent()
    {
        if (!m_GO_TokenEvent.activeSelf)
        {
            return;
        }

        TBXTweenManager.Instance.CreateTick(TokenEventTick, 0.2f, ratio =>
        {
            m_CanvasGroup_TokenEvent.alpha = 1 - ratio;
            // Deactivation waits for the end of the fade, since an inactive button would vanish at
            // once.
            if (ratio >= 1)
            {
                m_GO_TokenEvent.SetActive(false);
            }
        });
    }

    private void hideBonusExp()
    {
        TBXTweenManager.Instance.ClearUIAutoColor(m_Image_BonusEXP);
        m_Image_BonusEXP.node.SetActive(false);
    }
}
