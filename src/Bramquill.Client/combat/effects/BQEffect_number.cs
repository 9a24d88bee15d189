/*
 * Shows one sprite as a floating effect: StartEffect passes the placement to Begin, sets sprite
 * and tint, then calls Arm with the delay, and ApplyColor puts the colour it is given on the
 * sprite renderer.
 */
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>One digit sprite of a damage or heal number.</summary>
public sealed class BQEffect_number : BQEffect_floating
{
    public SpriteRenderer m_SR_effect = null!;

    public void StartEffect(Vector3 localPosition, Sprite? sprite, bool randomRotate, float delay) =>
        StartEffect(localPosition, sprite, Color.white, randomRotate, delay);

    public void StartEffect(Vector3 localPosition, Sprite? sprite, Color tint, bool randomRotate, float delay)
    {
        Begin(localPosition, randomRotate, 10);
        m_SR_effect.sprite = sprite;
        m_Color = tint;
        Arm(delay);
    }

    protected override void ApplyColor(Color color) => m_SR_effect.color = color;
}
