namespace Bramquill.Client.Modes;

/// <summary>What a war card asks of its party: the side's total bar, redrawn after a hurt or heal.</summary>
public interface IBQUIWarParty
{
    void showTotalHP();
}
