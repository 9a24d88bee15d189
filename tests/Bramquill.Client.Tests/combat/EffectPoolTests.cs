/*
 * Drives the combat effect pool directly and checks where its numbers, words, particles, trails
 * and flip books start, how long they last and when a finished one is used again. The constructor
 * builds one pool under the scene root for each test, and the tests then start effects and move
 * time on. Step runs engine frames for the whole scene, while Advance moves a single effect by an
 * exact time. The last test compares rendered pixels instead, with Spark drawing one particle at a
 * time.
 */
using System.Numerics;
using Bramquill.Client.Combat;
using Bramquill.Client.Tests.Toolkit;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Combat;

public sealed class EffectPoolTests : EngineFixture
{
    private readonly BQEffectManager pool;

    public EffectPoolTests()
    {
        var root = BQEffectManager.Build();
        root.SetParent(Scene.Root);
        pool = root.GetComponent<BQEffectManager>()!;
        Step(0.016f);
    }

    [Fact]
    public void Digits_stand_35_apart_round_the_point_and_pop_a_tenth_of_a_second_apart()
    {
        pool.StartEffect_NumberNormal(pool.node.TransformPoint(new Vector3(10, 20, 0)), 1234, 0.5f);

        var digits = pool.m_listEffect_number;
        // Four digits 35 apart lie at -52.5, -17.5, 17.5 and 52.5 around their middle; adding the
        // point's x of 10 gives these values. The point is given in the pool's local space and
        // turned into world space for the call, so the expected starts are local again.
        Assert.Equal([-42.5f, -7.5f, 27.5f, 62.5f], digits.Select(d => d.m_vMoveStart.X));
        Assert.All(digits, d => Assert.Equal(20, d.m_vMoveStart.Y, 3));
        Assert.Equal([0.5f, 0.6f, 0.7f, 0.8f], digits.Select(d => MathF.Round(d.m_fTime, 3)));
        Assert.Equal(["Number0000", "Number0001", "Number0002", "Number0003"], digits.Select(d => d.name));

        // Zero still shows one digit. It becomes the fifth entry because the first four are still
        // playing and can't be reused, and a lone digit sits on the point itself.
        pool.StartEffect_NumberHeal(Vector3.Zero, 0, 0);
        Assert.Equal(5, digits.Count);
        Assert.Equal(0, digits[4].m_vMoveStart.X, 3);
    }

    [Theory]
    [InlineData("blocked", "방어")]
    [InlineData("evaded", "회피")]
    [InlineData("skill_evaded", "특수 회피")]
    [InlineData("registed", "저항")]
    [InlineData("hit", null)]
    [InlineData("shield_block", null)]
    public void A_miss_shows_its_word_and_anything_else_the_digits(string result, string? word)
    {
        // The value 42 has two digits, so a result without a word must leave two numbers playing
        // and no text, and a result with a word the reverse.
        pool.StartEffect_number_actionresult(Vector3.Zero, result, 42, new Color(1, 0, 0, 1), 0.1f);

        var text = pool.m_listEffect_text.SingleOrDefault(t => t.IsPlaying);
        Assert.Equal(word, text?.m_Text.text);
        Assert.Equal(word == null ? 2 : 0, pool.m_listEffect_number.Count(n => n.IsPlaying));
    }

    [Theory]
    [InlineData(-350f, BQEffectManager.WordPopScale)]
    [InlineData(0f, BQEffectManager.WordPopScale)]
    [InlineData(345f, BQEffectManager.WordPopScale)]
    [InlineData(-350f, 2.5f)]
    [InlineData(345f, 2.5f)]
    public void A_word_pops_from_no_larger_than_it_fades_at_and_stays_whole_on_the_screen_at_its_largest(float x, float pop)
    {
        // The pool's own template pops no larger than the fade; a template set larger must still stay whole.
        Assert.True(BQEffectManager.WordPopScale <= BQEffect_floating.FadeGrowth);
        pool.m_TextEffect.m_fScaleMax = pop;
        // Clones already in the list carry their own copy of the scale, so changing the template
        // alone would leave a reused one popping at the old size.
        foreach (var idle in pool.m_listEffect_text)
        {
            idle.m_fScaleMax = pop;
        }

        pool.StartEffect_text(pool.node.TransformPoint(new Vector3(x, 0, 0)), "특수 회피", BQEffectManager.WordSize, Color.white, 10, 0);
        var word = pool.m_listEffect_text.Single(t => t.IsPlaying);
        // A tiny step takes the word just past its start, where its scale is still within 0.1 of
        // the peak.
        word.Advance(0.001f);
        Assert.InRange(word.node.localScale.X, pop - 0.1f, pop);

        // The word is widest at the larger of its pop and its fade growth, so half of that width
        // is the room it needs on either side. Starts at -350 and 345 must be pulled inwards to
        // fit, while a word at 0 has room and must not move.
        var half = word.m_Text.preferredWidth * Math.Max(pop, BQEffect_floating.FadeGrowth) / 2;
        var r = pool.node.rect;
        Assert.InRange(word.m_vMoveStart.X, r.xMin + half, r.xMax - half);
        if (x == 0)
        {
            Assert.Equal(0, word.m_vMoveStart.X, 3);
        }
    }

