/*
 * Shows the powered-up skill in a popup with sparks and a sound. ShowResult takes finished texts
 * from the caller and starts the effects; closing stops the sparks before the node is hidden.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>The powered-up skill: icon, name with its new level and its text, in a burst of sparks.</summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_SKillPowerUp_Result : Component
{
    public Image m_SkillIcon = null!;
    public Label m_SkillName = null!;
    public Label m_SkillDescription = null!;
    public ParticleSystem? m_FXParticle;
    public AudioClip? m_AudioClip_SkillPowerUp;

    public void ShowResult(Sprite? sprite, string skillName, string skillDescription)
    {
        node.SetActive(true);
        m_SkillIcon.sprite = sprite;
        m_SkillName.text = skillName;
        m_SkillDescription.text = skillDescription;
        if (m_FXParticle != null)
        {
            // Particles left from an earlier showing are removed, so each showing starts with a
            // fresh burst.
            m_FXParticle.Clear();
            m_FXParticle.Play();
        }

        TBXSoundManager.Instance.PlayFX(m_AudioClip_SkillPowerUp);
    }

    public void OnButtonClick_Close(Node sender) => CloseWinResult();

    public void CloseWinResult()
    {
        // The particle system is optional, here as in ShowResult.
        m_FXParticle?.Stop();
        node.SetActive(false);
    }
}
