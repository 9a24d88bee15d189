/*
 * Loops m_Frames on m_Image, which must be assigned from outside because Start doesn't look it up;
 * while it is null, the index still advances.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>A flip-book on a UI image.</summary>
public sealed class TBXUISpriteAnimation_Seq : Component
{
    public Image? m_Image;
    public float m_FPS = 24;
    public Sprite[] m_Frames = [];
    public int m_frameIndex;

    protected override void Start() => FlipBook.Start(this, m_FPS, FrameStep);

    private void FrameStep() => FlipBook.Step(m_Frames, ref m_frameIndex, frame =>
    {
        if (m_Image != null)
        {
            m_Image.sprite = frame;
        }
    });
}
