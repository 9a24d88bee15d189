using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>Scrolls its image's picture (drifting clouds, mist) by time since the game started, wrapping each axis.</summary>
public sealed class BQCloudEffect : Component
{
    public Image? m_Image;
    public float m_fXSpeed = 0.01f;
    public float m_fYSpeed;

    /// <summary>The fractional part, in [0, 1).</summary>
    public static float Wrap(float value) => value - MathF.Floor(value);

    protected override void Start()
    {
        m_Image ??= GetComponent<Image>();
        if (m_Image != null)
        {
            // Its own material, so that scrolling this image leaves the others sharing the picture alone.
            m_Image.material = m_Image.material != null ? new Material(m_Image.material) : new Material();
        }
    }

    protected override void Update()
    {
        if (m_Image != null)
        {
            m_Image.uvOffset = new Vector2(Wrap(Time.time * m_fXSpeed), Wrap(Time.time * m_fYSpeed));
        }
    }
}
