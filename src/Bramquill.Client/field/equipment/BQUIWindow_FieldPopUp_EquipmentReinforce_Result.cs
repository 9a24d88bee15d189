/*
 * Plays a reinforce result that is already decided: hammering first, then the matching outcome.
 * The owner gives the item through SetEquipment and calls one of the Show methods, which store the
 * outcome through begin and enter Process. Update then counts time and calls changeState when the
 * hammering is over. changeState is the one place that switches the groups, sounds and tweens, and
 * it restarts the shared clock m_fCountingTime. The OK buttons report to the owner through
 * FinishedShowResult, and CloseResult puts the panel back to None.
 */
using System.Numerics;
using Bramquill.Engine;
using OwnedEquipment = Bramquill.Client.Records.BQServerDataType_PlayerData.c_equipment;

namespace Bramquill.Client.Field;

/// <summary>
/// The reinforce outcome: three hammer strikes over 3 s, then success, failure or destruction (the item
/// crumbling away, with the shards it gave). Skippable; a panel inside the popup, not a window.
/// </summary>
public sealed partial class BQUIWindow_FieldPopUp_EquipmentReinforce_Result : Component
{
    public enum eResultState
    {
        None = 0,
        Process = 1,
        Succeeded = 2,
        Failed = 3,
        Destroyed = 4,
    }

    /// <summary>When the hammer lands, and when the outcome shows.</summary>
    public static readonly float[] StrikeTimes = [0.04f, 0.73f, 1.8f];
    /// <summary>
    /// Equals the length of the scale tween chain in startTweens: 0.04 + 0.5 + 0.19 + 0.5 + 0.57 +
    /// 0.5 + 0.7 = 3.0. Change them together.
    /// </summary>
    public const float ProcessTime = 3.0f;

    public BQUIItemSlot m_ItemSlot_Result = null!;
    public Node m_GO_Process = null!;
    public Node m_GO_Succeeded = null!;
    public Node m_GO_Failed = null!;
    public Node m_GO_Destroyed = null!;
    public Node m_GO_EquipShard = null!;
    public Label m_Text_EquipShard = null!;
    public AudioClip? m_AudioClip_Process;
    public AudioClip? m_AudioClip_Success;
    public AudioClip? m_AudioClip_Fail;
    public AudioClip? m_AudioClip_Destroyed;
    public Image m_Image_Hammer = null!;
    public Sprite? m_Sprite_Hammer;
    public Sprite? m_Sprite_Hammer_gold;
    public ParticleSystem? m_PS_Process;
    public BQUIWindow_FieldPopUp_EquipmentReinforce? m_owner;
    /// <summary>
    /// Seconds since the last state change, not since the panel opened: it times the strikes in
    /// Process and the crumbling in Destroyed.
    /// </summary>
    public float m_fCountingTime;
    public bool m_bSucceeded;
    /// <summary>
    /// Read when Process ends, and only if m_bSucceeded is false; with both false the outcome is
    /// Failed.
    /// </summary>
    public bool m_bDestroyed;
    public int m_nObtainedEquipShard;
    public eResultState m_currentState;
    public AudioSource? m_AudioSource_Process;

    public void SetEquipment(BQUIWindow_FieldPopUp_EquipmentReinforce owner, OwnedEquipment equipment)
    {
        m_owner = owner;
        m_ItemSlot_Result.SetEquipment(equipment);
    }

    /// <summary>
    /// The gold hammer is for a transcend success; failure and destruction always swing the plain
    /// one.
    /// </summary>
    public void ShowSucceeded(bool bIsTranscendReinforce) => begin(bIsTranscendReinforce, true, false, 0);

    public void ShowFailed() => begin(false, false, false, 0);

    public void ShowDestroyed(int nObtainedEquipShard) => begin(false, false, true, nObtainedEquipShard);