    [Fact]
    public void A_number_lives_its_delay_and_one_second_and_one_long_frame_ends_it()
    {
        pool.StartEffect_NumberSkill(Vector3.Zero, 7, 0);
        var digit = pool.m_listEffect_number[0];
        digit.Advance(0.05f);
        // With no delay, 0.05 s is already inside the shrinking phase, yet the scale is still 3.
        // The next step of 1.2 s is longer than the rest of the digit's one second, so that single
        // call must end it and hide its node.
        Assert.Equal(BQEffect_floating.eState.scaledown, digit.m_state);
        Assert.Equal(3, digit.node.localScale.X, 3);
        digit.Advance(1.2f);
        Assert.False(digit.IsPlaying);
        Assert.False(digit.node.activeSelf);
    }

    [Fact]
    public void A_busy_particle_gets_a_second_clone_and_only_a_hit_sets_its_size()
    {
        pool.StartEffect_particle("heal", Vector3.Zero);
        // The first clone is still playing, so this start has to make another. Only the second
        // call passes a size, which is why the first clone stays at scale 1 and this one is at
        // 0.5.
        pool.StartEffect_attack_particle("heal", Vector3.One, small: true);

        var clones = pool.m_dictParticleEffect_list["heal"];
        Assert.Equal(["heal_0000", "heal_0001"], clones.Select(c => c.name));
        Assert.Equal(1, clones[0].node.localScale.X);
        Assert.Equal(0.5f, clones[1].node.localScale.X);
        // Twelve frames of 0.1 s let both clones run out; the start after that must reuse one, so
        // the count stays at 2.
        Step(0.1f, 12);
        Assert.All(clones, c => Assert.False(c.IsPlaying));
        pool.StartEffect_particle("heal", Vector3.Zero);
        Assert.Equal(2, clones.Count);
    }

