namespace WhiskerHeights.UI;

/// <summary>A coin, heart or dollar that flies to its counter and pays <c>coin</c> when it arrives (type 1 coin, 2 like, 3 dollar).</summary>
public interface IFlyingCoin
{
    void SetUpData(double coin, int type);
}
