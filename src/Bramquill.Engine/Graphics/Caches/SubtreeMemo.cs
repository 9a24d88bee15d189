using System.Numerics;

namespace Bramquill.Engine;

/// <summary>Where and how a subtree is drawn: upright, so only the scale and position of its device matrix count.</summary>
internal readonly record struct SubtreePlacement(float ScaleX, float ScaleY, float TransX, float TransY, float Alpha, float PixelsPerUnit, Vector2 Size);

/// <summary>
/// What the renderer keeps of one node's subtree between frames: how long it has drawn the same, what its last
/// plain drawing held, and the picture of it once it has stayed the same for a few frames.
/// </summary>
internal sealed class SubtreeMemo
{
    public long Version = -1;

    public SubtreePlacement Placement;

    /// <summary>Frames in a row drawn at the same version and placement.</summary>
    public int SteadyFrames;

    /// <summary>Whether the counts below come from a plain drawing at the current version and placement.</summary>
    public bool Counted;

    public int SteadyDraws;

    public int UnsteadyDraws;

    public int DirectDraws;

    /// <summary>A picture was made at this version and placement and did not pay: none is made again until either changes.</summary>
    public bool Refused;

    public SubtreePicture? Picture;

    /// <summary>
    /// Pictures of the last two looks before the current one, kept while fresh: an animation that comes back to a
    /// look, or a mark that blinks between two, draws from them again.
    /// </summary>
    public SubtreePicture? Previous;

    public SubtreePicture? Older;

    /// <summary>
    /// Steady frames wanted before a picture is made. A subtree whose pictures die young (a flag that turns a
    /// frame every few frames) is made to wait longer each time, so that it stops paying for pictures it never uses.
    /// </summary>
    public int Patience = SubtreePictures.SteadyFramesBeforePicture;

    /// <summary>Frames the current picture has been used.</summary>
    public int PictureUses;

    /// <summary>Frames in a row the subtree has changed in, so far in this run of changes and in the one before.</summary>
    public int ChangeFrames;

    public int LastChangeFrames;

    /// <summary>Counts a frame that changed the subtree: one straight after another change goes on the same run.</summary>
    public void CountChange()
    {
        if (SteadyFrames > 0 || ChangeFrames == 0)
        {
            LastChangeFrames = ChangeFrames;
            ChangeFrames = 0;
        }

        ChangeFrames++;
    }

    /// <summary>Starts over at a new version or placement; the old picture is set aside.</summary>
    public void Restart(long version, in SubtreePlacement placement)
    {
        Version = version;
        Placement = placement;
        SteadyFrames = 0;
        Counted = false;
        Refused = false;
        if (Picture != null)
        {
            Patience = PictureUses < SubtreePictures.PaidUses ? Math.Min(Patience * 2, SubtreePictures.MaxPatience) : SubtreePictures.SteadyFramesBeforePicture;
            if (Older != null)
            {
                SubtreePictures.Retire(Older);
            }

            Older = Previous;
            Previous = Picture;
            Picture = null;
        }
    }
}
