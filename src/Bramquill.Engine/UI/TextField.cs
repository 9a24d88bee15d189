using System.Globalization;

namespace Bramquill.Engine;

/// <summary>
/// A one-line text entry with input-method composition. The composition shows after the text until the
/// input method commits it; Enter while composing does not submit.
/// </summary>
public sealed class TextField : Component, IPointerClickHandler
{
    private string _text = string.Empty;
    private float blink;

    /// <summary>Where the text (and composition and caret) is shown.</summary>
    public Label? textComponent { get; set; }

    /// <summary>Shown while the text is empty and nothing is being composed.</summary>
    public Label? placeholder { get; set; }

    public string text
    {
        get => _text;
        set
        {
            var v = Limit(value ?? string.Empty);
            if (v == _text)
            {
                return;
            }

            _text = v;
            onValueChanged?.Invoke(_text);
            Refresh();
        }
    }

    /// <summary>The input method's unfinished text.</summary>
    public string composition { get; private set; } = string.Empty;

    /// <summary>Maximum number of text elements (Hangul syllables count one each); 0 for none.</summary>
    public int characterLimit { get; set; }

    public bool interactable { get; set; } = true;

    public bool isFocused => ReferenceEquals(EventSystem.Focused, this);

    public event Action<string>? onValueChanged;

    /// <summary>Enter pressed outside composition.</summary>
    public event Action<string>? onSubmit;

    /// <summary>Focus left the field, by Enter or a tap elsewhere.</summary>
    public event Action<string>? onEndEdit;

    /// <summary>A typed character's filter: the text so far, where it goes and the character; '\0' refuses it.</summary>
    public delegate char OnValidateInput(string text, int charIndex, char addedChar);

    /// <summary>Filters every committed character; several filters run in turn, each on the one before's answer.</summary>
    public OnValidateInput? onValidateInput { get; set; }

    public void ActivateInputField()
    {
        if (interactable)
        {
            EventSystem.SetFocus(this);
            Refresh();
        }
    }

    public void DeactivateInputField() => EventSystem.SetFocus(null);

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    internal void Commit(string committed)
    {
        composition = string.Empty;
        text = _text + Validate(committed.Replace("\n", string.Empty).Replace("\r", string.Empty));
        Refresh();
    }

    private string Validate(string committed)
    {
        if (onValidateInput == null)
        {
            return committed;
        }

        var sb = new System.Text.StringBuilder(committed.Length);
        foreach (var c in committed)
        {
            var accepted = c;
            foreach (var d in onValidateInput.GetInvocationList())
            {
                accepted = ((OnValidateInput)d)(_text + sb, _text.Length + sb.Length, accepted);
                if (accepted == '\0')
                {
                    break;
                }
            }

            if (accepted != '\0')
            {
                sb.Append(accepted);
            }
        }

        return sb.ToString();
    }

    internal void Compose(string composing)
    {
        composition = composing;
        Refresh();
    }

    internal void Key(KeyCode key)
    {
        switch (key)
        {
            case KeyCode.Return:
                if (composition.Length > 0)
                {
                    return;
                }

                onSubmit?.Invoke(_text);
                DeactivateInputField();
                break;
            case KeyCode.Backspace:
                if (composition.Length > 0 || _text.Length == 0)
                {
                    return;
                }

                var info = new StringInfo(_text);
                text = info.LengthInTextElements <= 1 ? string.Empty : info.SubstringByTextElements(0, info.LengthInTextElements - 1);
                break;
        }
    }

    internal void OnFocusLost()
    {
        if (composition.Length > 0)
        {
            composition = string.Empty;
        }

        Refresh();
        onEndEdit?.Invoke(_text);
    }

    private string Limit(string value)
    {
        if (characterLimit <= 0)
        {
            return value;
        }

        var info = new StringInfo(value);
        return info.LengthInTextElements <= characterLimit ? value : info.SubstringByTextElements(0, characterLimit);
    }

    protected internal override void Update()
    {
        if (!isFocused)
        {
            return;
        }

        blink += Time.unscaledDeltaTime;
        Refresh();
    }

    protected internal override void OnDisable()
    {
        if (isFocused)
        {
            EventSystem.SetFocus(null);
        }
    }

    private void Refresh()
    {
        if (textComponent != null)
        {
            var caret = isFocused && blink % 1f < 0.5f ? "|" : string.Empty;
            var comp = composition.Length > 0 ? "<color=#7fd4ff>" + composition + "</color>" : string.Empty;
            textComponent.supportRichText = true;
            textComponent.text = Escape(_text) + comp + caret;
        }

        if (placeholder != null)
        {
            placeholder.node.SetActive(_text.Length == 0 && composition.Length == 0 && !isFocused);
        }
    }

    // Typed angle brackets must not turn into markup.
    private static string Escape(string s) => s.Replace("<", "<\u200B");
}
