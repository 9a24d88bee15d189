/*
 * Gives an owner node a scale tween and a rotation tween, found again by owner so that repeated
 * calls reuse the same one. The Make methods go through FindOrCreate and then start the tween,
 * replacing a search by the caller. Scale and rotation sit in separate lists, so one node can have
 * both at once. The Clear methods drop the tween first and then set the node's resting value.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

public sealed partial class TBXTweenManager
{
    public TBXTween_Vector3 MakeAutoScale(Node goOwner, float fStartScale, float fMaxScale, float fDuration, TBXTween.eInterpType interpType) =>
        MakeAutoScale_withRepeat(goOwner, fStartScale, fMaxScale, fDuration, false, interpType);

    public TBXTween_Vector3 MakeAutoScale_withRepeat(Node goOwner, float fStartScale, float fMaxScale, float fDuration, bool bRepeat, TBXTween.eInterpType interpType)
    {
        var tween = FindOrCreate(m_listTween_AutoScale, goOwner);
        tween.StartTween(Vector3.One * fStartScale, Vector3.One * fMaxScale, fDuration, interpType, bRepeat);
        return tween;
    }

    public TBXTween_Vector3 MakeAutoScale(Node goOwner, Vector3 vStartScale, Vector3 vMaxScale, float fDuration, TBXTween.eInterpType interpType)
    {
        var tween = FindOrCreate(m_listTween_AutoScale, goOwner);
        tween.StartTween(vStartScale, vMaxScale, fDuration, interpType, false);
        return tween;
    }

    /// <summary>
    /// Each leg takes half of fDuration, so 1 s gives 0.5 s out and 0.5 s back. With bLoop both
    /// legs repeat: a finished leg goes to the queue's tail, which keeps them alternating.
    /// </summary>
    public TBXTween_Vector3 MakeAutoScale_pingpong(Node goOwner, float fStartScale, float fMaxScale, float fDuration, TBXTween.eInterpType interpType_ping, TBXTween.eInterpType interpType_pong, bool bLoop)
    {
        var tween = FindOrCreate(m_listTween_AutoScale, goOwner);
        var half = fDuration * 0.5f;
        tween.StartTween(Vector3.One * fStartScale, Vector3.One * fMaxScale, half, interpType_ping, bLoop);
        tween.AddTween(Vector3.One * fStartScale, half, interpType_pong, bLoop);
        return tween;
    }

    public void ClearAutoScale(Node goOwner, float fDefaultScale)
    {
        ClearEntry(m_listTween_AutoScale, goOwner);
        // Set even when the owner had no tween, and after the removal.
        goOwner.localScale = Vector3.One * fDefaultScale;
    }

    /// <summary>A duration of zero or less pauses the owner's scale; a positive one resumes it over that total.</summary>
    public void ChangeAutoScaleDuration(Node goOwner, float fNewDuration)
    {
        var tween = Find(m_listTween_AutoScale, goOwner);
        if (tween == null)
        {
            return;
        }

        if (fNewDuration <= 0)
        {
            tween.PauseTween();
            return;
        }

        // Resuming affects only a paused tween. The new total is shared evenly among the segments
        // still queued, so a looping ping-pong given 3 s gets 1.5 s a leg.
        tween.ResumeTween();
        tween.ChangeTotalDuration(fNewDuration);
    }

    public TBXTween_Vector3 MakeAutoRotation(Node goOwner, Vector3 vStartRot, Vector3 vTargetRot, float fDuration, TBXTween.eInterpType interpType)
    {
        var tween = FindOrCreate(m_listTween_AutoRotation, goOwner);
        tween.StartTween(vStartRot, vTargetRot, fDuration, interpType, false);
        return tween;
    }

    public void ClearAutoRotation(Node goOwner, Vector3 vDefaultRot)
    {
        ClearEntry(m_listTween_AutoRotation, goOwner);
        goOwner.localEulerAngles = vDefaultRot;
    }

    private static TBXTween_Vector3? Find(List<TBXTween_Vector3> list, Node owner)
    {
        foreach (var tween in list)
        {
            // Matches by reference and passes over destroyed owners, so a dead node's entry is not
            // handed out again.
            if (tween.Owner is { IsDestroyed: false } o && ReferenceEquals(o, owner))
            {
                return tween;
            }
        }

        return null;
    }

    private static TBXTween_Vector3 FindOrCreate(List<TBXTween_Vector3> list, Node owner)
    {
        var tween = Find(list, owner);
        if (tween == null)
        {
            // CreateInstance takes only the owner; adding to the list here is what lets later
            // calls find this tween.
            tween = TBXTween_Vector3.CreateInstance(owner);
            list.Add(tween);
        }

        return tween;
    }

    private void ClearEntry(List<TBXTween_Vector3> list, Node owner)
    {
        var tween = Find(list, owner);
        if (tween != null)
        {
            list.Remove(tween);
            // The tween is held in two lists: the one searched by owner and the manager's common
            // one, so it has to leave both.
            m_listTween.Remove(tween);
        }
    }
}
