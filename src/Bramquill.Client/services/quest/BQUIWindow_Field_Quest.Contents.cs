using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>The quest window as the stores reach it. This form is never built, so it has nothing to redraw.</summary>
public sealed partial class BQUIWindow_Field_Quest : BQUIwindow
{
    private static BQUIWindow_Field_Quest? m_instance;

    static BQUIWindow_Field_Quest() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_Quest? Instance => m_instance == null ? null : m_instance;

    public void ShowContents()
    {
    }

    protected override void Construct() => m_instance = this;
}
