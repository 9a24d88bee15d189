using Bramquill.Engine;

namespace Bramquill.Client.Toolkit;

/// <summary>
/// A flip-book on the shared material of its object's mesh renderer: every object that shares the
/// material shows the same frame.
/// </summary>
public sealed class Animation_seq : Component
{
    public float fps = 24;
    public Sprite[] frames = [];
    public int frameIndex;
    public MeshRenderer? rendererMy;

    protected override void Start()
    {
        rendererMy = node.GetComponent<MeshRenderer>();
        FlipBook.Start(this, fps, FrameStep);
    }

    private void FrameStep() => FlipBook.Step(frames, ref frameIndex, frame =>
    {
        rendererMy?.sharedMaterial?.SetTexture(Material.MainTexture, frame);
    });
}
