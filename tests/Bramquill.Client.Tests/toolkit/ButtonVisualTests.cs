/*
 * Checks what a button shows: its scale pulse, colour tint, sprite swap, and how these survive
 * hiding, copying and a covering pass-through. Each test sets the visual fields before the button
 * wakes, drives it with pointer handlers, and reads the node's scale or the image's colour and
 * sprite after chosen steps. Animated values reach the button one frame after they are computed,
 * so expected sequences lag the clock by a step. Tests without a Step call check changes that must
 * happen at once.
 */
using System.Numerics;
using Bramquill.Client.Toolkit;
using Bramquill.Engine;
using SkiaSharp;
using ButtonType = Bramquill.Client.Toolkit.TBXButton.eButtonType;

namespace Bramquill.Client.Tests.Toolkit;

public sealed class ButtonVisualTests : ButtonFixture
{
    /// <summary>
    /// The picture's bounds give the sprite its native size, which the sprite swap test relies on;
    /// the drawn colour plays no part in the checks.
    /// </summary>
    private static Sprite MakeSprite(string key, float w = 40, float h = 20)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, w, h));
        using var paint = new SKPaint { Color = SKColors.Gold };
        canvas.DrawRect(0, 0, w, h, paint);
        return Sprite.FromPicture(key, recorder.EndRecording());
    }

    [Fact]
    public void The_scale_pulse_is_a_jelly_wobble_or_a_linear_out_and_back_that_ends_at_the_normal_scale()
    {
        var jelly = MakeButton(name: "Jelly");
        jelly.node.localScale = Vector3.One;
        jelly.OnPointerDown(Pointer);
        // The wobble is under way at 0.05 seconds and over by 0.15, where the scale must equal the
        // normal one exactly, with no remainder.
        Step(0.025f, 2);
        Assert.NotEqual(Vector3.One, jelly.node.localScale);
        Step(0.025f, 4);
        Assert.Equal(Vector3.One, jelly.node.localScale);

        var plain = MakeButton(b =>
        {
            // Set before waking, so this becomes the normal scale that the pulse multiplies and
            // returns to. With a factor of 1.5 the peak is (3, 3, 1.5), reached halfway through
            // the half second; a quarter of the way in, the factor is 1.25 and gives (2.5, 2.5,
            // 1.25).
            b.node.localScale = new Vector3(2, 2, 1);
            b.m_ButtonScale.m_JellyScale = false;
            b.m_ButtonScale.m_Duration = 0.5f;
            b.m_ButtonScale.m_Factor = 1.5f;
        }, name: "Plain");
        plain.OnPointerDown(Pointer);
        var scales = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            Step(0.125f);
            scales.Add(plain.node.localScale);
        }

        // The button shows the value the manager computed in the frame before.
        Assert.Equal([new Vector3(2, 2, 1), new Vector3(2.5f, 2.5f, 1.25f), new Vector3(3, 3, 1.5f), new Vector3(2.5f, 2.5f, 1.25f)], scales);
        // The end value belongs to 0.5 seconds and is shown a frame later, so more steps are
        // needed before the scale is back.
        Step(0.125f, 2);
        Assert.Equal(new Vector3(2, 2, 1), plain.node.localScale);
    }

    /// <summary>
    /// The press tints red from 255 to 200 over half a second. The release comes at 0.25, but the
    /// tint does not turn round there: it goes on through 227 to 200 and only then climbs back
    /// through 227 to 255. The midpoint 227.5 reads as 227 in a byte.
    /// </summary>
    [Fact]
    public void A_colour_tint_released_mid_tint_finishes_to_down_then_tints_back()
    {
        var button = MakeButton(b =>
        {
            b.m_ButtonType = ButtonType.ColorTint;
            b.m_ButtonColorTint.m_Duration = 0.5f;
        });
        var image = button.m_imageTarget!;
        Step(0.5f, 2);
        Assert.Equal(new Color32(255, 255, 255, 255), (Color32)image.color);

        button.OnPointerDown(Pointer);
        Step(0.25f);
        button.OnPointerUp(Pointer);
        var seen = new List<byte>();
        for (var i = 0; i < 5; i++)
        {
            Step(0.25f);
            seen.Add(((Color32)image.color).r);
        }

        Assert.Equal([227, 200, 227, 255, 255], seen);
    }

    [Fact]
    public void A_combined_button_tints_its_image_and_sub_actor_at_once()
    {
        var sub = Make("Sub");
        var subImage = sub.AddComponent<Image>();
        var button = MakeButton(b =>
        {
            b.m_ButtonType = ButtonType.SpriteScaleAndColorTint;
            b.m_ButtonColorTint.m_SubActor = sub;
        });
        button.OnPointerDown(Pointer);
        var down = new Color32(200, 200, 200, 255);
        // No step has run since the press, so this combined type sets the tint directly instead of
        // fading to it.
        Assert.Equal(down, (Color32)button.m_imageTarget!.color);
        Assert.Equal(down, (Color32)subImage.color);
        button.SetButtonDisable();
        Assert.Equal(new Color32(200, 200, 200, 128), (Color32)subImage.color);
    }

    /// <summary>
    /// The inert button has a down sprite but no normal one, so neither pressing nor disabling may
    /// touch the sprite its image came with.
    /// </summary>
    [Fact]
    public void A_sprite_swap_needs_a_normal_sprite_and_then_shows_one_for_each_state()
    {
        var shown = MakeSprite("shown");
        var inert = MakeButton(b =>
        {
            b.m_ButtonType = ButtonType.SpriteSwap;
            b.m_ButtonSpriteSwap.m_SpriteDown = MakeSprite("down");
            b.node.GetComponent<Image>()!.sprite = shown;
        }, name: "Inert");
        inert.OnPointerDown(Pointer);
        inert.SetButtonDisable();
        Assert.Same(shown, inert.m_imageTarget!.sprite);

        var normal = MakeSprite("normal");
        var down = MakeSprite("down", 60, 30);
        var off = MakeSprite("off");
        var swap = MakeButton(b =>
        {
            b.m_ButtonType = ButtonType.SpriteSwap;
            b.m_ButtonSpriteSwap = new TBXButton.sButton_SpriteSwap { m_SpriteNormal = normal, m_SpriteDown = down, m_SpriteDisable = off, m_SetNativeSize = true };
        }, name: "Swap");
        Assert.Same(normal, swap.m_imageTarget!.sprite);
        swap.OnPointerDown(Pointer);
        Assert.Same(down, swap.m_imageTarget.sprite);
        // With m_SetNativeSize the node takes the down sprite's 60 by 30 in place of the 200 by 80
        // that MakeButton gave it.
        Assert.Equal(new Vector2(60, 30), swap.node.size);
        swap.SetButtonDisable();
        Assert.Same(off, swap.m_imageTarget.sprite);
    }

    [Fact]
    public void Hiding_a_button_mid_pulse_brings_back_its_normal_scale_and_drops_the_press()
    {
        var (_, button) = ButtonInScrollView(b => b.m_PressEventFunction = nameof(HandlerLog.OnPress));
        // Started by hand, because in a scroll view pointer down alone does not pulse.
        button.showButtonDown_scale();
        button.OnPointerDown(Pointer);
        Step(0.025f, 2);
        Assert.NotEqual(Vector3.One, button.node.localScale);
        button.node.SetActive(false);
        // Read with no step in between, so hiding itself must restore the scale; a hidden button
        // cannot count on a later frame to do it.
        Assert.Equal(Vector3.One, button.node.localScale);
        Assert.False(button.m_bCheckPress);
        // Hiding drops the long-press check but leaves the started flag set, so the two must not
        // be treated as one state. The two seconds after showing it again prove that the long
        // press does not resume.
        Assert.True(button.m_bDownEventStarted);
        button.node.SetActive(true);
        Step(0.25f, 8);
        Assert.Empty(Target.Calls);
    }

    /// <summary>
    /// The row holds the handler, the label and the button, so the button's references point inside
    /// the copied tree. Instantiate must redirect them to the copies, and the copy needs a tween of
    /// its own; otherwise pressing one row would tint, scale or notify another.
    /// </summary>
    [Fact]
    public void A_copy_of_a_template_row_has_its_own_target_and_sub_actor()
    {
        var row = Make("Row0000");
        var sub = row.AddChild("Label");
        var subImage = sub.AddComponent<Image>();
        var handler = row.AddComponent<HandlerLog>();
        var button = MakeButton(b =>
        {
            b.m_ButtonType = ButtonType.SpriteScaleAndColorTint;
            b.m_ButtonColorTint.m_SubActor = sub;
            b.m_GO_ClickEvent = row;
        }, row);

        var copyRow = Objects.Instantiate(row);
        var copy = copyRow.GetComponentInChildren<TBXButton>()!;
        var copySub = copyRow.Find("Label")!;
        Assert.Same(copyRow, copy.m_GO_ClickEvent);
        Assert.Same(copySub, copy.m_ButtonColorTint.m_SubActor);
        Assert.NotSame(button.m_tweenVector, copy.m_tweenVector);
        Assert.Same(copy.node, copy.m_tweenVector!.Owner);

        copy.OnPointerDown(Pointer);
        Assert.Equal(new Color32(200, 200, 200, 255), (Color32)copySub.GetComponent<Image>()!.color);
        Assert.Equal(new Color32(255, 255, 255, 255), (Color32)subImage.color);
        Assert.Empty(handler.Calls);
        Assert.Equal([copy.node], copyRow.GetComponent<HandlerLog>()!.Calls.Select(c => c.button));
    }

    [Fact]
    public void A_pass_through_hands_taps_on_and_drags_only_when_asked()
    {
        var (scroll, button) = ButtonInScrollView();
        var cover = Make("Cover").AddComponent<TBXButton_passthrough>();
        // No button has been set yet, so these calls must do nothing and not throw.
        cover.OnPointerDown(Pointer);
        cover.OnBeginDrag(Pointer);

        cover.SetButton_noscroll(button);
        cover.OnPointerEnter(Pointer);
        Assert.True(button.m_bIsInside);
        cover.OnPointerDown(Pointer);
        cover.OnBeginDrag(Pointer);
        // The press was handed on but the drag was not, so the tap stays alive and the click below
        // still arrives.
        Assert.False(scroll.isDragging);
        cover.OnPointerUp(Pointer);
        cover.OnPointerClick(Pointer);
        Assert.Equal([button.node], Target.Calls.Select(c => c.button));

        cover.SetButton(button);
        cover.OnPointerDown(Pointer);
        cover.OnBeginDrag(Pointer);
        Assert.True(scroll.isDragging);
        cover.OnEndDrag(Pointer);
        cover.OnPointerUp(Pointer);
        cover.OnPointerClick(Pointer);
        // The count is still the one click from before: this time the drag reached the button and
        // cancelled its tap.
        Assert.Single(Target.Calls);
    }

    [Fact]
    public void A_pass_through_hands_no_tap_to_a_button_hidden_since_it_was_laid()
    {
        var (_, button) = ButtonInScrollView();
        var cover = Make("Cover").AddComponent<TBXButton_passthrough>();
        cover.SetButton_noscroll(button);
        button.node.SetActive(false);
        cover.OnPointerDown(Pointer);
        cover.OnPointerUp(Pointer);
        cover.OnPointerClick(Pointer);
        Assert.Empty(Target.Calls);

        // The cover keeps its button while that is hidden, so taps work again without another
        // SetButton_noscroll call.
        button.node.SetActive(true);
        cover.OnPointerDown(Pointer);
        cover.OnPointerUp(Pointer);
        cover.OnPointerClick(Pointer);
        Assert.Single(Target.Calls);
    }
}
