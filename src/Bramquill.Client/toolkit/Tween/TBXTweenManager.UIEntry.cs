/*
 * Holds what the UI colour and move animations share: an entry ties a tween to a target, and the
 * generic helpers find, clear and apply entries in either list. Update calls ApplyEntries after
 * ticking the tweens, so this frame's value is written. An entry whose target is destroyed is
 * dropped there without a callback.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

public sealed partial class TBXTweenManager
{
    /// <summary>A UI animation that applies its tween's value to its target and calls back once at the end.</summary>
    public abstract class cUIAutoEntry
    {
        public tbxTweenDelegate? m_finishedDelegate;
        public bool m_bPlaying;

        internal abstract TBXTween TweenOfEntry { get; }

        internal abstract object? Target { get; }

        internal abstract void Apply();

        /// <summary>
        /// A target that is null, or neither a Node nor a Component, also counts as gone, so a new
        /// entry type must return one of these.
        /// </summary>
        internal bool IsGone => Target switch
        {
            Node n => n.IsDestroyed,
            Component c => c.IsDestroyed || c.node.IsDestroyed,
            _ => true,
        };
    }

    private static T? FindEntry<T>(List<T> list, object target)
        where T : cUIAutoEntry
    {
        foreach (var entry in list)
        {
            if (!entry.IsGone && ReferenceEquals(entry.Target, target))
            {
                return entry;
            }
        }

        return null;
    }

    private void ClearEntry<T>(List<T> list, object target)
        where T : cUIAutoEntry
    {
        var entry = FindEntry(list, target);
        if (entry != null)
        {
            list.Remove(entry);
            // Without this the manager would go on ticking the tween while its owner lives.
            m_listTween.Remove(entry.TweenOfEntry);
        }
    }

    private static void ApplyEntries<T>(List<T> list)
        where T : cUIAutoEntry
    {
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry.IsGone)
            {
                list.RemoveAt(i--);
                continue;
            }

            if (!entry.m_bPlaying)
            {
                continue;
            }

            // Applied before the end check, so the final value is written on the frame the tween
            // stops.
            entry.Apply();
            if (entry.TweenOfEntry.IsPlaying)
            {
                continue;
            }

            // The flag and callback are cleared before the call, so onFinished can start a new
            // animation on this same entry without having it wiped afterwards.
            entry.m_bPlaying = false;
            var onFinished = entry.m_finishedDelegate;
            entry.m_finishedDelegate = null;
            if (onFinished != null)
            {
                onFinished();
                i = IndexAfterCallback(list, entry, i);
            }
        }
    }
}
