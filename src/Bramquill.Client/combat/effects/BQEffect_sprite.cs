/*
 * Plays a list of sprites on one renderer: StartEffect places it, shows the first sprite and
 * schedules NextFrame, which steps on until the list runs out and then calls StopEffect.
 */
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>A flip-book at 24 frames a second, optionally flipped and turned at random.</summary>
public sealed class BQEffect_sprite : Component
{
    private const float FrameTime = 1f / 24f;

    public SpriteRenderer m_SR_effect = null!;
    public bool m_bPlaying;
    public IReadOnlyList<Sprite?>? m_listSprites;
    public int m_nFrame;

    public bool IsPlaying => m_bPlaying;

    public void StartEffect(Vector3 worldPosition, IReadOnlyList<Sprite?> sprites, bool randomFlip, bool randomRotate)
    {
        m_bPlaying = true;
        node.SetActive(true);
        m_SR_effect.node.position = worldPosition;
        m_SR_effect.flipX = randomFlip && Chance.Random.NextDouble() < 0.5;
        // NextSingle is in [0, 1), so the angle runs from -50 to just under 50 degrees.
        var angle = randomRotate ? (Chance.Random.NextSingle() * 100) - 50 : 0;
        m_SR_effect.node.localEulerAngles = new Vector3(0, 0, angle);
        m_listSprites = sprites;
        m_nFrame = 0;
        NextFrame();
        // A restart during play drops the earlier timer; two timers would advance the frames twice
        // as fast.
        CancelInvoke(NextFrame);
        InvokeRepeating(NextFrame, FrameTime, FrameTime);
    }

    public void NextFrame()
    {
        // With 12 sprites the thirteenth call stops, so the last one also keeps its 1/24 s.
        if (m_listSprites == null || m_nFrame >= m_listSprites.Count)
        {
            StopEffect();
            return;
        }

        m_SR_effect.sprite = m_listSprites[m_nFrame];
        m_nFrame++;
    }

    public void StopEffect()
    {
        m_listSprites = null;
        CancelInvoke(NextFrame);
        m_bPlaying = false;
        node.SetActive(false);
    }
}
