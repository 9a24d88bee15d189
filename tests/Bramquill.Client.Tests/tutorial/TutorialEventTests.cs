/*
 * Checks the hook through which screens and the tutorial call each other by name. Finish callbacks
 * are armed in one slot for focus and one for command, and each is used up by its first matching
 * call. An init callback is registered by a screen and stays for repeated calls.
 */
using Bramquill.Client.Tests.UI.Widgets;
using Bramquill.Client.Tutorial;
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tests.Tutorial;

public sealed class TutorialEventTests : WidgetTest
{
    /// <summary>A screen that is built hidden and registers its hook's init when it is constructed.</summary>
    private sealed class HiddenScreen : Component
    {
        public BQTutorialEvent m_TutorialEvent = null!;
        public int Inits;

        /// <summary>
        /// This needs m_TutorialEvent, which the test assigns only after adding the component, so
        /// Construct has to run later than AddComponent.
        /// </summary>
        protected override void Construct() => m_TutorialEvent.SetEventDelegate_init("selecthero", () => Inits++);
    }

    private static BQTutorialEvent Hook() => new Node("Hook").AddComponent<BQTutorialEvent>();

    [Fact]
    public void AFinishSlotRunsOnceForItsExactNameAndNeverUnarmed()
    {
        var hook = Hook();
        var calls = new List<string>();
        // Nothing is armed yet, so both calls must pass quietly.
        hook.CallEvent_FinishCommand("hire");
        hook.CallEvent_FinishFocus("hire");

        hook.SetEventDelegate_finishFocus("hire", () => calls.Add("focus"));
        hook.SetEventDelegate_finishCommand("hire", () => calls.Add("command"));
        Assert.True(hook.HaveFinishEvent("hire"));
        Assert.False(hook.HaveFinishEvent("Hire"));
        // Names must match whole and by case: neither a capital letter nor a longer name ending in
        // the armed one may fire or use up the slot.
        hook.CallEvent_FinishCommand("Hire");
        hook.CallEvent_FinishCommand("refreshhire");
        Assert.Empty(calls);

        hook.CallEvent_FinishFocus("hire");
        // The second call finds the slot spent. The command slot is untouched by it and still
        // fires afterwards.
        hook.CallEvent_FinishFocus("hire");
        hook.CallEvent_FinishCommand("hire");
        hook.CallEvent_FinishCommand("hire");
        Assert.Equal(["focus", "command"], calls);
        Assert.False(hook.HaveFinishEvent("hire"));

        // A newer arming replaces the older one.
        hook.SetEventDelegate_finishCommand("reward", () => calls.Add("old"));
        // The command slot holds a single name and callback, so arming party discards reward even
        // though the names differ.
        hook.SetEventDelegate_finishCommand("party", () => calls.Add("new"));
        hook.CallEvent_FinishCommand("reward");
        hook.CallEvent_FinishCommand("party");
        Assert.Equal(["focus", "command", "new"], calls);
    }

    [Fact]
    public void AHiddenScreenRegistersItsInitWhenBuiltAndItStaysRegistered()
    {
        HiddenScreen screen = null!;
        Start(content =>
        {
            // The window is hidden before the screen is added and is never shown, which proves
            // that registration doesn't depend on the screen becoming active.
            var window = new Node("HiddenWindow").Hidden();
            var inner = new Node("Hero");
            window.Add(inner);
            var hook = inner.AddComponent<BQTutorialEvent>();
            screen = inner.AddComponent<HiddenScreen>();
            screen.m_TutorialEvent = hook;
            content.Add(window);
        });
        screen.m_TutorialEvent.CallEvent_Init("completeparty");
        screen.m_TutorialEvent.CallEvent_Init("selecthero");
        screen.m_TutorialEvent.CallEvent_Init("selecthero");
        // The call with another name is ignored, and both matching calls count because an init
        // callback is not used up.
        Assert.Equal(2, screen.Inits);
        Assert.False(screen.node.activeInHierarchy);
    }
}
