namespace Bramquill.Client.Modes;

/// <summary>
/// The hit and number effects live in one pool that the dungeon screen holds; while a mode screen fights it
/// is carried over to the screen so that its effects draw over the cards, and handed back after.
/// </summary>
public sealed class EffectLoan
{
    private Node? owner;

    public void Borrow(Node home)
    {
        if (BQEffectManager.Instance is { } pool && pool.node.Parent != home)
        {
            owner = pool.node.Parent;
            pool.node.SetParent(home);
        }
    }

    public void Return(Node home)
    {
        if (owner != null && BQEffectManager.Instance is { } pool && pool.node.Parent == home)
        {
            pool.node.SetParent(owner);
        }

        owner = null;
    }
}
