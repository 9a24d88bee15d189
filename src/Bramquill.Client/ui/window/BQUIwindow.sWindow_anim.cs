using Bramquill.Engine;

namespace Bramquill.Client.UI;

public partial class BQUIwindow
{
    /// <summary>How a window shows and hides; each window's layout sets its own.</summary>
    public struct sWindow_anim
    {
        /// <summary>The frame that moves and scales; a window that pops needs one.</summary>
        public Node? m_RT_Window;

        /// <summary>The full-screen dimmer behind the frame, animated through its own alpha.</summary>
        public Image? m_Image_Black;

        public bool m_bUseFadeAnim;
        public bool m_bUseAnim_Show;
        public Node? m_GO_ShowFrom;
        public float m_fAnimTime_Show;
        public bool m_bUseAnim_Hide;
        public Node? m_GO_HideTo;
        public float m_fAnimTime_Hide;

        public static sWindow_anim defaultWindowAnim => new()
        {
            m_bUseFadeAnim = false,
            m_bUseAnim_Show = true,
            m_fAnimTime_Show = 0.5f,
            m_bUseAnim_Hide = true,
            m_fAnimTime_Hide = 0.1f,
        };
    }
}
