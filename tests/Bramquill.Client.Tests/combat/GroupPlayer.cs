using Bramquill.Client.Combat;
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Tests.Combat;

/// <summary>Plays one group frame by frame on two views a side, with a clock the views stamp their calls with.</summary>
internal sealed class GroupPlayer
{
    public const float Frame = 1f / 60f;

    public GroupPlayer(bool bannerOnSide1 = true)
    {
        Side1 = [new RecordingView(1, bannerOnSide1), new RecordingView(2, bannerOnSide1)];
        Side2 = [new RecordingView(1, false), new RecordingView(2, false)];
        foreach (var v in Side1.Concat(Side2))
        {
            v.Clock = () => Time;
            v.CombatObject_initialize(100, 100, 1, v.Slot);
            v.Calls.Clear();
        }

        Action.InitNewCombat([.. Side1], [.. Side2]);
    }

    public BQCombatAction Action { get; } = new();

    public RecordingView[] Side1 { get; }

    public RecordingView[] Side2 { get; }

    public float Time { get; private set; }

    public RecordingView View(int side, int slot) => (side == 1 ? Side1 : Side2)[slot - 1];

    /// <summary>Starts the group and runs frames until it ends; the time it ended.</summary>
    public float Play(List<c_combat_action> group, int maxFrames = 1000)
    {
        Action.StartSeqActions(group);
        for (var i = 0; i < maxFrames && Action.IsPlaying(); i++)
        {
            Time += Frame;
            Action.ProcessSeqAction(Frame);
        }

        Assert.False(Action.IsPlaying(), "the group ended");
        return Time;
    }
}