    [Fact]
    public void A_trail_swings_past_its_target_and_curls_back_into_it()
    {
        var a = Make("A");
        var b = Make("B");
        a.position = new Vector3(0, 0, 0);
        b.position = new Vector3(0, 10, 0);
        pool.StartEffect_buffTrail(a, b, Color.white, 0.3f, 0.3f);
        var trail = pool.m_listBuffTrail[0];
        // The target is 10 straight up, and the control point lies 10 to the side, as far out as
        // the target is away.
        Assert.Equal(10, trail.m_vM1.X, 3);

        // Moving the target in mid-flight shows that the trail heads for where it is now: after
        // the first 0.3 s it is at x 5, not at the x 0 it was started towards. The second 0.3 s is
        // then used up by a step of 0.31.
        b.position = new Vector3(5, 0, 0);
        trail.Advance(0.3f);
        Assert.Equal(b.position.X, trail.node.position.X, 3);
        trail.Advance(0.31f);
        Assert.False(trail.IsPlaying);

        // The finished trail is taken again, so index 0 is also this flight. The target is now 5
        // to the right and the control point is 5 to the left, on the side away from it.
        pool.StartEffect_buffTrail(a, b, Color.white, 0.3f, 0.3f);
        Assert.Equal(-5, pool.m_listBuffTrail[0].m_vM1.X, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_in_flight_ends_when_its_screen_is_hidden_or_the_pool_goes_back_to_a_hidden_screen(bool handedBack)
    {
        var screen = Make("Screen");
        var home = Make("Home");
        home.SetActive(false);
        pool.node.SetParent(screen);
        var b = Make("B");
        b.position = new Vector3(0, 10, 0);
        pool.StartEffect_NumberNormal(Vector3.Zero, 42, 0);
        pool.StartEffect_text(Vector3.Zero, "회피", BQEffectManager.WordSize, Color.white, 10, 0);
        pool.StartEffect_particle("heal", Vector3.Zero);
        pool.StartEffect_buffTrail(Make("A"), b, Color.white, 0.3f, 0.3f);
        // About 0.32 s in, the digits have popped and are holding still, so hiding catches them in
        // the middle of their life rather than before or after it.
        Step(0.016f, 20);
        Assert.True(pool.m_listEffect_number.All(n => n.IsPlaying && n.m_state == BQEffect_floating.eState.wait));

        if (handedBack)
        {
            pool.node.SetParent(home);
        }
        else
        {
            screen.SetActive(false);
        }

        // Shown again later, as the run screen is at the next entry, it shows nothing of the fight before.
        home.SetActive(true);
        // Both parents are shown again, so wherever the pool now hangs, an effect that had merely
        // been hidden with its parent would reappear and be caught below.
        screen.SetActive(true);
        Step(0.016f);
        var effects = pool.node.GetComponentsInChildren<Component>(true)
            .Where(c => c is BQEffect_floating or BQEffect_particle or BQEffect_bufftrail && c.node.activeInHierarchy);
        Assert.Empty(effects.Select(c => c.node.name));
    }

    [Fact]
    public void A_flip_book_shows_a_frame_each_24th_of_a_second_and_stops_after_the_last()
    {
        // The empty third frame still takes its turn. The frame counter is already 1 right after
        // the start, so it reads 2 and 3 after the next two steps, and the fourth frame time ends
        // the book. The extra 0.001 s carries each step clearly over the boundary.
        var frames = new[] { Resources.LoadSprite("art/combat/buff"), Resources.LoadSprite("art/combat/debuff"), null };
        pool.StartEffect_sprite(Vector3.Zero, frames, false, false);
        var book = pool.m_listEffect_sprite[0];
        Assert.Equal(1, book.m_nFrame);
        Step(1f / 24f + 0.001f);
        Assert.Equal(2, book.m_nFrame);
        Step(1f / 24f + 0.001f);
        Assert.Equal(3, book.m_nFrame);
        Step(1f / 24f + 0.001f);
        Assert.False(book.IsPlaying);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(22)]
    public void A_spark_copied_from_the_soft_dot_looks_like_the_blurred_dot(float size)
    {
        var blurred = Spark(size, null);
        // The sprite is drawn larger by SoftDotSpan so that its visible dot comes out as wide as
        // the blurred one.
        var copied = Spark(size * BQEffectManager.SoftDotSpan, BQEffectManager.SoftDot.Value);

        var lit = blurred.Count(v => v > 40);
        // Guards against two blank pictures passing as equal: a size of 12 must light more than 72
        // pixels and a size of 22 more than 242.
        Assert.True(lit > size * size / 2, $"only {lit} lit pixels");
        Assert.InRange(copied.Count(v => v > 40), lit * 0.85, lit * 1.15);
        Assert.InRange(blurred.Zip(copied, (a, b) => Math.Abs(a - b)).Max(), 0, 40);
    }

    /// <summary>The red around one still spark at the canvas centre, on black.</summary>
    private int[] Spark(float size, Sprite? sprite)
    {
        var night = Make("Night").Stretch();
        night.AddComponent<Image>().color = Color.black;
        var spark = Make("Spark");
        var ps = spark.AddComponent<ParticleSystem>();
        // Playing waits until the settings are in place. One particle with no speed, a long life
        // and the same size and colour at its end then looks the same in whichever frame it is
        // drawn.
        ps.playOnAwake = false;
        ps.rateOverTime = 0;
        ps.burst = 1;
        ps.lifetime = new Vector2(100, 100);
        ps.speed = Vector2.Zero;
        ps.size = new Vector2(size, size);
        ps.endSizeFactor = 1;
        ps.color = Color.white;
        ps.endColor = Color.white;
        ps.particleSprite = sprite;
        ps.Play();
        Step(0.016f);
        using var bmp = Renderer.RenderToBitmap(720, 1280);
        var red = new List<int>();
        // Reads an 80 by 80 window around (360, 640), the middle of the 720 by 1280 picture. White
        // on black makes the red channel a measure of brightness.
        for (var y = 600; y < 680; y++)
        {
            for (var x = 320; x < 400; x++)
            {
                red.Add(bmp.GetPixel(x, y).Red);
            }
        }

        // Both nodes are hidden so that the next call in the same test draws its spark alone.
        night.SetActive(false);
        spark.SetActive(false);
        return [.. red];
    }
}
