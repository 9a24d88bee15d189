/*
 * Plays m_Frames in a loop on a SpriteRenderer, with FlipBook calling FrameStep once at start and
 * then at the rate in m_FPS.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>A flip-book on the sprite renderer of its own object.</summary>
public sealed class Animation_Seq : Component
{
    public float m_FPS = 24;
    public Sprite[] m_Frames = [];
    public int m_frameIndex;
    public SpriteRenderer? m_renderer;

    protected override void Start()
    {
        // Must come before FlipBook.Start, which shows the first frame at once.
        m_renderer = node.GetComponent<SpriteRenderer>();
        FlipBook.Start(this, m_FPS, FrameStep);
    }

    private void FrameStep() => FlipBook.Step(m_Frames, ref m_frameIndex, frame =>
    {
        if (m_renderer != null)
        {
            m_renderer.sprite = frame;
        }
    });
}
