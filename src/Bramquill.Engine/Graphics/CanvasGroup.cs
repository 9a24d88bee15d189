namespace Bramquill.Engine;

/// <summary>Multiplies the alpha of everything below it and can switch off its taps.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1;
    private bool _ignoreParentGroups;

    public float alpha { get => _alpha; set => SetDrawn(ref _alpha, Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1)); }

    /// <summary>When false, buttons below do not act.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, taps pass through everything below.</summary>
    public bool blocksRaycasts { get; set; } = true;

    public bool ignoreParentGroups { get => _ignoreParentGroups; set => SetDrawn(ref _ignoreParentGroups, value); }
}

/// <summary>Clips the node's children to its rectangle, for drawing and for taps.</summary>
public sealed class RectMask : Component
{
    private float _padding;

    /// <summary>Extra room around the rectangle.</summary>
    public float padding { get => _padding; set => SetDrawn(ref _padding, value); }
}
