namespace Tessaro.Framework.Extras;

/// <summary>For development: spins a prize wheel to a slot of one's choice.</summary>
public sealed class TestWheelSpin(PrizeWheel wheel) : Component
{
    public void Spin(int rewardId) => wheel.StartSpinning(rewardId);
}
