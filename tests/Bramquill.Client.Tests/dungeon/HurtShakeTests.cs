using Bramquill.Client.Dungeon;

namespace Bramquill.Client.Tests.Dungeon;

public sealed class HurtShakeTests
{
    [Fact]
    public void A_hurt_card_jumps_once_an_interval_and_stays_within_the_disc()
    {
        var random = new Random(5);
        var shakeTime = 0f;
        var jumps = 0;
        const float frame = 1f / 60f;
        for (var i = 0; i < 600; i++)
        {
            if (HurtShake.Step(ref shakeTime, frame, random, out var offset))
            {
                jumps++;
                Assert.InRange(offset.Length(), 0, HurtShake.Radius);
            }
            else
            {
                Assert.Equal(System.Numerics.Vector2.Zero, offset);
            }
        }

        // Ten seconds of frames: a jump every second frame, as 0.03 s is just under two frames.
        Assert.Equal(300, jumps);
    }
}
