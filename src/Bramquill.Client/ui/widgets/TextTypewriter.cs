using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// Reveals its label's text a character at a time. Play starts from the beginning with a completion; stopping
/// (or reaching the end) runs a pending completion exactly once.
/// </summary>
public sealed class TextTypewriter : Component
{
    private Action? pending;
    private float shown;

    /// <summary>Characters revealed per second.</summary>
    public float m_fCharactersPerSecond = 40;

    public Label? m_Text;

    public bool IsPlaying { get; private set; }

    /// <summary>How much of the text shows, 0 to 1.</summary>
    public float Progress
    {
        get
        {
            var total = Total;
            return total == 0 ? 1 : Math.Clamp(shown / total, 0, 1);
        }
    }

    private int Total => m_Text?.characterCount ?? 0;

    public void Play(Action? onComplete)
    {
        pending = onComplete;
        shown = 0;
        IsPlaying = true;
        Apply();
        if (Total == 0)
        {
            Stop();
        }
    }

    /// <summary>Jumps to a share of the text, 1 being all of it.</summary>
    public void SetProgress(float progress)
    {
        shown = Math.Clamp(progress, 0, 1) * Total;
        Apply();
    }

    /// <summary>Ends the reveal where it is; a pending completion runs once.</summary>
    public void Stop()
    {
        IsPlaying = false;
        var done = pending;
        pending = null;
        done?.Invoke();
    }

    protected override void Awake() => m_Text ??= GetComponent<Label>();

    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        shown += m_fCharactersPerSecond * Time.deltaTime;
        Apply();
        if (shown >= Total)
        {
            SetProgress(1);
            Stop();
        }
    }

    private void Apply()
    {
        if (m_Text != null)
        {
            m_Text.maxVisibleCharacters = shown >= Total ? -1 : (int)shown;
        }
    }
}
