using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Client.Tutorial;

public sealed partial class BQTutorialManager
{
    /// <summary>What a script line's target names: buttons that stay usable while the step waits.</summary>
    public class cTutorialObject_base
    {
        public string strCommand2 = string.Empty;
        public TBXButton[] paththrough_buttons = [];
    }

    /// <summary>A window that an "open" or "close" step waits on, and the button that opens or closes it.</summary>
    public sealed class cTutorialObject_OpenClose : cTutorialObject_base
    {
        public TBXButton? button;
        public BQUIwindow? window;
    }

    /// <summary>Buttons to press; the hooks that tell when the press is handled and when the step is done.</summary>
    public sealed class cTutorialObject_Click : cTutorialObject_base
    {
        public TBXButton[] click_buttons = [];
        public BQTutorialEvent? event_finishFocus;
        public BQTutorialEvent? event_finishCommand;
    }

    /// <summary>Rectangles to highlight until the player taps.</summary>
    public sealed class cTutorialObject_Show : cTutorialObject_base
    {
        public Node[] show_recttransforms = [];
    }

    /// <summary>A hook whose owner places its own frames, and the hook that ends the step.</summary>
    public sealed class cTutorialObject_Wait : cTutorialObject_base
    {
        public BQTutorialEvent? event_init;
        public BQTutorialEvent? event_finishCommand;
    }
}