    /// <summary>
    /// The clock is cleared here as well because changeState returns before its own reset when the
    /// state is already None.
    /// </summary>
    public void CloseResult()
    {
        changeState(eResultState.None);
        node.SetActive(false);
        m_fCountingTime = 0;
    }

    public void OnButtonClick_skip(Node sender)
    {
        if (m_currentState != eResultState.Process)
        {
            return;
        }

        // Pushes the clock past ProcessTime so the next Update shows the outcome. Skipping at 1.0
        // gives 11.0, and as Update takes its starting time from there, the strikes at 1.8 and
        // earlier are not crossed and no sparks fire.
        m_fCountingTime += 10;
        m_AudioSource_Process?.Stop();
        // The tweens run on their own clock, so they are cleared here with the hammer at rest and
        // the picture at scale 1.
        TBXTweenManager.Instance.ClearAutoRotation(m_Image_Hammer.node, Vector3.Zero);
        TBXTweenManager.Instance.ClearAutoScale(m_ItemSlot_Result.m_Image_pic!.node, 1);
    }

    /// <summary>The OK buttons of the three outcomes.</summary>
    public void OnButtonClick(Node sender)
    {
        if (sender.name is "Button_succeeded_ok" or "Button_failed_ok" or "Button_destroyed_ok")
        {
            m_owner?.FinishedShowResult();
        }
    }

    /// <summary>
    /// Back acts as skip during the hammering and as OK once an outcome shows; in None it does
    /// nothing.
    /// </summary>
    public void OnButtonClick_Back(Node sender)
    {
        if (m_currentState == eResultState.Process)
        {
            OnButtonClick_skip(sender);
        }
        else if (m_currentState != eResultState.None)
        {
            m_owner?.FinishedShowResult();
        }
    }

    protected override void Update()
    {
        // Keeping the time before the step lets a strike fire in the one frame that crosses it:
        // from 0.72 to 0.74 crosses 0.73. A long frame that crosses two strikes still plays a
        // single burst.
        var before = m_fCountingTime;
        m_fCountingTime += Time.deltaTime;
        if (m_currentState == eResultState.Process)
        {
            if (StrikeTimes.Any(t => before < t && m_fCountingTime >= t) && m_PS_Process != null)
            {
                m_PS_Process.Clear();
                m_PS_Process.Play();
            }

            if (m_fCountingTime >= ProcessTime)
            {
                changeState(m_bSucceeded ? eResultState.Succeeded : !m_bDestroyed ? eResultState.Failed : eResultState.Destroyed);
            }
        }
        else if (m_currentState == eResultState.Destroyed && m_ItemSlot_Result.m_Image_pic != null)
        {
            // changeState set the clock to 0 on entering Destroyed, so the item dissolves over one
            // second: 0.25 s gives 0.25, and from 1 s on it stays at 1.
            m_ItemSlot_Result.m_Image_pic.dissolve = Math.Min(1, m_fCountingTime);
        }
    }

    /// <summary>
    /// Stores the outcome for Update to read when the hammering ends, and activates the node before
    /// its sound and tweens start. Called while Process is running, it replaces the stored outcome
    /// but does not restart the clock.
    /// </summary>
    private void begin(bool bGoldHammer, bool bSucceeded, bool bDestroyed, int nShard)
    {
        m_Image_Hammer.sprite = bGoldHammer ? m_Sprite_Hammer_gold : m_Sprite_Hammer;
        node.SetActive(true);
        m_bSucceeded = bSucceeded;
        m_bDestroyed = bDestroyed;
        m_nObtainedEquipShard = nShard;
        changeState(eResultState.Process);
    }

