using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>On a heroine's art object: its main picture and its sparkles, hidden together for a heroine not yet met.</summary>
public sealed class BQUIHeroineImage_prefSetting : Component
{
    public Graphic? m_SR_main;
    public Node? m_GO_particle;

    public void SetHide()
    {
        if (m_SR_main != null)
        {
            m_SR_main.enabled = false;
        }

        m_GO_particle?.SetActive(false);
    }

    public void SetVisible()
    {
        if (m_SR_main != null)
        {
            m_SR_main.enabled = true;
        }

        m_GO_particle?.SetActive(true);
    }
}
