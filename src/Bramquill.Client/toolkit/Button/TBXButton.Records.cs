using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

public sealed partial class TBXButton
{
    public struct sButton_Scale
    {
        public float m_Factor;
        public float m_Duration;
        public bool m_JellyScale;

        public static sButton_Scale defaultScale => new() { m_Factor = 1.1f, m_Duration = 0.1f, m_JellyScale = true };
    }

    public struct sButton_ColorTint
    {
        public float m_Duration;
        public Color32 m_ColorNormal;
        public Color32 m_ColorDown;
        public Color32 m_ColorDisable;
        public float m_Factor;

        /// <summary>An object whose graphics are tinted with the button.</summary>
        public Node? m_SubActor;

        public static sButton_ColorTint defaultColorTint => new()
        {
            m_Duration = 0.1f,
            m_ColorNormal = new Color32(255, 255, 255, 255),
            m_ColorDown = new Color32(200, 200, 200, 255),
            m_ColorDisable = new Color32(200, 200, 200, 128),
            m_Factor = 1.1f,
        };
    }

    public struct sButton_SpriteSwap
    {
        public Sprite? m_SpriteNormal;
        public Sprite? m_SpriteDown;
        public Sprite? m_SpriteDisable;
        public bool m_SetNativeSize;

        public static sButton_SpriteSwap defaultSpriteSwap => default;
    }
}