    private void changeState(eResultState state)
    {
        // Entering the same state twice must not replay its sound or set the clock back.
        if (state == m_currentState)
        {
            return;
        }

        m_currentState = state;
        m_fCountingTime = 0;
        m_GO_Process.SetActive(state == eResultState.Process);
        m_GO_Succeeded.SetActive(state == eResultState.Succeeded);
        m_GO_Failed.SetActive(state == eResultState.Failed);
        m_GO_Destroyed.SetActive(state == eResultState.Destroyed);
        m_ItemSlot_Result.node.SetActive(state != eResultState.None);
        if (m_ItemSlot_Result.m_Image_pic != null)
        {
            // Makes the picture whole again, since an earlier destruction leaves it fully
            // dissolved.
            m_ItemSlot_Result.m_Image_pic.dissolve = 0;
        }

        var sound = TBXSoundManager.Instance;
        switch (state)
        {
            case eResultState.Process:
                // This source is played directly and not through TBXSoundManager, so the sound
                // effect setting is checked here.
                if (BQGameData.Instance.ClientConfig.SoundEffectOn && m_AudioSource_Process != null)
                {
                    m_AudioSource_Process.Play();
                }

                startTweens();
                break;
            case eResultState.Succeeded:
                // Sets the slot's own item again so that it is redrawn when success shows, not
                // while the hammer is still falling.
                m_ItemSlot_Result.SetEquipment(m_ItemSlot_Result.Equipment);
                sound.PlayFX(m_AudioClip_Success);
                break;
            case eResultState.Failed:
                sound.PlayFX(m_AudioClip_Fail);
                break;
            case eResultState.Destroyed:
                m_GO_EquipShard.SetActive(m_nObtainedEquipShard > 0);
                m_Text_EquipShard.text = SkillTexts.Format("+{0:n0}", m_nObtainedEquipShard);
                sound.PlayFX(m_AudioClip_Destroyed);
                break;
        }
    }

    /// <summary>
    /// Two chains that must agree with StrikeTimes. The hammer reaches the 75 degree end of its
    /// swing at 0.04, at 0.04 + 0.345 + 0.345 = 0.73, and at 0.73 + 0.535 + 0.535 = 1.8, then is
    /// back at rest at 2.4.
    /// </summary>
    private void startTweens()
    {
        var tweens = TBXTweenManager.Instance;
        var up = new Vector3(0, 0, 75);
        var rest = Vector3.Zero;
        var hammer = tweens.MakeAutoRotation(m_Image_Hammer.node, rest, up, 0.04f, TBXTween.eInterpType.easeInQuad);
        hammer.AddTween(rest, 0.345f, TBXTween.eInterpType.easeOutQuad, false);
        hammer.AddTween(up, 0.345f, TBXTween.eInterpType.easeInQuad, false);
        hammer.AddTween(rest, 0.535f, TBXTween.eInterpType.easeOutQuad, false);
        hammer.AddTween(up, 0.535f, TBXTween.eInterpType.easeInQuad, false);
        hammer.AddTween(rest, 0.6f, TBXTween.eInterpType.easeOutQuad, false);
        if (m_ItemSlot_Result.m_Image_pic is not { } pic)
        {
            return;
        }

        var one = Vector3.One;
        var big = new Vector3(1.1f, 1.1f, 1);
        // Going from one to one changes nothing and serves as a wait. The waits put the three
        // jolts of the picture at 0.04, 0.73 and 1.8, together with the strikes.
        var scale = tweens.MakeAutoScale(pic.node, one, one, 0.04f, TBXTween.eInterpType.linear);
        scale.AddTween(big, 0.5f, TBXTween.eInterpType.jelly_damping, false);
        scale.AddTween_from_to(one, one, 0.19f, TBXTween.eInterpType.linear, false);
        scale.AddTween(big, 0.5f, TBXTween.eInterpType.jelly_damping, false);
        scale.AddTween_from_to(one, one, 0.57f, TBXTween.eInterpType.linear, false);
        scale.AddTween(big, 0.5f, TBXTween.eInterpType.jelly_damping, false);
        scale.AddTween_from_to(one, one, 0.7f, TBXTween.eInterpType.linear, false);
    }
}
