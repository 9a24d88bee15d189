namespace Bramquill.Client.Toolkit;

/// <summary>What the typed tweens share: a default, a current value and segments of one kind.</summary>
public abstract class TBXTweenOf<TValue, TData> : TBXTween
    where TData : TBXTween.cTweenData
{
    public TValue m_defaultValue;

    protected TBXTweenOf(TValue defaultValue)
    {
        m_defaultValue = defaultValue;
        CurrentValue = defaultValue;
    }

    public TValue CurrentValue { get; set; }

    public void SetDefaultValue(TValue defaultValue)
    {
        m_defaultValue = defaultValue;
        if (m_listTweenData.Count == 0)
        {
            CurrentValue = defaultValue;
        }
    }

    public TValue GetDefaultValue() => m_defaultValue;

    /// <summary>Where an appended segment starts: the end of the last one, or the default (not the shown value).</summary>
    protected TValue LastEnd => m_listTweenData.Count > 0 ? EndOf((TData)m_listTweenData[^1]) : m_defaultValue;

    protected abstract TValue EndOf(TData data);

    protected abstract TValue ValueAt(TData head, float ratio);

    protected sealed override void calcCurrentValue() =>
        CurrentValue = m_listTweenData.Count == 0 ? m_defaultValue : ValueAt((TData)m_listTweenData[0], m_fCurrentRatio);
}
